namespace Ashvale.Content.Screens;

/// <summary>Moves its node to and fro, to catch the eye.</summary>
public sealed class Bob : Component
{
    private const float SwingsPerSecond = 1.3f;

    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    protected override void OnUpdate() =>
        Node.LocalPosition =
            Vector3.Lerp(From, To, MathF.Abs(MathF.Sin(Time.UnscaledNow * MathF.PI * SwingsPerSecond)));
}
