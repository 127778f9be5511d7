namespace Ashvale.Engine;

/// <summary>An upright cylinder, standing on its node, that agents steer round.</summary>
public abstract class NavigationDisc : Component
{
    /// <summary>
    /// The priority of whatever stands still. What stands makes way for nobody, so every agent, however important,
    /// steers round it and keeps out of it.
    /// </summary>
    public const int StandingPriority = 10;

    public float Radius { get; set; } = 0.5f;

    public float Height { get; set; } = 2;

    /// <summary>How the others see this disc during one step.</summary>
    internal abstract Crowd.Member Describe();

    protected override void OnEnable() => Navigation.Add(this);

    protected override void OnDisable() => Navigation.Remove(this);
}
