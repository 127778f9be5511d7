/*
 * Draws the picture of each battle action as a stencil put together from simple shapes. Of passes
 * Icons.Draw a name made from the action, and a function that calls Figure to choose the shape.
 * Sums and differences of stencils run from left to right, so a subtraction cuts what stands
 * before it and not what is added later.
 */
using Ashvale.Content.Kit;
using Ashvale.Content.Screens;
using RProject;

namespace Ashvale.Content.Battle;

/// <summary>The white icons of the action bar, drawn in a square of 100 units.</summary>
internal static class ActionIcons
{
    public static Sprite Of(BattleAction action) => Icons.Draw($"action {action}", () => Figure(action));

    /// <summary>
    /// An action without an arm of its own, AidKit among them, gets the case with a handle and a
    /// cross cut out of it.
    /// </summary>
    private static Stencil Figure(BattleAction action) => action switch
    {
        BattleAction.Fire => Flame(),
        BattleAction.Ice => Snowflake(),
        BattleAction.Lightning => Stencil.Polygon((66, 96), (22, 44), (46, 44), (34, 4), (80, 60), (55, 60)),
        BattleAction.Grenade => Grenade(),
        _ => Stencil.Rectangle(50, 45, 80, 58, 9) + Stencil.Rectangle(50, 76, 30, 16, 5).Outlined(6)
            - Stencil.Rectangle(50, 45, 12, 38) - Stencil.Rectangle(50, 45, 38, 12),
    };

    private static Stencil Flame() =>
        Stencil.Circle(50, 34, 29)
        + Stencil.Polygon((22, 40), (27, 70), (37, 57), (42, 78), (56, 97), (60, 74), (68, 60), (76, 68), (79, 36))
        - Stencil.Circle(50, 22, 12) - Stencil.Polygon((39, 26), (52, 52), (61, 26));

    private static Stencil Snowflake()
    {
        Stencil arm = Stencil.Line(6, (50, 50), (50, 93)) + Stencil.Line(5, (38, 85), (50, 73), (62, 85));
        // Six copies of the upright arm, turned by 0, 60 and so on up to 300 degrees about the
        // centre, make the flake.
        return Stencil.Union(Enumerable.Range(0, 6).Select(i => arm.Turned(60 * i, 50, 50)));
    }

    private static Stencil Grenade()
    {
        Stencil grooves = Stencil.Rectangle(37, 28, 74, 4) + Stencil.Rectangle(37, 47, 74, 4)
            + Stencil.Rectangle(37, 34, 4, 68).Mirrored(46);
        // The grooves are taken away before the cap, the lever and the ring are added, so those
        // stay uncut.
        return Stencil.Ellipse(46, 38, 27, 33) - grooves + Stencil.Rectangle(46, 80, 18, 16, 2)
            + Stencil.Line(6, (50, 86), (70, 78), (82, 44)) + Stencil.Circle(27, 83, 8).Outlined(4);
    }
}
