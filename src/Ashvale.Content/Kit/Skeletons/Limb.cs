namespace Ashvale.Content.Kit;

/// <summary>Two bones that can bend to put a third, their tip, on a goal.</summary>
/// <param name="Tip">The foot or the hand; its parent and grandparent are the two that bend.</param>
/// <param name="BendsForward">Whether the joint points forward, as a knee does, or back, as an elbow does.</param>
/// <param name="Clearance">How high the tip is when it rests on the floor. It is never let lower.</param>
public sealed record Limb(string Tip, bool BendsForward, float Clearance);
