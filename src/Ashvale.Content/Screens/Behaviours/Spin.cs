namespace Ashvale.Content.Screens;

/// <summary>Turns a widget steadily, also while the game is paused.</summary>
public sealed class Spin : Component
{
    public float DegreesPerSecond { get; set; } = -180;

    protected override void OnUpdate() => Node.Turn(new Vector3(0, 0, DegreesPerSecond * Time.UnscaledDelta));
}
