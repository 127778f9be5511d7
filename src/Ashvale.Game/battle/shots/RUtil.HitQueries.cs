/*
 * Finds what a shot strikes, in two passes. The coarse pass casts a sphere against colliders and
 * re-ranks zombies that a plain cast would misplace; its list then goes to the fine pass, which
 * asks each zombie for the parts struck and puts scenery hits onto the shot's line. Other queries
 * test fast colliders directly, through GatherVolumes, and differ in how they pick from its
 * results. They share static scratch lists, so each query overwrites the results of the one
 * before.
 */
namespace RProject;

public static partial class RUtil
{
    /// <summary>How far behind its start every hit query begins.</summary>
    public const float CollideMissingFixed = 0.1f;

    /// <summary>The layers of the ground, walls and roofs.</summary>
    public static readonly int SceneryMask = Layers.Mask((int)RLayer.Ground, (int)RLayer.Roof);

    private static readonly int ZombieMask = Layers.Mask((int)RLayer.Zombie, (int)RLayer.Equipment);
    private static readonly int GunMask = ZombieMask | SceneryMask | Layers.Mask((int)RLayer.DynamicObject);

    /// <summary>
    /// These two lists run in parallel: the point at an index belongs to the volume at the same
    /// index, so both must be changed together.
    /// </summary>
    private static readonly List<Vector3> intersectPtTemp = [];
    private static readonly List<FastCollider> behitFastColliderTemp = [];
    /// <summary>
    /// Methods with a parameter of this name read the parameter, not this field.
    /// </summary>
    private static readonly List<FastCollider> fastColliders = [];

    /// <summary>The ray of the latest coarse pass.</summary>
    private static Ray ray;

    /// <summary>The coarse pass of a shot: every collider along it, nearest first.</summary>
    public static bool GetZombieColForGun(Vector3 lineStart, Vector3 lineEnd, float radius, List<RayHit> raycastHits) =>
        CastShot(lineStart, lineEnd, radius, GunMask, raycastHits);

    public static bool GetZombieOnlyColForGun(
        Vector3 lineStart, Vector3 lineEnd, float radius, List<RayHit> raycastHits) =>
        CastShot(lineStart, lineEnd, radius, ZombieMask, raycastHits);

    /// <summary>The fine pass of a shot: the body parts, gear and scenery that it strikes, nearest first.</summary>
    public static bool GetZombiePartColForGun(
        Vector3 lineStart,
        Vector3 lineEnd,
        List<RayHit> raycastHits,
        float radius,
        int penetrateLimit,
        bool isArmorPiercing,
        List<BulletHit> bulletHits)
    {
        var start = ShiftedStart(lineStart, lineEnd);
        bulletHits.Clear();
        int count = 0;
        // The count is shared by reference with the zombies, so body parts and scenery draw on one
        // penetration limit.
        for (int i = 0; i < raycastHits.Count && count < penetrateLimit; i++)
        {
            var hit = raycastHits[i];
            // A collider can be destroyed between the two passes; it is passed over without using
            // up the limit.
            if (!hit.Collider.Exists())
            {
                continue;
            }

            if (ZombieBase.findZombie(hit.Node) is { } zombie)
            {
                zombie.IsBulletHit(start, lineEnd, radius, bulletHits, penetrateLimit, isArmorPiercing, ref count);
            }
            else
            {
                AddBulletHit(OntoShotLine(start, lineEnd, hit), bulletHits);
                count++;
            }

            // Ground stops an ordinary shot even with penetration left, while an armour-piercing
            // one goes on to the next hit.
            if (!isArmorPiercing && hit.Node.Layer == (int)RLayer.Ground)
            {
                break;
            }
        }

        return count > 0;
    }

    public static void AddBulletHit(BulletHit hit, List<BulletHit> list)
    {
        // Walking back from the end keeps the list sorted, and equal distances stay in order of
        // arrival. A new 5 put into 2, 5, 9 passes only the 9 and lands at index 2, behind the old
        // 5.
        int index = list.Count;
        while (index > 0 && list[index - 1].distance > hit.distance)
        {
            index--;
        }

        list.Insert(index, hit);
    }

    /// <summary>Finds the volume on a thick segment whose hit point is nearest to a position.</summary>
    public static bool GetFirstColForSkill(
        Vector3 currentPos,
        Vector3 lineStart,
        Vector3 lineEnd,
        IEnumerable<FastCollider> fastColliders,
        float radius,
        out Vector3 intersectPt,
        out FastCollider? behitFastCollider)
    {
        GatherVolumes(lineStart, lineEnd, fastColliders, radius);
        return TakeNearest(currentPos, out intersectPt, out behitFastCollider);
    }

    public static bool GetFirstCollider(
        Vector3 currentPos,
        Vector3 lineStart,
        Vector3 lineEnd,
        IEnumerable<FastCollider> fastColliders,
        out Vector3 intersectPt,
        out FastCollider? behitFastCollider)
    {
        // No radius means a thin segment, which is tested with the line check instead of the
        // cylinder check.
        GatherVolumes(lineStart, lineEnd, fastColliders, null);
        return TakeNearest(currentPos, out intersectPt, out behitFastCollider);
    }

    /// <summary>Picks, in random order, up to a number of the volumes that a thick segment meets in a cone.</summary>
    public static bool GetColForShotGun(
        Vector3 lineStart,
        Vector3 lineEnd,
        IEnumerable<FastCollider> fastColliders,
        float radius,
        out List<Vector3> intersectPt,
        out List<FastCollider> behitFastCollider,
        float angle,
        int countBullet)
    {
        GatherVolumes(lineStart, lineEnd, fastColliders, radius, angle);
        intersectPt = [];
        behitFastCollider = [];
        // Volumes are drawn without being put back, so one entry is not taken twice. With five met
        // and a countBullet of 3, three are returned; with two met, both are.
        while (behitFastCollider.Count < countBullet && behitFastColliderTemp.Count > 0)
        {
            int index = Dice.Range(0, behitFastColliderTemp.Count);
            intersectPt.Add(intersectPtTemp[index]);
            behitFastCollider.Add(behitFastColliderTemp[index]);
            intersectPtTemp.RemoveAt(index);
            behitFastColliderTemp.RemoveAt(index);
        }

        return behitFastCollider.Count > 0;
    }

    /// <summary>Appends every volume that a segment meets, and its hit point, to the caller's lists.</summary>
    public static bool GetColForGun(
        Vector3 lineStart,
        Vector3 lineEnd,
        IEnumerable<FastCollider> fastColliders,
        float radius,
        List<Vector3> intersectPt,
        List<FastCollider> behitFastCollider)
    {
        // Nothing in the caller's lists is cleared, so several calls can gather into them, and the
        // result covers what they held before. A radius of 0 or less asks for the thin check.
        GatherVolumes(lineStart, lineEnd, fastColliders, radius > 0 ? radius : null);
        intersectPt.AddRange(intersectPtTemp);
        behitFastCollider.AddRange(behitFastColliderTemp);
        return behitFastCollider.Count > 0;
    }

    /// <summary>
    /// Fresh lists are assigned within the call, so here the result speaks of this query alone.
    /// </summary>
    public static bool SimulateGetColForGun(
        Vector3 lineStart,
        Vector3 lineEnd,
        IEnumerable<FastCollider> fastColliders,
        float radius,
        out List<Vector3> intersectPt,
        out List<FastCollider> behitFastCollider) =>
        GetColForGun(lineStart, lineEnd, fastColliders, radius, intersectPt = [], behitFastCollider = []);

    public static bool SimulateGetZombieColForGun(
        Vector3 lineStart,
        Vector3 lineEnd,
        float radius,
        out List<Vector3> intersectPts,
        out List<Collider> behitColliders)
    {
        var start = ShiftedStart(lineStart, lineEnd);
        // Without a radius the cast runs on past lineEnd without limit; with one it stops there.
        float length = radius > 0 ? Vector3.Distance(start, lineEnd) : float.PositiveInfinity;
        List<RayHit> hits = [];
        Physics.SphereCastAll(new Ray(start, lineEnd - start), MathF.Max(radius, 0), hits, length, ZombieMask);
        intersectPts = hits.ConvertAll(hit => hit.Point);
        behitColliders = hits.ConvertAll(hit => hit.Collider);
        return hits.Count > 0;
    }

    public static bool SimulateGetZombiePartColForGun(
        Vector3 lineStart,
        Vector3 lineEnd,
        IEnumerable<Collider> zombieColliders,
        float radius,
        out List<Vector3> intersectPt,
        out List<FastCollider> behitFastCollider)
    {
        fastColliders.Clear();
        // Colliders that are gone or belong to no zombie drop out, and the rest stand for all the
        // volumes of their zombie.
        fastColliders.AddRange(zombieColliders
            .Where(collider => collider.Exists())
            .Select(collider => ZombieBase.findZombie(collider.Node))
            .OfType<ZombieBase>()
            .SelectMany(zombie => zombie.fastColliders));
        GatherVolumes(lineStart, lineEnd, fastColliders, radius);
        // Copies are handed out, since the next query empties the scratch lists.
        intersectPt = [.. intersectPtTemp];
        behitFastCollider = [.. behitFastColliderTemp];
        return behitFastCollider.Count > 0;
    }

    /// <summary>
    /// Expects lineVec to have unit length, because the quotient is used as a distance. From the
    /// origin along (0, 0, 1), a plane through (0, 0, 5) facing the same way gives 5 / 1 and the
    /// point (0, 0, 5). A plane behind the start gives a negative distance and a point behind it; a
    /// parallel line gives false and the zero vector.
    /// </summary>
    public static bool LinePlaneIntersection(
        out Vector3 intersection, Vector3 linePoint, Vector3 lineVec, Vector3 planeNormal, Vector3 planePoint)
    {
        float approach = Vector3.Dot(lineVec, planeNormal);
        intersection = approach == 0
            ? Vector3.Zero
            : linePoint + SetVectorLength(lineVec, Vector3.Dot(planePoint - linePoint, planeNormal) / approach);
        return approach != 0;
    }

    public static Vector3 GetOrthogonalVector(Vector3 n)
    {
        var m = n.Normalized();
        // The last case divides by Z, so 0 needs its own answer. For (0, 3, 4) the unit vector is
        // (0, 0.6, 0.8), which gives (0, 1, -0.75) and, normalized, (0, 0.8, -0.6); its dot
        // product with the input is 0. RandomPoint relies on the unit length.
        return m.Z switch
        {
            0 => new Vector3(-m.Y, m.X, 0),
            1 => Vector3.UnitY,
            _ => new Vector3(0, 1, -m.Y / m.Z).Normalized(),
        };
    }

    /// <summary>
    /// A negative size turns the vector round.
    /// </summary>
    public static Vector3 SetVectorLength(Vector3 vector, float size) => vector.Normalized() * size;

    /// <summary>
    /// Hit distances are measured from this shifted point, so a surface 2 ahead of lineStart is at
    /// 2.1. Starting behind lets a query meet what touches the muzzle.
    /// </summary>
    private static Vector3 ShiftedStart(Vector3 lineStart, Vector3 lineEnd) =>
        lineStart - SetVectorLength(lineEnd - lineStart, CollideMissingFixed);

    private static bool CastShot(Vector3 lineStart, Vector3 lineEnd, float radius, int mask, List<RayHit> hits)
    {
        var start = ShiftedStart(lineStart, lineEnd);
        ray = new Ray(start, lineEnd - start);
        radius = MathF.Max(radius, 0);
        Physics.SphereCastAll(ray, radius, hits, Vector3.Distance(start, lineEnd), mask);
        // Runs after the cast, because ranking has to find and replace the entries that the cast
        // made.
        foreach (var zombie in RSystem.instance.zombilePool.zombiesSpawned)
        {
            RankByBody(zombie, ray, radius, hits);
        }

        return hits.Count > 0;
    }

    /// <summary>
    /// A cast skips a box that it starts in, and meets a giant's box long before the stone in front of his chest.
    /// Such a zombie takes its place among the hits by where it stands.
    /// </summary>
    private static void RankByBody(ZombieBase zombie, Ray shot, float radius, List<RayHit> hits)
    {
        var box = zombie.mainCollider;
        // The box is grown by the sphere's radius, since the sphere overlaps it before its centre
        // is inside.
        bool isInside = box.Enabled && box.Bounds.Grown(radius).Contains(shot.Origin);
        if (!isInside && zombie != RSystem.instance.boss)
        {
            return;
        }

        bool wasMet = false;
        // Going backwards keeps the remaining indices valid while entries are removed.
        for (int i = hits.Count - 1; i >= 0; i--)
        {
            if (hits[i].Collider == box)
            {
                hits.RemoveAt(i);
                wasMet = true;
            }
        }

        // A boss that the cast missed from outside is not added; a zombie whose box holds the
        // start is added even if unmet.
        if (!isInside && !wasMet)
        {
            return;
        }

        // Height is left out of the distance. With hits at 1.5 and 4, a zombie standing 3 away
        // goes in between them.
        float distance = (zombie.Node.Position - shot.Origin).Flat().Length();
        int place = 0;
        while (place < hits.Count && hits[place].Distance < distance)
        {
            place++;
        }

        hits.Insert(place, new RayHit(box, shot.PointAt(distance), -shot.Direction, distance));
    }

    /// <summary>A sphere touches a surface beside the shot's line; the hit belongs where the line meets it.</summary>
    private static BulletHit OntoShotLine(Vector3 start, Vector3 end, RayHit hit)
    {
        var direction = (end - start).Normalized();
        float approach = Vector3.Dot(direction, hit.Normal);
        // Intersects the line with the plane of the touched surface. From the origin along (0, 0,
        // 1), a touch at (0.2, 0, 5) with normal (0, 0, -1) gives -5 / -1 = 5, so the hit moves to
        // (0, 0, 5). A line almost parallel to the surface would divide by nearly 0 and is given
        // distance 0, the start.
        float distance = MathF.Abs(approach) < 1e-6f ? 0 : Vector3.Dot(hit.Point - start, hit.Normal) / approach;
        return new BulletHit(hit.Node, start + direction * distance, distance);
    }

    /// <summary>Fills the scratch lists with the volumes on a segment, which is thin when it has no radius.</summary>
    private static void GatherVolumes(
        Vector3 lineStart, Vector3 lineEnd, IEnumerable<FastCollider> volumes, float? radius, float cone = 360)
    {
        var start = ShiftedStart(lineStart, lineEnd);
        intersectPtTemp.Clear();
        behitFastColliderTemp.Clear();
        foreach (var volume in volumes)
        {
            if (!volume.Exists())
            {
                continue;
            }

            Vector3 point;
            Vector3 axisPoint = default;
            bool isMet = radius is { } thickness
                ? volume.IsCylindricalIntersect(start, lineEnd, thickness, out point, out axisPoint)
                : volume.IsLineSegmentIntersect(start, lineEnd, out point);
            // The angle is taken at the start, between the line and the point that the cylinder
            // check reports. The thin check reports none, so it relies on the default cone of 360
            // to let its hits through.
            if (isMet && Vector3.Angle(lineEnd - start, axisPoint - start) < cone)
            {
                intersectPtTemp.Add(point);
                behitFastColliderTemp.Add(volume);
            }
        }
    }

    private static bool TakeNearest(Vector3 position, out Vector3 point, out FastCollider? volume)
    {
        point = Vector3.Zero;
        volume = null;
        for (int i = 0; i < intersectPtTemp.Count; i++)
        {
            // The first entry is taken without comparing, as the point is still only a
            // placeholder; after that, a tie keeps the earlier one. With no entries the result is
            // false, with a zero point and no volume.
            if (volume == null || Vector3.Distance(intersectPtTemp[i], position) < Vector3.Distance(point, position))
            {
                point = intersectPtTemp[i];
                volume = behitFastColliderTemp[i];
            }
        }

        return volume != null;
    }
}
