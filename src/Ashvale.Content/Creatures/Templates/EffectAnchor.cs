/*
 * Keeps a node at an offset from its owner without being its child, so that the owner's shrinking
 * does not shrink the effects on it. It goes when the owner is destroyed.
 */
namespace Ashvale.Content.Creatures;

/// <summary>A point that follows a boss without hanging under it, and stays when the boss vanishes.</summary>
public sealed class EffectAnchor : Component
{
    private const float VanishedScale = 0.01f;

    public Node Owner = null!;
    public Vector3 Offset;

    public static Node On(Node owner, Vector3 offset) => new Node("Effect Anchor", owner)
        .Add<EffectAnchor>(anchor => (anchor.Owner, anchor.Offset) = (owner, offset)).Node;

    protected override void OnStart()
    {
        Node.SetParent(null);
        Node.SetLocal(Owner.Position, Quaternion.Identity, Vector3.One);
    }

    protected override void OnLateUpdate()
    {
        // The owner must be tested first, since the second branch reads its scale. An owner shrunk
        // to 0.01 or less leaves the anchor where it last was.
        if (!Owner.Exists())
        {
            Node.Destroy();
        }
        else if (Owner.LocalScale.X > VanishedScale)
        {
            Node.Position = Owner.PointToWorld(Offset);
        }
    }
}
