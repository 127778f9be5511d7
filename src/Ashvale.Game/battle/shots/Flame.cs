/*
 * Moves a flame along a straight line until its time runs out, then returns it to the effect pool.
 * Init must run at each launch, since it restores the timer, the contact count and the damage. Hit
 * then chooses between armour, head and burning body.
 */
namespace RProject;

/// <summary>One gout of the flame gun, which burns the first two things that it touches.</summary>
public sealed class Flame : Projectile
{
    /// <summary>The share of a flame's damage that a burning zombie takes per tick.</summary>
    public const float DAMAGE_PERCENT_ONFIRE = 0.5f;

    private const int MaxContacts = 2;

    /// <summary>The cumulative chances of the three on-fire reactions.</summary>
    public static readonly int[] ONFIRE_ANIM_PERCENT = [33, 66, 100];

    public Vector3 fromPoint;
    public Vector3 toPoint;
    public Vector3 direction;
    public int hitcounter;

    public void Init(Vector3 des, int damage, bool isCrit)
    {
        fromPoint = Node.Position;
        toPoint = des;
        // Not normalized, so speed is a share of the whole way per second: at a speed of 2 the
        // flame reaches des in half a second, however far it is.
        direction = des - fromPoint;
        currentTime = lifeTime;
        hitcounter = 0;
        Arm(damage, isCrit);
        Node.LookAt(des);
        Node.LocalScale = Vector3.One;
    }

    public override void OnTriggerEnter(Collider other)
    {
        // A contact is counted before the base class looks at what was touched, so one that is no
        // zombie uses up a turn as well.
        if (hitcounter < MaxContacts)
        {
            hitcounter++;
            base.OnTriggerEnter(other);
        }
    }

    protected override void OnEnable() => GunController.flameCounter++;

    protected override void OnDisable() => GunController.flameCounter--;

    protected override void OnUpdate()
    {
        Node.Position += direction * (speed * Time.Delta);
        if (currentTime > 0)
        {
            currentTime -= Time.Delta;
            return;
        }

        EffectPoolManager.instance.DeSpawnEff(Node);
    }

    protected override void Hit(ZombieBase zombie)
    {
        var point = Node.Position;
        // Only a zombie with both shield and hat comes here, and each piece takes the full damage.
        // With just one of them, the head and body cases below apply.
        if (zombie.zombieEquipment is { } gear && gear.ShieldEquip.Exists() && gear.HatEquip.Exists())
        {
            zombie.BeHit(damage, ZombiePart.Shield, point, direction, isCrit, false);
            zombie.BeHit(damage, ZombiePart.Hat, point, direction, isCrit, false);
        }
        else if (IsAimedAtHead(zombie))
        {
            zombie.BeHit(damage, ZombiePart.Head, point, direction, isCrit, true);
        }
        else
        {
            var reaction = DrawReaction();
            var skill = zombie.CanEffectByFlame() ? reaction : AnimSkill.Fire;
            zombie.BeHitSkill(
                ZombiePart.None, skill, damage, point, zombie.Node.Position, Skill_Type.FireEnvir, false, null, this);
        }
    }

    private static AnimSkill DrawReaction()
    {
        // The upper bound is exclusive, so the roll is 1 to 100: 33 gives the first reaction, 34
        // the second and 67 the third. The last entry must stay at 100, or the loop could run off
        // the array.
        int roll = Dice.Range(1, 101);
        int index = 0;
        while (ONFIRE_ANIM_PERCENT[index] < roll)
        {
            index++;
        }

        return AnimSkill.OnFire1 + index;
    }

    private bool IsAimedAtHead(ZombieBase zombie)
    {
        float radius = RSystem.instance.mainUIEvent.gunConfigCur.radiusCast;
        // Tests the line of the whole flight, not the spot where the flame touched.
        return zombie.headCollider.Exists()
            && zombie.headCollider.IsCylindricalIntersect(fromPoint, toPoint, radius, out _, out _);
    }
}
