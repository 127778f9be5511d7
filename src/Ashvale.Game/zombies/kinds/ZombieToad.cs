/*
 * Adds a hop to the exploding zombie's approach. SetOff restarts the hop's clock and picks its
 * height, then each Approach step lets Hop place the body and its shadow before the base class
 * checks the reach or follows the explorer. The current height is shared with isOnAir.
 */
namespace RProject;

/// <summary>Hops at the player and bursts the moment it arrives or dies.</summary>
public sealed class ZombieToad : ZombieExplodingBase
{
    private const float AirborneHeight = 0.3f;
    private const float ShadowLift = 0.08f;
    private const float HopAcceleration = 1010;

    /// <summary>The height of a hop over time, from 0 to 1.</summary>
    public Curve curve = Curve.Constant(0);

    public Node? myShadow;
    public float timeJump;
    public float height;
    public float curHeight;

    public override ZombieModel ZOMBIE_TYPE => ZombieModel.Toad;

    protected override bool CanBurn => false;

    public override void CacheStateManager() => SetStateManager<ZombieToadStateManager>();

    public override bool isOnAir() => curHeight >= AirborneHeight;

    public override void OnPlayerReached()
    {
        if (HaltIfFree())
        {
            BoomExplore();
        }
    }

    public override bool SetNavigationMaxSpeed(float maxSpeed)
    {
        if (!base.SetNavigationMaxSpeed(maxSpeed))
        {
            return false;
        }

        navAgent?.Acceleration = HopAcceleration;
        return true;
    }

    public override void updateShadowAlpha(float a) =>
        myShadow?.Get<Renderer>()?.Overrides.Set("_Color", new Colour(1, 1, 1, a));

    /// <summary>
    /// No fuse: the death clip's length is ignored.
    /// </summary>
    protected override float FuseTime(float deathClipLength) => 0;

    protected override void TakeSkillHit(int damage, bool byFlame)
    {
        // The same damage is taken from the head and from the parts below it, whether or not a
        // flame dealt it.
        curHeadHP = Drained(curHeadHP, damage);
        HurtBelowHead(damage);
    }

    protected override void Enter(AppearanceType appType)
    {
        base.Enter(appType);
        curHeight = 0;
        updateShadowAlpha(0);
    }

    protected override void SetOff()
    {
        base.SetOff();
        timeJump = 0;
        height = Dice.Range(0.5f, 1.5f);
    }

    protected override void Approach()
    {
        // A paused animation also holds the hop, but the base step below still runs.
        if (!isAnimPause)
        {
            Hop();
        }

        base.Approach();
    }

    /// <summary>
    /// Keeps Approach from ever resting on the way, so it goes on following until it is in reach.
    /// </summary>
    protected override bool WantsToStop() => false;

    private void Hop()
    {
        // The hop keeps time with the clip, so that a frozen toad does not go on bouncing.
        timeJump += Time.FixedDelta * (animManager?.curAnimSpeed ?? 1);
        // With height 1.5 and a curve value of 0.4 this is 0.6, which counts as airborne. The
        // shadow then lies 0.08 above the explorer's level, because the rise is taken off again,
        // and its alpha is 0.4.
        curHeight = height * curve.Evaluate(timeJump);
        Node.Position = Node.Position with { Y = ExplorerPosition.Y + curHeight };
        myShadow?.Position = Node.Position + (Vector3.Up * (ShadowLift - curHeight));
        updateShadowAlpha(Maths.Clamp01(1 - curHeight));
    }
}
