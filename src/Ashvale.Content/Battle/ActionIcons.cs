using Ashvale.Content.Kit;
using RProject;

namespace Ashvale.Content.Battle;

/// <summary>The white icons of the action bar, drawn in a square of 100 units, and the plate behind them.</summary>
internal static class ActionIcons
{
    private const int Pixels = 100;

    public static Sprite Plate() => Paint("plate", painter =>
    {
        Stencil plate = Stencil.Rectangle(2, 2, 96, 96, 9);
        return painter.Fill(plate, new Colour(0.04f, 0.045f, 0.05f, 0.68f))
            .Fill(plate.Outlined(2.5f), new Colour(0.9f, 0.87f, 0.78f, 0.35f));
    });

    public static Sprite Of(BattleAction action) => Paint($"{action}", painter => painter.Fill(Figure(action), Colour.White));

    private static Sprite Paint(string name, Func<Painter, Painter> paint) => Sprite.Whole(
        name,
        new Texture(Asset.Cached($"battle/icon/{name}", () => paint(new Painter(Pixels, Pixels)).ToTexture())),
        Pixels,
        Pixels);

    private static Stencil Figure(BattleAction action) => action switch
    {
        BattleAction.Fire => Flame(),
        BattleAction.Ice => Snowflake(),
        BattleAction.Lightning => Stencil.Polygon((66, 96), (22, 44), (46, 44), (34, 4), (80, 60), (55, 60)),
        BattleAction.Grenade => Grenade(),
        _ => Stencil.Rectangle(10, 16, 80, 58, 9) + Stencil.Rectangle(35, 68, 30, 16, 5).Outlined(6)
            - Stencil.Rectangle(44, 26, 12, 38) - Stencil.Rectangle(31, 39, 38, 12),
    };

    private static Stencil Flame() =>
        Stencil.Circle(50, 34, 29)
        + Stencil.Polygon((22, 40), (27, 70), (37, 57), (42, 78), (56, 97), (60, 74), (68, 60), (76, 68), (79, 36))
        - Stencil.Circle(50, 22, 12) - Stencil.Polygon((39, 26), (52, 52), (61, 26));

    private static Stencil Snowflake()
    {
        Stencil arm = Stencil.Line(6, (50, 50), (50, 93)) + Stencil.Line(5, (38, 85), (50, 73), (62, 85));
        return Stencil.Union(Enumerable.Range(0, 6).Select(i => arm.Turned(60 * i, 50, 50)));
    }

    private static Stencil Grenade()
    {
        Stencil grooves = Stencil.Rectangle(0, 26, 74, 4) + Stencil.Rectangle(0, 45, 74, 4)
            + Stencil.Rectangle(35, 0, 4, 68).Mirrored(46);
        return Stencil.Ellipse(46, 38, 27, 33) - grooves + Stencil.Rectangle(37, 72, 18, 16, 2)
            + Stencil.Line(6, (50, 86), (70, 78), (82, 44)) + Stencil.Circle(27, 83, 8).Outlined(4);
    }
}
