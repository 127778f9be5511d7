namespace Ashvale.Content.Screens;

/// <summary>Fades an item of a slot away before it reaches the rim of the slot's window.</summary>
internal sealed class FadesOffCentre : Component
{
    private const float Reach = 62f;

    protected override void OnLateUpdate() =>
        Node.Require<CanvasGroup>().Alpha = 1f - Maths.Ramp(Reach / 2f, Reach, MathF.Abs(Node.LocalPosition.Y));
}
