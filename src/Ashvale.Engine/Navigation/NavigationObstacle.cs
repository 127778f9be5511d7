namespace Ashvale.Engine;

/// <summary>A disc that agents steer round. It does not cut the surface, so paths ignore it.</summary>
public sealed class NavigationObstacle : NavigationDisc
{
    internal override Crowd.Member Describe() =>
        new(Node, Node.Position, Vector2.Zero, Radius, Height, StandingPriority, GivesWay: false);
}
