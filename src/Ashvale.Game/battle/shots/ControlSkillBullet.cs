/*
 * Flies the fire ability's effect with two tweens: tweener2 slides a marker from the aimed spot to
 * the target, and tweener3 is restarted again and again to send the effect to where the marker is.
 * FireSpAb has to run first, because it sets the ability and the player that the other methods
 * read. The flight ends when a hit test succeeds, when the marker arrives or when the component is
 * destroyed.
 */
namespace RProject;

/// <summary>The fire ability's bullet. It chases a marker that slides from the aimed spot to a target.</summary>
public sealed class ControlSkillBullet : Component
{
    private const int UpdatesPerHitTest = 10;
    private const float SearchLength = 1000;

    /// <summary>
    /// Static, so it outlives a single bullet. A world reset drops it, and Marker makes a new node
    /// once the old one is gone.
    /// </summary>
    private static Node? goTemp;

    public Node? bulletSkill;
    public FastCollider? fastTarget;

    private PlayerController playerController = null!;
    private SpAb spAb = null!;
    private Tween? tweener2;
    private Tween? tweener3;
    private Vector3 lastPos;
    private int fame;

    static ControlSkillBullet() => World.OnReset(() => goTemp = null);

    private static Node Marker => goTemp.Exists() ? goTemp : goTemp = new Node("Skill bullet marker");

    public void FireSpAb(SpAb spAb, PlayerController playerController)
    {
        this.spAb = spAb;
        this.playerController = playerController;
        SoundManager.instance.SkillFire(spAb);
        FindTarget();

        var eye = playerController.mainCamera.Node;
        if (Physics.Raycast(new Ray(eye.Position, eye.Forward), out var ground, mask: RUtil.SceneryMask))
        {
            bulletSkill = BattleCues.Show(spAb.skilltype, StepSkill.Step2, eye.Position);
        }

        // Without scenery under the aim or an effect to show, there is nothing to fly, so the node
        // goes before any tween starts.
        if (!bulletSkill.Exists())
        {
            Node.Destroy();
            return;
        }

        bulletSkill.Rotation = eye.Rotation;
        lastPos = eye.Position;
        Marker.Position = ground.Point;
        var destination = fastTarget.Exists() ? fastTarget.Node.Position : ground.Point;
        // Without a target the marker stays on the ground point, so the way from the eye sets the
        // time instead: 40 units at a speedSkill of 20 give 2.
        float distance = Vector3.Distance(ground.Point, fastTarget.Exists() ? destination : eye.Position);
        tweener2 = Tween.Move(Marker, destination, distance / playerController.speedSkill)
            .OnStep(OnUpdateParam1)
            .OnComplete(OnComplete1);
    }

    /// <summary>Chooses the nearest volume ahead that is beyond the ability's least range.</summary>
    public void FindTarget()
    {
        var player = playerController;
        var start = player.mainCamera.Node.Position + player.Node.Forward;
        var end = start + player.Node.Forward * SearchLength;
        var volumes = RSystem.instance.zombilePool.GetActiveFastColliders();
        RUtil.GetColForShotGun(start, end, volumes, player.radius, out _, out var met, player.angle, volumes.Length);
        // MinBy gives null when no volume passes the range test, and the flight then heads for the
        // ground point.
        fastTarget = met.Where(volume => RangeOf(volume) > player.rangeSkill).MinBy(RangeOf);

        float RangeOf(FastCollider volume) => Vector3.Distance(volume.Node.Position, player.Node.Position);
    }

    public void OnUpdateParam1()
    {
        // Every tenth step tests the whole stretch since lastPos, so the steps in between are
        // covered too.
        if (++fame < UpdatesPerHitTest || !bulletSkill.Exists())
        {
            return;
        }

        fame = 0;
        if (playerController.UseSpAbCallBack(spAb, lastPos, bulletSkill.Position))
        {
            SoundManager.instance.SkillHit(spAb.skilltype);
            Finish();
            return;
        }

        lastPos = bulletSkill.Position;
        tweener3?.Kill();
        float way = Vector3.Distance(Marker.Position, fastTarget.Exists() ? fastTarget.Node.Position : lastPos);
        tweener3 = Tween.Move(bulletSkill, Marker.Position, way / playerController.speedSkill);
    }

    public void OnComplete1()
    {
        if (bulletSkill.Exists())
        {
            spAb.OnFirstHit(null, bulletSkill.Position);
        }

        Finish();
    }

    // The pool outlives the battle, so a bullet that was left in flight would hang in the next one.
    protected override void OnDestroy() => EndFlight();

    private void Finish()
    {
        EndFlight();
        Node.Destroy();
    }

    private void EndFlight()
    {
        // The tweens stop before the effect returns to the pool, or they would go on moving a
        // pooled node. Clearing bulletSkill keeps a second call, as when Finish leads to
        // OnDestroy, from returning it twice.
        tweener2?.Kill();
        tweener3?.Kill();
        if (bulletSkill.Exists())
        {
            EffectPoolManager.instance.DeSpawnEff(bulletSkill);
        }

        bulletSkill = null;
    }
}
