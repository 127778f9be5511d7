using RProject;

namespace Ashvale.Workbench.Play;

/// <summary>Fights through the mouse and the keys, within a skill. Call <see cref="Act"/> before each frame.</summary>
public sealed class Fighter
{
    private const float SecondsBetweenLooks = 0.15f;
    private const float HalfViewDegrees = 42;
    private const float WanderSeconds = 0.35f;
    private const float LeastTolerance = 1;
    private const float SecondsBetweenAbilities = 3;
    private const float ReloadBelow = 0.7f;

    /// <summary>In a crowd the eye is already on the next target while the last one falls.</summary>
    private const float ReactionWhenExpected = 0.6f;

    private static readonly (BattleAction Action, Key Key)[] Abilities =
        [(BattleAction.Fire, Key.Digit1), (BattleAction.Ice, Key.Digit2), (BattleAction.Lightning, Key.Digit3)];

    private readonly Skill skill;
    private readonly Random random;
    private readonly Lookout lookout;
    private Target? target;
    private Vector2 wander;
    private float nextLook;
    private float reactsAt;
    private float nextClick;
    private float nextAbility;
    private bool isTriggerHeld;

    public Fighter(Skill skill, int seed = 1)
    {
        this.skill = skill;
        random = new Random(seed);
        lookout = new Lookout(skill, random);
    }

    public bool HasTarget => target is not null;

    private static GunController Gun => RSystem.instance.player.gun;

    private static float Now => Time.UnscaledNow;

    public void Act()
    {
        if (!Input.MouseCaptured || RSystem.instance.isGameFinished() || RSystem.instance.pauseMenuOpened)
        {
            LetGo();
            return;
        }

        if (Now >= nextLook || target is { IsLive: false })
        {
            Look();
        }

        // Until the hand has caught up with the eye it goes on as it was, and so wastes a burst's last rounds.
        if (Now < reactsAt)
        {
            HoldTrigger(isTriggerHeld && IsAutomatic(Gun) && Now < reactsAt - skill.Reaction / 2);
        }
        else if (target is { IsLive: true } aimed)
        {
            Engage(aimed);
        }
        else
        {
            Rest();
        }
    }

    public bool CanHit(ZombieBase zombie) => lookout.CanHit(zombie);

    /// <summary>Takes the finger off the trigger and forgets the target.</summary>
    public void LetGo()
    {
        target = null;
        HoldTrigger(false);
    }

    private static bool IsHead(Target aimed) => aimed.Owner is ZombieBase zombie && aimed.Volume == zombie.headCollider;

    private static bool IsAutomatic(GunController gun) => gun.canHoldFire || gun.isShoot3Steps;

    private static bool IsArmed(BattleAction action) => Array.Exists(
        World.FindComponents<ActionButton>(), slot => slot.action == action && slot.button.Interactable);

    private void Look()
    {
        nextLook = Now + SecondsBetweenLooks;
        Target? next = lookout.MostPressing(target);
        if (next is { } found && found.Owner != target?.Owner)
        {
            bool isInView = Math.Abs(Driver.OffsetOf(found.Point).X) < HalfViewDegrees;
            float reaction = target is not null && isInView ? skill.Reaction * ReactionWhenExpected : skill.Reaction;
            reactsAt = Now + reaction + (isInView ? 0 : skill.Awareness);
            nextLook = reactsAt + SecondsBetweenLooks;
        }

        target = next;
    }

    private void Engage(Target aimed)
    {
        Wander();
        Vector2 offset = Driver.OffsetOf(aimed.Point) + wander;
        float tolerance = Math.Max(aimed.Size, LeastTolerance) * (isTriggerHeld ? 3 : 1.5f);
        bool isOnTarget = offset.Length() < tolerance;

        // The gaze fires at a head while the head turns, but at a body only while it is still: so a player in the
        // headset rests it once it is on a body, and moves it again when the eye finds that it has drifted off.
        bool restsOnIt = isOnTarget && VRController.instance.isCardboard && !IsHead(aimed);
        if (!restsOnIt)
        {
            Steer(offset);
        }

        Shoot(isOnTarget);
        if (isOnTarget && aimed.Owner is ZombieBase zombie && IsAlarming(zombie, aimed.Distance))
        {
            UseAbility();
        }
    }

    private void Rest()
    {
        HoldTrigger(false);
        if (target is null && !Gun.callReloadGun && Gun.curBullet < Gun.clipSize * ReloadBelow)
        {
            Input.Tap(Key.R);
        }
    }

    /// <summary>Moves the aim error one frame along a random walk that is drawn back to zero.</summary>
    private void Wander()
    {
        float share = Driver.FrameTime / WanderSeconds;
        var push = new Vector2(Gaussian(), Gaussian());
        wander += push * (skill.AimError * MathF.Sqrt(2 * share)) - wander * share;
    }

    private float Gaussian() =>
        MathF.Sqrt(-2 * MathF.Log(1 - random.NextSingle())) * MathF.Cos(MathF.Tau * random.NextSingle());

    private void Steer(Vector2 offset)
    {
        Vector2 turn = offset * (Driver.FrameTime / skill.Lag);
        float most = skill.TurnSpeed * Driver.FrameTime;
        Driver.Turn(turn.Length() > most ? Vector2.Normalize(turn) * most : turn);
    }

    private void Shoot(bool isOnTarget)
    {
        if (VRController.instance.isCardboard)
        {
            return;
        }

        if (IsAutomatic(Gun))
        {
            HoldTrigger(isOnTarget);
        }
        else if (isOnTarget && Now >= nextClick && Gun.countFireRateState == GunController.eCountFireRate.End)
        {
            nextClick = Now + 1 / skill.ClicksPerSecond;
            Input.Tap(MouseButton.Left);
        }
    }

    private void HoldTrigger(bool held)
    {
        if (held && !isTriggerHeld)
        {
            Input.Press(MouseButton.Left);
        }
        else if (!held && isTriggerHeld)
        {
            Input.Release(MouseButton.Left);
        }

        isTriggerHeld = held;
    }

    private bool IsAlarming(ZombieBase zombie, float distance) =>
        distance < skill.PanicDistance || zombie is ZombieWalkingBoss or ZombieTroll;

    private void UseAbility()
    {
        if (Now < nextAbility)
        {
            return;
        }

        nextAbility = Now + SecondsBetweenAbilities;
        foreach ((BattleAction action, Key key) in Abilities)
        {
            if (IsArmed(action))
            {
                Input.Tap(key);
                return;
            }
        }
    }
}
