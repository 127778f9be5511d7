/*
 * Covers a creature's bones with capsules for shots, and with receivers that say which part was
 * hit. ForBiped starts from the layout that FastCollider makes for a man and then corrects and
 * completes it, while AlongEveryBone works from the skeleton alone. Both end in Add, which ties
 * the capsule and its receiver to the root. Bones run along their own -x, so a capsule goes from
 * the joint to Vector3.Left times the length.
 */
using Ashvale.Content.Kit;
using RProject;

namespace Ashvale.Content.Creatures;

/// <summary>Lays the capsules that shots are tested against, and their receivers, over a creature's bones.</summary>
internal static class HitVolumes
{
    private const float HandReach = 0.1f;
    private const float NeckRadius = 0.06f;

    public static void ForBiped(Node root, Creature creature, CreatureBody body)
    {
        // This component is a tool: it takes the radii, lays colliders on the bones and is
        // destroyed at once, so that none stays on the root. The radii must be set before
        // AddColliderFast.
        var layout = root.Add<FastCollider>();
        (layout.radiusHead, layout.radiusBody) = (creature.HeadRadius, creature.TrunkRadius);
        (layout.radiusArm, layout.radiusLeg) = (creature.ArmRadius, creature.LegRadius);
        layout.AddColliderFast();
        layout.DestroyNow();

        // The layout is that of a man of life size, without his neck, hands and feet.
        float scale = creature.Skeleton.Scale;
        foreach (string bone in (string[])[Biped.Pelvis, Biped.Spine, Biped.Spine1, Biped.Spine2])
        {
            body.Bone(bone).Require<FastCollider>().colliderNodes.ForEach(capsule =>
                (capsule.firstPt, capsule.lastPt) = (capsule.firstPt * scale, capsule.lastPt * scale));
        }

        Vector3 neck = body.Bone(Biped.Neck).LocalPosition;
        // The neck has no capsule in the layout. This one hangs on the upper spine, from the neck
        // joint to a fifth further out along the same line.
        body.Bone(Biped.Spine2).Require<FastCollider>().AddCapsule(neck, neck * 1.2f, NeckRadius * scale);
        // Growths are bones with flesh that the standard skeleton lacks, such as a bone for sacs.
        // Bone lengths and radii are unscaled, so both are multiplied here.
        foreach (Bone growth in creature.Skeleton.Bones.Where(bone => bone.Radius > 0 && !Biped.Has(bone.Name)))
        {
            Vector3 end = Vector3.Left * Vector3.Distance(growth.Start, growth.End) * scale;
            Add(root, body.Bone(growth.Name), ZombiePart.BodyUpper, end, growth.Radius * scale);
        }

        foreach (var (side, arm, leg) in new[]
        {
            (Side.Left, ZombiePart.LeftArmBelow, ZombiePart.LeftLegBelow),
            (Side.Right, ZombiePart.RightArmBelow, ZombiePart.RightLegBelow),
        })
        {
            // The reach is scaled but the radius is not, since the creature's own radii are
            // already at full size.
            Add(root, body.Bone(Biped.Hand(side)), arm, Vector3.Left * HandReach * scale, creature.ArmRadius * 1.1f);
            Add(root, body.Bone(Biped.Foot(side)), leg, Vector3.Left * HandReach * scale, creature.LegRadius * 0.8f);
        }
    }

    /// <summary>For a beast or a giant: one capsule for each bone that carries flesh.</summary>
    public static void AlongEveryBone(Node root, Creature creature, CreatureBody body)
    {
        float scale = creature.Skeleton.Scale;
        Node chest = body.Bone(creature.ChestBone);
        Vector3 Along(Bone bone) => Vector3.Left * Vector3.Distance(bone.Start, bone.End) * scale;

        // The head gets 0.6 of its bone's length and its own radius, and the loop skips it so that
        // it doesn't get a second capsule.
        Add(root, body.Head, ZombiePart.Head, Along(creature.Skeleton[creature.HeadBone]) * 0.6f, creature.HeadRadius);
        foreach (Bone bone in creature.Skeleton.Bones.Where(bone => bone.Radius > 0 && bone.Name != creature.HeadBone))
        {
            Node node = body.Bone(bone.Name);
            ZombiePart part = PartOf(bone, isUpper: node == chest || node.IsInside(chest));
            // The creature's arm radius is the least allowed, so that thin bones can still be hit.
            Add(root, node, part, Along(bone), MathF.Max(bone.Radius * scale, creature.ArmRadius));
        }
    }

    private static ZombiePart PartOf(Bone bone, bool isUpper)
    {
        string kind = bone.Name.Split(' ')[^1];
        // A bone that is its own twin lies on the middle line and belongs to the body. Collarbones
        // come in pairs but count as body too.
        if (bone.Twin == bone.Name || kind == "Clavicle")
        {
            return isUpper ? ZombiePart.BodyUpper : ZombiePart.BodyBelow;
        }

        bool isLeft = bone.End.X < 0;
        // The last word of the name decides, so a name ending in "HorseLink" is a lower leg.
        // Paired bones that match no case count as upper arm.
        return kind switch
        {
            "Thigh" => isLeft ? ZombiePart.LeftLegUpper : ZombiePart.RightLegUpper,
            "Calf" or "HorseLink" or "Foot" => isLeft ? ZombiePart.LeftLegBelow : ZombiePart.RightLegBelow,
            "Forearm" or "Hand" => isLeft ? ZombiePart.LeftArmBelow : ZombiePart.RightArmBelow,
            _ => isLeft ? ZombiePart.LeftArmUpper : ZombiePart.RightArmUpper,
        };
    }

    private static void Add(Node root, Node bone, ZombiePart part, Vector3 end, float radius)
    {
        bone.Add<FastCollider>(volume => volume.zombieRoot = root).AddCapsule(Vector3.Zero, end, radius);
        bone.Add<ZombiePartDetectOnHit>(receiver => (receiver.part, receiver.zombieRoot) = (part, root));
    }
}
