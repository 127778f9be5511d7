namespace RProject;

public abstract partial class ZombieBase
{
    /// <summary>Whether the last bullet tested against this zombie crossed its head.</summary>
    public bool isHeadshot;

    /// <summary>
    /// Adds what a bullet meets on this zombie to the shot's sorted hits, and drops those it no longer reaches.
    /// <paramref name="penetrateCount"/> is how many of the nearest hits the shot has used up.
    /// </summary>
    public bool IsBulletHit(
        Vector3 fromPoint,
        Vector3 toPoint,
        float radius,
        List<BulletHit> bulletHits,
        int penetrateLimit,
        bool isArmorPiercing,
        ref int penetrateCount)
    {
        if (penetrateCount >= penetrateLimit)
        {
            return false;
        }

        var shieldHit = zombieEquipment is { hasShield: true, ShieldEquip: ShieldEquipment shield }
            && shield.IsBulletHit(fromPoint, toPoint, radius, bulletHits);
        var crossed = shieldHit ? 1 : 0;
        isHeadshot = CheckHeadShot(fromPoint, toPoint, bulletHits, ref crossed);
        CheckBodyShot(fromPoint, toPoint, bulletHits, ref crossed);

        for (var i = 0; i < crossed && penetrateCount < bulletHits.Count; i++)
        {
            var struck = bulletHits[penetrateCount++];
            if (!isArmorPiercing && struck.hitObject.Layer == (int)RLayer.Equipment)
            {
                break;
            }
        }

        penetrateCount = Math.Min(penetrateCount, penetrateLimit);
        if (bulletHits.Count > penetrateCount)
        {
            bulletHits.RemoveRange(penetrateCount, bulletHits.Count - penetrateCount);
        }

        return crossed > 0;
    }

    public bool CheckHeadShot(Vector3 fromPoint, Vector3 toPoint, List<BulletHit> bulletHits, ref int localPenetrate)
    {
        if (!headCollider.IsLineSegmentIntersect(fromPoint, toPoint, out var point))
        {
            return false;
        }

        var distance = Vector3.Distance(fromPoint, point);
        if (zombieEquipment is { hasHat: true, HatEquip.rigidCollider: { } hat })
        {
            RUtil.AddBulletHit(new BulletHit(hat.Node, point, distance), bulletHits);
            localPenetrate++;
        }

        RUtil.AddBulletHit(new BulletHit(headCollider.Node, point, distance), bulletHits);
        localPenetrate++;
        Gameplay.instance.CountZBHeadShotAtOneShot++;
        return true;
    }

    public bool CheckBodyShot(Vector3 fromPoint, Vector3 toPoint, List<BulletHit> bulletHits, ref int localPenetrate)
    {
        foreach (var volume in fastColliders)
        {
            if (volume.Exists() && volume.IsLineSegmentIntersect(fromPoint, toPoint, out var point))
            {
                RUtil.AddBulletHit(new BulletHit(volume.Node, point, Vector3.Distance(fromPoint, point)), bulletHits);
                localPenetrate++;
                return true;
            }
        }

        return false;
    }

    /// <summary>How near the body comes to a point: the gap to the nearest hit volume that it still has.</summary>
    public float BodyDistanceFrom(Vector3 point)
    {
        float nearest = float.PositiveInfinity;
        foreach (var volume in fastColliders)
        {
            if (volume.Exists() && volume.isActive && volume.Node.IsActive)
            {
                nearest = MathF.Min(nearest, volume.DistanceFrom(point));
            }
        }

        return nearest;
    }
}
