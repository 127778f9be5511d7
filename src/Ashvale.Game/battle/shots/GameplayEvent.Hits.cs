/*
 * Hands each struck thing its hit and queues the tracer that goes with it. BulletHitZombie serves
 * hit receivers, trying objects through HitObject before it wounds a zombie through Wound; the
 * free-hit methods serve the rest, and three of them cast their own ray to find it. HitScenery
 * picks the component that answers. The listPlayEff counts, kept per zombie root, limit the
 * effects that ShowWound plays.
 */
namespace RProject;

public sealed partial class GameplayEvent
{
    private const int MaxEffectsPerZombie = 3;

    private static readonly int FreeRayMask =
        RUtil.SceneryMask | Layers.Mask((int)RLayer.DynamicObject, (int)RLayer.Fence);

    /// <summary>Whether hits on zombies show their effects.</summary>
    public bool tatBullet = true;

    /// <summary>A shot struck a hit receiver. Zombies in the list are spared, and this one joins it.</summary>
    public void BulletHitZombie(
        GunType gunType,
        ZombiePartDetectOnHit? zombiePartDetectOnHit,
        Vector3 pointHitFast,
        Vector3 toPoint,
        Vector3 fromPoint,
        List<Node?>? listZBOBHitted,
        float trailSize,
        int order)
    {
        hitZombieInAShot = true;
        var part = zombiePartDetectOnHit;
        // When HitObject returns true it has already dealt the damage and seen to the tracer. It
        // runs before the list is read, so the list spares zombies but not objects.
        if (!part.Exists() || HitObject(gunType, part, pointHitFast, trailSize, order))
        {
            return;
        }

        var root = part.zombieRoot;
        // With a null list nobody is spared, which is how several shotgun pellets can wound the
        // same zombie. Otherwise the zombie joins before Wound runs, so a refused hit counts as
        // well.
        if (listZBOBHitted?.Contains(root) == true)
        {
            return;
        }

        listZBOBHitted?.Add(root);
        if (Wound(gunType, part, pointHitFast, toPoint - fromPoint) && tatBullet)
        {
            ShowWound(gunType, part, pointHitFast);
        }

        // The smoke-trail gun queues nothing here, though its hits on scenery and objects still
        // do.
        if (trailSize != 0 && gunConfigCur.idItem != SmokeTrailGunId)
        {
            DrawBullet(pointHitFast, trailSize, order);
        }
    }

    /// <summary>A shot struck something that is no zombie part.</summary>
    public void BulletFreeHit(BulletHit bulletHit, GunType gunType, float trailSize, float raycastLength, int order)
    {
        if (HitScenery(bulletHit.hitObject, bulletHit.hitPosition, gunType, raycastLength))
        {
            DrawBullet(bulletHit.hitPosition, trailSize, order);
        }
    }

    /// <summary>Sends the auto-aim gun's tracers to the scenery that lies along a ray.</summary>
    public void BulletFreeHit(Vector3 fromPoint, Vector3 tranDir, GunType gunType, float trailSize, int order)
    {
        // Cleared before the ray is cast, so a shot into empty air costs the full accuracy too.
        Gameplay.instance.IsFullAccuracy = false;
        if (!CastFreeRay(fromPoint, tranDir, out var hit) || !HitScenery(hit.Node, hit.Point, gunType, hit.Distance))
        {
            return;
        }

        for (int i = 0; i < gunConfigCur.bulletCount; i++)
        {
            player.gun.AutoAimEffectMove(null, hit.Point);
        }
    }

    public void SimulateBulletFreeHit(Vector3 fromPoint, Vector3 tranDir, GunType gunType, float trailSize)
    {
        if (!CastFreeRay(fromPoint, tranDir, out var hit) || hit.Node.Get<ControlEffectObject>() is not { } surface)
        {
            return;
        }

        surface.SimulateBeHit(hit.Point, gunType);
        if (gunType != GunType.AutoAim)
        {
            SimulateDrawBullet(hit.Point, trailSize);
        }
    }

    public void MiniGrenadesFreeHit(Vector3 fromPoint, Vector3 tranDir, GunType gunType, float trailSize, int order)
    {
        Gameplay.instance.IsFullAccuracy = false;
        if (!CastFreeRay(fromPoint, tranDir, out var hit))
        {
            return;
        }

        // The burst goes off at the point whatever was struck; only the tracer depends on scenery
        // that answers.
        player.UseMiniGrenades(hit.Point);
        if (HitScenery(hit.Node, hit.Point, gunType, 0, giftsToo: false))
        {
            DrawBullet(hit.Point, trailSize, order);
        }
    }

    private static bool CastFreeRay(Vector3 from, Vector3 direction, out RayHit hit) =>
        Physics.Raycast(new Ray(from, direction), out hit, mask: FreeRayMask);

    private static bool HitScenery(Node node, Vector3 point, GunType gunType, float distance, bool giftsToo = true)
    {
        // The first component found takes the hit, and the others on the node get none. With
        // giftsToo false, a gift is passed over and its node is still tried as a surface.
        if (node.Get<ControlDynamicObject>() is { } dynamicObject)
        {
            dynamicObject.BeHit(point, gunType);
        }
        else if (giftsToo && node.Get<LuckyGiftController>() is { } gift)
        {
            gift.BeHit(point, gunType);
        }
        else if (node.Get<ControlEffectObject>() is { } surface)
        {
            surface.BeHit(point, gunType, distance);
        }
        else
        {
            return false;
        }

        return true;
    }

    /// <summary>Hands a hit to a living zombie; false when it is protected and refuses it.</summary>
    private static bool Wound(GunType gunType, ZombiePartDetectOnHit part, Vector3 point, Vector3 direction)
    {
        // A missing root, a root that is no zombie and a dead zombie all end here. The result is
        // true, so the caller still shows the effect although no damage is dealt.
        if (part.zombieRoot?.Get<ZombieBase>() is not { isDeadAlready: false } zombie)
        {
            return true;
        }

        bool isLeftToTheBlast = gunType == GunType.MiniGrenades && zombie is not ZombieTroll;
        // For a mini grenade on anything but a troll, the first operand is true and part.BeHit is
        // skipped, so the direct hit itself does no damage.
        if (isLeftToTheBlast || part.BeHit(point, direction))
        {
            VRSoundManager.instance.playRandomShot(part, point);
            return true;
        }

        ControlEffectObject.instance.HitProtectedZombie(zombie.Node, point);
        BattleCues.Play(EffectID.TrollProtected);
        return false;
    }

    /// <summary>Serves the receivers of thrown and destructible objects; false for any other.</summary>
    private bool HitObject(GunType gunType, ZombiePartDetectOnHit part, Vector3 point, float trailSize, int order)
    {
        bool hasTrail;
        // The thrown object is looked up on the receiver's parent, the destructible one on the
        // receiver's own node. If the expected component is missing, the result is false and the
        // hit is treated as one on a zombie.
        if (part.part == ZombiePart.Stone && part.Node.Parent?.Get<OBThrowByZombie>() is { } thrown)
        {
            thrown.Behit(point, player.gun.damage, false);
            hasTrail = trailSize != 0;
        }
        else if (part.part == ZombiePart.Enviroment && part.Node.Get<ControlDynamicObject>() is { } dynamicObject)
        {
            dynamicObject.BeHit(point, gunType);
            hasTrail = gunType != GunType.AutoAim;
        }
        else
        {
            return false;
        }

        if (hasTrail)
        {
            DrawBullet(point, trailSize, order);
        }

        return true;
    }

    private void ShowWound(GunType gunType, ZombiePartDetectOnHit part, Vector3 point)
    {
        var root = part.zombieRoot ?? part.Node;
        int shown = listPlayEff.GetValueOrDefault(root);
        // The pattern covers both gun types, so neither shows an effect on a zombie whose count is
        // still zero. For other guns the counts 0, 1 and 2 pass and the fourth hit shows nothing.
        if (shown >= MaxEffectsPerZombie || (shown == 0 && gunType is GunType.AutoAim or GunType.MiniGrenades))
        {
            return;
        }

        ZombieEffect.instance.PlayEffectByPart(point, part.part, part);
        listPlayEff[root] = shown + 1;
    }
}
