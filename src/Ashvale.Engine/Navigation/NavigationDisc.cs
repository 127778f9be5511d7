namespace Ashvale.Engine;

/// <summary>An upright cylinder, standing on its node, that agents steer round.</summary>
public abstract class NavigationDisc : Component
{
    /// <summary>The priority of whatever stands still: only a more important agent walks through it.</summary>
    public const int StandingPriority = 10;

    public float Radius { get; set; } = 0.5f;

    public float Height { get; set; } = 2;

    /// <summary>How the others see this disc during one step.</summary>
    internal abstract Crowd.Member Describe();

    protected override void OnEnable() => Navigation.Add(this);

    protected override void OnDisable() => Navigation.Remove(this);
}
