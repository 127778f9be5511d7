using Ashvale.Content.Kit;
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
        new Node("Multi-kill", node) { LocalPosition = Vector3.Up * 0.13f }.Add<TextMesh>(text =>
            (text.Text, text.Size, text.Colour, text.Shadow) = ("MULTI KILL", 0.085f, new Colour(1, 0.4f, 0.2f), Outline));
        return node;
    }

    private static Node Hint()
    {
        const int pixels = 128;
        const float middle = pixels / 2f;
        Stencil tick = Stencil.Line(5, (middle, 3), (middle, 22));
        Stencil sight = Stencil.Circle(middle, middle, 48).Outlined(4)
            + Stencil.Union(Enumerable.Range(0, 4).Select(quarter => tick.Turned(90 * quarter, middle, middle)));
        var amber = new Colour(1, 0.72f, 0.25f);
        var picture = new Texture(Asset.Cached(
            "battle/head-hint", () => new Painter(pixels, pixels).Fill(sight, amber).ToTexture()));

        var node = new Node("Head hint");
        new Node("Sight", node).Add<MeshRenderer>(renderer =>
        {
            renderer.Mesh = new Mesh(MeshData.Quad(0.55f, 0.55f));
            renderer.Material = new Material(Shading.Unlit, Blend.Alpha) { Texture = picture, Fogged = false };
        });
        new Node("Words", node) { LocalPosition = Vector3.Up * 0.38f }.Add<TextMesh>(text =>
            (text.Text, text.Size, text.Colour, text.Shadow) = ("AIM FOR THE HEAD", 0.16f, amber, Outline));
        return node;
    }
}
