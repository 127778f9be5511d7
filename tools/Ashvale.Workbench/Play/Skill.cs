namespace Ashvale.Workbench.Play;

/// <summary>The human limits within which the bot fights.</summary>
/// <param name="Reaction">Seconds from choosing a target to moving towards it.</param>
/// <param name="Awareness">Further seconds that it takes to notice a target outside the view.</param>
/// <param name="TurnSpeed">The fastest turn, in degrees per second.</param>
/// <param name="Lag">Seconds in which the aim closes most of its distance from the target.</param>
/// <param name="AimError">The standard deviation of the hand's wander, in degrees.</param>
/// <param name="HeadShotShare">The share of targets at whose head it aims.</param>
/// <param name="ClicksPerSecond">For a gun that fires once per click.</param>
/// <param name="PanicDistance">How near, in metres, a zombie must come before it thinks of its abilities.</param>
public sealed record Skill(
    float Reaction,
    float Awareness,
    float TurnSpeed,
    float Lag,
    float AimError,
    float HeadShotShare,
    float ClicksPerSecond,
    float PanicDistance)
{
    public static readonly Skill Good = new(0.25f, 0.6f, 360, 0.09f, 0.45f, 0.85f, 5, 6);
    public static readonly Skill Average = new(0.45f, 1.4f, 200, 0.15f, 0.9f, 0.45f, 3.5f, 3);
    public static readonly Skill Weak = new(0.8f, 2.5f, 120, 0.3f, 2, 0.15f, 2.5f, 3);
}
