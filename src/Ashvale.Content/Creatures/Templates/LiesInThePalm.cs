using RProject;

namespace Ashvale.Content.Creatures;

/// <summary>Keeps a thrown thing's model in the palm while its carrier hangs on the thrower's wrist.</summary>
internal sealed class LiesInThePalm : Component
{
    private const float MetresPerSecond = 2;

    /// <summary>From the wrist, along the axes of the hand's bone.</summary>
    public Vector3 Offset { get; set; }

    protected override void OnLateUpdate() => Node.LocalPosition = Node.GetInParent<ZombieBase>().Exists()
        ? Offset
        : Vector3.MoveTowards(Node.LocalPosition, Vector3.Zero, MetresPerSecond * Time.Delta);
}
