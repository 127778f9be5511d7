namespace RProject;

public abstract partial class ZombieBase
{
    private const int MostLimbsLost = 2;

    public int numOfDeadPart;
    public ZombiePart misspart;
    public int saveOldHPBulletHit;
    public List<PosShowHP> listHpShow = [];
    public int indexShowHPBar;

    public int totalHP { get; set; }

    public int curTotalHP { get; set; }

    public int curHeadHP { get; set; }

    public int curBodyHP { get; set; }

    public int curLArmHP { get; set; }

    public int curRArmHP { get; set; }

    public int curLLegHP { get; set; }

    public int curRLegHP { get; set; }

    protected bool WearsHat => zombieEquipment is { hasHat: true };

    protected bool CarriesShield => zombieEquipment is { hasShield: true };

    public bool isDead() =>
        curTotalHP <= 0 || curHeadHP <= 0 || curBodyHP <= 0 || numOfDeadPart > MostLimbsLost
        || isDespawned || !Node.ActiveSelf;

    public float getHpPercent() => Math.Clamp(Math.Min(curTotalHP, 2L * curHeadHP) / (float)totalHP, 0, 1);

    /// <summary>Whether nothing is left of a part.</summary>
    public bool isExplore(ZombiePart part) => part.Group() switch
    {
        ZombiePart.Head => curHeadHP <= 0,
        ZombieParts.Body => curBodyHP <= 0,
        ZombiePart.Shield => !CarriesShield,
        _ => part.IsLimb() && LimbHealth(part) <= 0,
    };

    /// <summary>Whether the zombie is in a movement that must not be cut short by losing a part.</summary>
    public bool isSpecicalState() => stateManager is { } manager
        && (manager.currentState is ZombieState.ChangeState or ZombieState.Appear or ZombieState.StepUpFenceAndJump
            || manager.IsLock(AnimLock.ChangingState | AnimLock.Appear)
            || manager.BeHitByFire);

    public virtual bool isProtected() => false;

    /// <summary>The armour that a boss wears over its health; none for the others.</summary>
    public virtual BossArmor? Shell => null;

    /// <summary>The game time at which a hit last glanced off this zombie's armour or guard.</summary>
    public float BlockedAt { get; private set; } = float.NegativeInfinity;

    /// <summary>Marks a hit that did not get through, with sparks where it struck when the point is known.</summary>
    public void ShowBlocked(Vector3? pointHit = null)
    {
        BlockedAt = Time.Now;
        if (pointHit is { } point)
        {
            ControlEffectObject.instance?.HitProtectedZombie(Node, point);
        }
    }

    protected static int Drained(int health, long amount) => (int)Math.Clamp(health - amount, 0, int.MaxValue);

    /// <summary>Takes health from an arm or a leg, but leaves it at least <paramref name="least"/>.</summary>
    protected void HurtLimb(ZombiePart limb, int amount, int least = 0)
    {
        if (LimbHealth(limb) <= 0)
        {
            return;
        }

        var left = Math.Max(Drained(LimbHealth(limb), amount), least);
        _ = limb.Group() switch
        {
            ZombieParts.LeftArm => curLArmHP = left,
            ZombieParts.RightArm => curRArmHP = left,
            ZombieParts.LeftLeg => curLLegHP = left,
            _ => curRLegHP = left,
        };
        if (left == 0)
        {
            numOfDeadPart++;
        }
    }

    /// <summary>Takes the same amount from the trunk, from each limb and, once, from the total.</summary>
    protected void HurtBelowHead(int amount)
    {
        curBodyHP = Drained(curBodyHP, amount);
        HurtLimb(ZombiePart.LeftArmUpper, amount);
        HurtLimb(ZombiePart.RightArmUpper, amount);
        HurtLimb(ZombiePart.LeftLegUpper, amount);
        HurtLimb(ZombiePart.RightLegUpper, amount);
        curTotalHP = Drained(curTotalHP, amount);
    }

    /// <summary>Hurts every part once; a hat takes the head's share.</summary>
    protected void HurtAllOver(int amount)
    {
        if (zombieEquipment is { hasHat: true })
        {
            zombieEquipment.BeHit(amount, EquipType.Hat, Vector3.Zero, Vector3.Zero);
        }
        else
        {
            curHeadHP = Drained(curHeadHP, amount);
        }

        HurtBelowHead(amount);
    }

    protected void ShowTotalHealth() => listHpShow.Add(new PosShowHP(curTotalHP / (float)totalHP, ShowHPType.Total));

    protected void ShowNoHealthLeft()
    {
        if (!isDeadAlready)
        {
            listHpShow.Add(new PosShowHP(0, ShowHPType.Total));
        }
    }

    protected void ShowGearHealth(Equipment? gear, ShowHPType type)
    {
        if (gear.Exists())
        {
            listHpShow.Add(new PosShowHP(gear.curHP / (float)gear.totalHp, type));
        }
    }

    private void InitHealth(int scheduled)
    {
        totalHP = curTotalHP = scheduled <= 0 ? int.MaxValue : scheduled;
        curHeadHP = totalHP < 2 ? int.MaxValue : totalHP / 2;
        curBodyHP = curLArmHP = curRArmHP = curLLegHP = curRLegHP = PartHealth;
        numOfDeadPart = 0;
    }

    private int LimbHealth(ZombiePart limb) => limb.Group() switch
    {
        ZombieParts.LeftArm => curLArmHP,
        ZombieParts.RightArm => curRArmHP,
        ZombieParts.LeftLeg => curLLegHP,
        _ => curRLegHP,
    };
}
