/*
 * Keeps up to three worn pieces, one each for hat, shield and pumpkin, and ties their breaking to
 * the zombie. InitEquipment clears the old gear, then the Equip methods create pieces through
 * Wear, which subscribes the matching Destroy method to the piece's OnDestroyed. BeHit and Remove
 * go to the piece, and when it breaks that handler posts an event, takes back what the piece
 * changed and empties the slot. Handlers end by refreshing the pool's cached colliders, which must
 * come after the slot is cleared.
 */
namespace RProject;

/// <summary>Dresses a zombie in its gear, routes hits to it, and undoes its effects when a piece breaks.</summary>
public sealed class ZombieEquipment : Component
{
    public const ushort LightHat = 1;
    public const ushort HeavyHat = 2;
    public const ushort LightShield = 3;
    public const ushort HeavyShield = 4;
    public const float LightHatScale = 1.2f;

    private const float ShieldedSpeed = 2;

    /// <summary>How a shield sits on the hand that holds it.</summary>
    public static readonly Quaternion ShieldGrip = Quaternion.FromEuler(84.46295f, 131.5299f, 129.6811f);

    /// <summary>
    /// One event object serves every break and is refilled by PostBroken, so a listener that keeps
    /// it would see its contents change at the next break.
    /// </summary>
    private static ZombieEvent brokenEvent = NewBrokenEvent();

    public Node Head = null!;
    public Node RightHand = null!;
    public ZombieBase zombieRoot = null!;

    /// <summary>
    /// Holds the original speed from before the shield slowed it, for DestroyShield to give back.
    /// </summary>
    private float speedBeforeShield;

    static ZombieEquipment() => World.OnReset(() => brokenEvent = NewBrokenEvent());

    public ushort HatId { get; private set; }

    public ushort ShieldId { get; private set; }

    public ushort PumpkinId { get; private set; }

    public Equipment? HatEquip { get; private set; }

    public Equipment? ShieldEquip { get; private set; }

    public Equipment? PumpkinEquip { get; private set; }

    public bool hasHat => HatEquip is not null;

    public bool hasShield => ShieldEquip is not null;

    public bool hasPumpkin => PumpkinEquip is not null;

    public Node? HatObject => HatEquip?.Node;

    public Node? ShieldObject => ShieldEquip?.Node;

    public Node? PumpkinObject => PumpkinEquip?.Node;

    /// <summary>
    /// An id of 0 means no such piece. The pumpkin's id is always cleared, as that piece comes
    /// separately through EquipPumpkin.
    /// </summary>
    public void InitEquipment(ushort hatId, int mHpHat, ushort shieldId, int mHpShield)
    {
        Discard();
        zombieRoot ??= Node.Require<ZombieBase>();
        (HatId, ShieldId, PumpkinId) = (hatId, shieldId, 0);
        if (hatId != 0)
        {
            EquipHat(hatId, mHpHat);
        }

        if (shieldId != 0)
        {
            EquipShield(shieldId, mHpShield);
        }
    }

    /// <summary>Takes away, without breaking it, whatever the zombie still wears.</summary>
    public void Discard()
    {
        // Destroying the nodes directly bypasses Equipment.BeHit, so no handler runs and no break
        // is announced.
        HatObject?.Destroy();
        ShieldObject?.Destroy();
        PumpkinObject?.Destroy();
        HatEquip = ShieldEquip = PumpkinEquip = null;
    }

    public void EquipHat(ushort id, int mHp)
    {
        HatEquip = Wear(id, mHp, Head, DestroyHat);
        if (HatEquip is { } hat)
        {
            // DestroyHat subtracts the same three values again, so they must not change on the
            // piece while it is worn.
            ApplyBonuses(hat, 1);
            // Must follow Wear, which sets the template's own scale. The light hat ends at 1.2 and
            // other hats at 1.
            hat.Node.LocalScale = new Vector3(id == LightHat ? LightHatScale : 1);
        }
    }

    public void EquipShield(ushort id, int mHp)
    {
        ShieldEquip = Wear(id, mHp, RightHand, DestroyShield);
        if (ShieldEquip is { } shield)
        {
            speedBeforeShield = zombieRoot.originalSpeed;
            // The shield is a ceiling, not a fixed speed: an original 3 drops to 2, while 1.5
            // stays as it is.
            zombieRoot.originalSpeed = MathF.Min(speedBeforeShield, ShieldedSpeed);
            shield.Node.SetLocal(Vector3.Zero, ShieldGrip, Vector3.One);
        }
    }

    public void EquipPumpkin(ushort id, int mHp)
    {
        PumpkinId = id;
        PumpkinEquip = Wear(id, mHp, Head, DestroyPumpkin);
    }

    /// <summary>
    /// A hit on a kind of gear that isn't worn is dropped.
    /// </summary>
    public void BeHit(int damage, EquipType eType, Vector3 point, Vector3 force) =>
        Piece(eType)?.BeHit(damage, point, force);

    /// <summary>Breaks a piece off with the push that killed its wearer.</summary>
    public void Remove(EquipType eType)
    {
        if (Piece(eType) is { } piece)
        {
            zombieRoot.getForceEffect(out var point, out var force);
            // This runs the whole break, so the handler has emptied the slot by the time it
            // returns. The count below goes by eType and needs no piece. It covers hats and
            // shields, and just when the player's last act was FireMGL.
            piece.Destroy(point, force);
            if (eType != EquipType.Pumpkin && RSystem.instance.player?.lastAct == LastAction.FireMGL)
            {
                RSystem.instance.questManager.Counter(
                    eType == EquipType.Hat ? QuestType.ShotOffHat : QuestType.ShotOffShield);
            }
        }

        HitVolumesChanged();
    }

    public void DestroyHat(Node obj)
    {
        if (HatEquip is { } hat)
        {
            // Posted before the slot is emptied, so listeners still find the hat on the zombie.
            // The null check above makes a second call harmless to the bonuses.
            PostBroken(hat);
            ApplyBonuses(hat, -1);
            HatEquip = null;
        }

        HitVolumesChanged();
    }

    public void DestroyShield(Node obj)
    {
        if (ShieldEquip is { } shield)
        {
            PostBroken(shield);
            // Must be read before the manager is swapped. A bearer frozen at speed 0 gets 0 back
            // afterwards; without an animation manager 1 is assumed.
            var animationSpeed = zombieRoot.animManager?.curAnimSpeed ?? 1;
            zombieRoot.originalSpeed = speedBeforeShield;
            zombieRoot.SetMoveSpeed(speedBeforeShield);
            // Cleared before the swap, so hasShield is already false when the walking manager
            // takes over.
            ShieldEquip = null;
            zombieRoot.SetStateManager<ZombieWalkStateManager>();

            // The new manager starts at full speed, which would thaw a frozen bearer.
            zombieRoot.SetAnimationSpeed(animationSpeed);
        }

        HitVolumesChanged();
    }

    public void DestroyPumpkin(Node obj)
    {
        if (PumpkinEquip is { } pumpkin)
        {
            PostBroken(pumpkin);
            PumpkinEquip = null;
        }

        HitVolumesChanged();
    }

    public void ActivePumpkin(bool value) => PumpkinObject?.SetActive(value);

    public void PlayShieldAnimation(ShieldAnimation anim, float speed) => ShieldEquip?.PlayShieldAnimation(anim, speed);

    public override void RequestAssets()
    {
        // Relies on the ids running without a gap from 1 to 4; gear numbered above HeavyShield
        // would not be requested here.
        for (ushort id = LightHat; id <= HeavyShield; id++)
        {
            Resources.RequestAssets(RUtil.GetEquipmentSourcePath(id));
        }
    }

    protected override void OnStart() => zombieRoot ??= Node.Require<ZombieBase>();

    private static ZombieEvent NewBrokenEvent() => new(ZombieEvent.Reason.BrokenAmmor, null!);

    private static void HitVolumesChanged() => RSystem.instance.zombilePool?.CacheActiveColliders();

    /// <summary>
    /// Returns null when no template loads, which leaves the slot empty and makes the caller skip
    /// bonuses and slowdown.
    /// </summary>
    private static Equipment? Wear(ushort id, int health, Node bone, Action<Node> onBroken)
    {
        if (Resources.Load<Node>(RUtil.GetEquipmentSourcePath(id)) is not { } template)
        {
            return null;
        }

        var piece = template.Instantiate(bone).Require<Equipment>();
        piece.Node.SetLocal(Vector3.Zero, template.LocalRotation, template.LocalScale);
        piece.Init(id, health);
        // This subscription is the link from a broken piece back to its zombie; without it the
        // slot, bonuses and speed would stay as they were.
        piece.OnDestroyed += onBroken;
        return piece;
    }

    private Equipment? Piece(EquipType type) => type switch
    {
        EquipType.Hat => HatEquip,
        EquipType.Shield => ShieldEquip,
        EquipType.Pumpkin => PumpkinEquip,
        _ => null,
    };

    private void ApplyBonuses(Equipment piece, int sign)
    {
        zombieRoot.damage += sign * piece.damage;
        zombieRoot.attackSpeed += sign * piece.attackSpeed;
        zombieRoot.moveSpeed += sign * piece.moveSpeed;
    }

    private void PostBroken(Equipment piece)
    {
        brokenEvent.zombie = zombieRoot;
        brokenEvent.equip = piece;
        RSystem.instance.EventBus.post(brokenEvent);
    }
}
