/*
 * Provides the floating cash text and the head marker, and the manager that shows them. Register
 * ties both builders to their resource paths, and it must run before Build, which requires the two
 * templates by those paths. Build then creates the manager with its own pool on the same node. The
 * head marker is painted in code as a ring with four ticks.
 */
using Ashvale.Content.Kit;
using Ashvale.Content.Screens;
using RProject;

namespace Ashvale.Content.Battle;

/// <summary>The cash that rises from a kill, and the ring that shows a new player the head.</summary>
public static class CashNumbers
{
    private const string NumberPath = "Prefab/UI/IngameCash";
    private const string HintPath = "Prefab/UI/HeadHint";

    private static readonly Colour Outline = new(0, 0, 0, 0.85f);

    public static void Register()
    {
        Resources.RegisterTemplate(NumberPath, Number);
        Resources.RegisterTemplate(HintPath, Hint);
    }

    public static void Build(Node parent)
    {
        var node = new Node("Effect3DManager", parent);
        node.Add<Effect3DManager>(manager =>
        {
            manager.pool = node.Add<Pool>(pool => pool.Name = "IngameCash");
            manager.ingameCash = Resources.Require<Node>(NumberPath);
            manager.headHint = Resources.Require<Node>(HintPath);
            manager.scaleRatio = 3.5f;
        });
    }

    private static Node Number()
    {
        var node = new Node("Cash");
        node.Add<TextMesh>(text => (text.Size, text.Shadow) = (0.15f, Outline));
        // The second line is a child node 0.13 above the cash, so it moves along with it and can
        // be switched separately.
        new Node("Multi-kill", node) { LocalPosition = Vector3.Up * 0.13f }.Add<TextMesh>(text =>
            (text.Text, text.Size, text.Colour, text.Shadow) =
                ("MULTI KILL", 0.085f, new Colour(1, 0.4f, 0.2f), Outline));
        return node;
    }

    // A sprite, because a sprite is what the zombie fades as it comes near.
    private static Node Hint()
    {
        const int behindScreens = -8;
        const int side = 72;
        const float middle = side / 2f;
        Sprite picture = Artwork.Paint("head-hint", side, side, painter =>
        {
            // The tick ends 31 units from the middle of a picture that reaches 36, which leaves
            // room for the line's thickness and the dark rim.
            Stencil tick = Stencil.Line(4, (middle, middle + 22), (middle, middle + 31));
            Stencil hint = Stencil.Circle(middle, middle, 24).Outlined(3.4f)
                + Stencil.Union(Enumerable.Range(0, 4).Select(quarter => tick.Turned(90 * quarter, middle, middle)));
            // The grown shape goes down first and the accent colour over it, so that 1.3 units of
            // dark rim remain around every edge.
            painter.Fill(hint.Grown(1.3f), Outline).Fill(hint, Theme.Accent);
        });

        var node = new Node("Head hint");
        HudArt.Show(node, null, HudArt.Over(null));
        node.Add<VRSprite>(sprite =>
            (sprite.sprite, sprite.size, sprite.sortingOrder) = (picture, new Vector2(0.66f), behindScreens));
        return node;
    }
}
