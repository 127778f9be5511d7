/*
 * Extends the breakable gear with its own bullet test, clips and way of falling. Init collects the
 * clip player and hit volumes that the other methods use. IsBulletHit tests a shot against those
 * volumes, and damage goes through BeHit to the base class, which calls OnBeHit here when the
 * shield breaks. PlayShieldAnimation maps the bearer's motion to a clip.
 */
namespace RProject;

/// <summary>Gear with hit volumes and motions of its own, held before the body.</summary>
public sealed class ShieldEquipment : Equipment
{
    public const string IdleClip = "Zombie_0001_Idle_Shield_0001";
    public const string MoveClip = "Zombie_0001_WalkShield_0001";
    public const string AttackClip = "Zombie_0001_Attack_Shield_0001";
    public const string HitClip = "Zombie_0001_Shield_Body_0001";

    private const float SidewaysPush = 200;
    private const float Leverage = 2;
    private const float FadeTime = 0.3f;

    public ClipPlayer? _animation;
    public FastCollider[] fastColliders = [];

    /// <summary>
    /// Can be called again without harm: a player or volumes already found are kept. This lets it
    /// run before OnStart calls it.
    /// </summary>
    public void Init()
    {
        _animation ??= Node.Get<ClipPlayer>();
        if (fastColliders.Length == 0)
        {
            fastColliders = Node.GetAllInChildren<FastCollider>(includeInactive: true);
        }
    }

    /// <summary>
    /// The volumes are tried in array order and the first one crossed ends the search, so a shot
    /// adds at most one hit here. A radius above zero tests a thick shot, otherwise a plain line.
    /// </summary>
    public bool IsBulletHit(Vector3 fromPoint, Vector3 toPoint, float radius, List<BulletHit> bulletHits)
    {
        foreach (var volume in fastColliders)
        {
            Vector3 point;
            if (radius > 0
                ? volume.IsCylindricalIntersect(fromPoint, toPoint, radius, out point, out _)
                : volume.IsLineSegmentIntersect(fromPoint, toPoint, out point))
            {
                RUtil.AddBulletHit(new BulletHit(volume.Node, point, Vector3.Distance(fromPoint, point)), bulletHits);
                return true;
            }
        }

        return false;
    }

    public override void BeHit(int dame, Vector3 point, Vector3 force)
    {
        base.BeHit(dame, point, force);
        // The base class has already dealt the damage, so zero or less means broken, and a running
        // clip must not go on moving the loose shield.
        if (curHP <= 0)
        {
            _animation?.Stop();
        }
    }

    /// <summary>
    /// Replaces the base push altogether: the strength of the shot is ignored, and its point
    /// decides just the side and the lever.
    /// </summary>
    public override void OnBeHit(Vector3 point, Vector3 force)
    {
        if (rigidCollider.Exists())
        {
            rigidCollider.Enabled = true;
            foreach (var volume in fastColliders)
            {
                volume.Node.Layer = (int)RLayer.Consumable;
            }
        }

        var body = Node.Add<RigidBody>();
        var centre = body.CentreOfMass;
        var push = Node.Right * (point.X < centre.X ? -SidewaysPush : SidewaysPush);

        // A shield that is removed rather than shot names no point, and a push from afar would set it spinning wildly.
        var lever = (point - centre).Flat().LimitedTo(1);
        // The push acts up to 1 sideways from the centre and 2 below it, so the shield tips over
        // as it slides. A hit 3 away on the flat still counts as 1.
        body.AddForceAt(push, centre + lever + (Vector3.Down * Leverage));
    }

    public override void PlayShieldAnimation(ShieldAnimation anim, float speed)
    {
        var clip = anim switch
        {
            ShieldAnimation.AnimIdle => IdleClip,
            ShieldAnimation.AnimMove => MoveClip,
            ShieldAnimation.AnimAttack => AttackClip,
            ShieldAnimation.AnimBehit => HitClip,
            _ => null,
        };
        // A named clip takes its speed before it fades in over 0.3. Death has no clip and just
        // stops the current one.
        if (clip is not null)
        {
            _animation?[clip]?.Speed = speed;
            _animation?.CrossFade(clip, FadeTime);
        }
        else if (anim == ShieldAnimation.AnimDead)
        {
            _animation?.Stop();
        }
    }

    protected override void OnStart() => Init();
}
