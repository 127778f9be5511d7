namespace Ashvale.Content.Effects;

/// <summary>Keeps the part of an effect that belongs on the floor there, however high the effect goes off.</summary>
public sealed class OnTheGround : Component
{
    protected override void OnUpdate() => Node.Position = Node.Position.Flat();
}
