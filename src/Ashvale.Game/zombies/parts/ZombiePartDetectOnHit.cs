/*
 * Ties one hit volume to the zombie that owns it: OnStart finds the owner and subscribes to its
 * events, and OnDestroy unsubscribes. A bullet enters through BeHit, which deals damage by
 * CallMyPartHit and then has DoSomethingWithMyPart read the resulting health, mark a lost part and
 * swap the mesh. The loss is announced through the zombie, and volumes of the same group answer by
 * switching off their colliders until the zombie is initialised again.
 */
namespace RProject;

/// <summary>Sits on a hit volume, knows which part it is, and hands a bullet over to the zombie that owns it.</summary>
public sealed class ZombiePartDetectOnHit : Component
{
    public ZombiePart part;
    public Node? zombieRoot;
    public FastCollider? fastCollider;
    public int idLocation = -1;
    /// <summary>
    /// The value -1 means not worked out yet; BalanceDamageForTouchControl fills it on its first
    /// call.
    /// </summary>
    public int damageIcreaseForTouch = -1;

    public ZombieBase? Zombie => zombieRoot.Exists() ? zombieRoot.Get<ZombieBase>() : null;

    /// <summary>
    /// The trunk answers false here even when its health is gone, because it is not a part that
    /// drops off; DoSomethingWithMyPart deals with it separately.
    /// </summary>
    public static bool IsPartDead(ZombiePart part, ZombieBase zombie) =>
        (part == ZombiePart.Head || part.IsLimb()) && zombie.isExplore(part);

    /// <summary>
    /// Names the volumes whose hits may be moved to the head. The head itself is left out, as a hit
    /// there already counts as one.
    /// </summary>
    public static bool IsModifHeadshotPart(ZombiePart part) => part.IsBody() || part.IsLimb();

    /// <summary>Shows the mesh variant that lacks the lost parts, when there is one.</summary>
    public static void CalReloadModel(ZombiePart misspart, Node? zombieRoot)
    {
        // Without a variant for this combination of lost parts, both the eyes and the mesh stay as
        // they are.
        if (ModelVariants.Lacking(misspart) is not { } variant || zombieRoot?.Get<ZombieBase>() is not { } zombie)
        {
            return;
        }

        if ((misspart & ZombiePart.Head) != 0)
        {
            zombie.setEyes(false);
        }

        ZombieModelData.instance.ActivateModel((ZombieModel)zombie.zombieConfig.zombieType, variant, zombie);
    }

    public void Init() => fastCollider = Node.Get<FastCollider>();

    /// <summary>A bullet has struck this volume. False when it glances off a living, protected zombie.</summary>
    public bool BeHit(Vector3 pointHit, Vector3 dir)
    {
        if (Zombie is not { } zombie)
        {
            return true;
        }

        // Tested before protection, so a dead zombie does not show the blocked effect or turn the
        // bullet away.
        if (zombie.isDead())
        {
            return true;
        }

        if (zombie.isProtected())
        {
            zombie.ShowBlocked();
            return false;
        }

        // Damage must come first, because the next call decides from the health that is left
        // whether the part is lost or the zombie dies.
        CallMyPartHit(pointHit, dir);
        DoSomethingWithMyPart();
        return true;
    }

    public void CallMyPartHit(Vector3 pointHit, Vector3 dir)
    {
        if (Zombie is not { } zombie || RSystem.instance.player?.gun is not { } gun)
        {
            return;
        }

        var isCrit = false;
        var damage = gun.GetDamage(ref isCrit);
        if (IsModifHeadshotPart(part) && IsAssistedToHead(zombie, gun))
        {
            // The hit is moved as a whole: the head takes the damage and the head collider's
            // position replaces the point struck, so this volume's own part is not charged.
            zombie.BeHit(damage, ZombiePart.Head, zombie.headCollider.Node.Position, dir, isCrit, false);
        }
        else
        {
            zombie.BeHit(damage, part, pointHit, dir, isCrit, false);
        }
    }

    public void DoSomethingWithMyPart()
    {
        if (Zombie is { } zombie)
        {
            if (IsPartDead(part, zombie))
            {
                // The flag is set before the event is raised, because each handler reads misspart
                // to decide whether to switch off. Flags add up, so the variant chosen below lacks
                // the parts lost earlier too.
                zombie.misspart |= part;
                zombie.CallOnMissPartChange();
                CalReloadModel(zombie.misspart, zombieRoot);
                VRSoundManager.instance.playSoundDropPart(Node.Position);
            }

            if (part.IsBody() && zombie.curBodyHP == 0)
            {
                zombie.DeadImmediate(Node.Position, part);
            }
        }

        RSystem.instance.zombilePool?.CacheActiveColliders();
    }

    /// <summary>
    /// True while nothing in this volume's group is missing. With LeftArmUpper in the mask, the
    /// volume for LeftArmBelow also answers false, since Group gives both bits.
    /// </summary>
    public bool NeedDetectWithMissPart(ZombiePart misspart) => (misspart & part.Group()) == 0;

    public void EnableDetect() => fastCollider?.isActive = true;

    public void DisableDetect() => fastCollider?.isActive = false;

    public void ResetDetect() => EnableDetect();

    public void OnZombieInit() => EnableDetect();

    public void OnMissPartChange()
    {
        if (Zombie is { } zombie && !NeedDetectWithMissPart(zombie.misspart))
        {
            DisableDetect();
        }
    }

    /// <summary>The gun's damage with a bonus, larger at later locations, that makes up for aiming by touch.</summary>
    public int BalanceDamageForTouchControl(ref bool crit)
    {
        var damage = RSystem.instance.player?.gun?.GetDamage(ref crit) ?? 0;
        if (damageIcreaseForTouch == -1)
        {
            // Location 22, or -1 for none, adds 10 percent and location 23 adds 20, so 100 damage
            // becomes 110 or 120. Integer division drops fractions: 15 at 10 percent becomes 16.
            var percent = idLocation switch
            {
                < 23 => 10,
                <= 50 => 20,
                <= 105 => 30,
                _ => 50,
            };
            damageIcreaseForTouch = damage + (damage * percent / 100);
        }

        return damageIcreaseForTouch;
    }

    protected override void OnStart()
    {
        Init();
        // Set before the early return below, so a stone learns its location as well.
        idLocation = MapZombieGenerator.instance.getDefendLocation()?.id ?? -1;

        // A stone starts out in its thrower's hand, but is no part of him.
        if (part == ZombiePart.Stone || (zombieRoot ?? Node.Parent)?.GetInParent<ZombieBase>() is not { } zombie)
        {
            return;
        }

        // The search may have started from the parent node, so the owner is stored here for the
        // Zombie property to find.
        zombieRoot = zombie.Node;
        if (part == ZombiePart.BodyUpper)
        {
            zombie.bodyPart = this;
        }
        else if (part == ZombiePart.Head)
        {
            zombie.headPart = this;
            zombie.setEyes(false);
        }

        zombie.OnZombieInit += OnZombieInit;
        zombie.OnMissPartChange += OnMissPartChange;
    }

    // Gear is made anew for every life of its wearer, who would otherwise gather a handler for each piece.
    protected override void OnDestroy()
    {
        if (Zombie is { } zombie)
        {
            zombie.OnZombieInit -= OnZombieInit;
            zombie.OnMissPartChange -= OnMissPartChange;
        }
    }

    /// <summary>
    /// The dice are drawn first on every call, even when the airborne rule would decide alone, so
    /// each body or limb hit uses up one draw. On the ground only the percentage counts.
    /// </summary>
    private static bool IsAssistedToHead(ZombieBase zombie, GunController gun) =>
        Dice.Value < RSystem.instance.getPercentHeadShot()
        || (zombie.isOnAir() && (gun.isShotGun() || zombie.zombieInfo.zombieConfig.type == ZombieModel.Toad));
}
