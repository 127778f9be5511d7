namespace Ashvale.Content.Creatures;

/// <summary>The visible piece of a hat or a shield: upright, and facing +Z.</summary>
/// <param name="Bounds">The box round it, in the space of its node.</param>
public sealed record GearBody(MeshRenderer Renderer, Bounds Bounds)
{
    public Node Node => Renderer.Node;
}
