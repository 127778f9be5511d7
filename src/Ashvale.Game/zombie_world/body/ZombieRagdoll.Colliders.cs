/*
 * Gives the ragdoll its collision shapes: capsules along the limbs, spheres at their ends, boxes
 * for the trunk and a sphere for the head. Sizes are measured between bones, so FindBones and
 * PrepareBones must have run. BuildCapsules must come before PadLimbEnds, which pads only bones
 * whose parent already has a collider. Shapes are laid along a local axis of their bone, which the
 * component helpers choose.
 */
namespace RProject;

public sealed partial class ZombieRagdoll
{
    // The shins reach on into the heels.
    private const float ShinStretch = 1.3f;

    // As shares of the length of the shin or the forearm.
    private const float PadRadius = 0.13f;
    private const float ToeReach = 0.3f;

    /// <summary>
    /// Returns the index of the longest axis, ignoring sign. On a tie the earlier axis wins, so
    /// (-3, 2, 3) gives 0.
    /// </summary>
    private static int LargestComponent(Vector3 vector)
    {
        Vector3 size = Vector3.Abs(vector);
        int axis = size.Y > size.X ? 1 : 0;
        return size.Z > size[axis] ? 2 : axis;
    }

    private static int SmallestComponent(Vector3 vector)
    {
        Vector3 size = Vector3.Abs(vector);
        int axis = size.Y < size.X ? 1 : 0;
        return size.Z < size[axis] ? 2 : axis;
    }

    /// <summary>
    /// Snaps a vector to its main axis with the sign kept: (0.1, -2, 0.5) becomes (0, -1, 0).
    /// </summary>
    private static Vector3 DirectionAxis(Vector3 vector)
    {
        int axis = LargestComponent(vector);
        return Vector3.Zero.WithElement(axis, vector[axis] > 0f ? 1f : -1f);
    }

    private static void AddBox(Node anchor, Bounds bounds) => anchor.Add<BoxCollider>(box =>
    {
        box.Centre = bounds.Centre;
        // Clipping at a point outside the box can turn a side negative, hence the absolute value.
        box.Size = Vector3.Abs(bounds.Size);
    });

    private void BuildCapsules()
    {
        // A capsule runs from a bone to its child, so a bone with none or several has no single
        // direction to follow.
        foreach (BoneInfo bone in bones.Where(bone => bone.colliderType is not null && bone.children.Count == 1))
        {
            Vector3 toChild = bone.anchor.PointToLocal(bone.children[0].anchor.Position);
            int axis = LargestComponent(toChild);
            // The sign is kept for the centre. A knee whose child lies at -0.4 gets -0.52, thus a
            // centre at -0.26 and a height of 0.52.
            float distance = toChild[axis] * (bone.name.EndsWith("Knee", StringComparison.Ordinal) ? ShinStretch : 1f);
            if (distance == 0f)
            {
                continue;
            }

            bone.anchor.Layer = (int)RLayer.Bip;
            bone.colliders = bone.anchor.Add<CapsuleCollider>(capsule =>
            {
                capsule.Axis = axis;
                capsule.Centre = Vector3.Zero.WithElement(axis, distance / 2f);
                capsule.Height = MathF.Abs(distance);
                capsule.Radius = MathF.Abs(distance * bone.radiusScale);
            });
        }
    }

    /// <summary>Toes and fingers lie outside the capsules, and would sink into the floor.</summary>
    private void PadLimbEnds()
    {
        // The head of a legged skeleton is left out here, because its parent, the spine, has no
        // capsule.
        foreach (BoneInfo end in bones.Where(bone => bone.children.Count == 0 && bone.parent?.colliders is not null))
        {
            float length = end.anchor.PointToLocal(end.parent!.anchor.Position).Length();
            bool isAnkle = boneType == RagdollBoneType.HumanBone && (end.anchor == leftFoot || end.anchor == rightFoot);
            end.anchor.Layer = (int)RLayer.Bip;
            end.colliders = end.anchor.Add<SphereCollider>(pad =>
            {
                pad.Radius = length * PadRadius;
                // A human foot's sphere is moved from the bone towards the toes; with a shin of
                // 0.4 it sits 0.12 away and has a radius of 0.052.
                pad.Centre = isAnkle ? Vector3.Left * length * ToeReach : Vector3.Zero;
            });
        }
    }

    private void AddBreastColliders(Node pelvis)
    {
        if (middleSpine is null)
        {
            AddBox(pelvis, BreastBounds(pelvis));
            return;
        }

        // The trunk is split at the middle spine so that it can bend there: the pelvis takes the
        // lower box and the spine the upper.
        AddBox(pelvis, ClippedBreast(pelvis, middleSpine, below: false));
        if (boneType != RagdollBoneType.FlyHead)
        {
            middleSpine.Layer = (int)RLayer.Bip;
            AddBox(middleSpine, ClippedBreast(middleSpine, middleSpine, below: true));
        }
    }

    private Bounds BreastBounds(Node space)
    {
        Bounds bounds = new[] { leftHips, rightHips, leftArm, rightArm }.OfType<Node>()
            .Aggregate(default(Bounds), (sum, limb) => sum.Including(space.PointToLocal(limb.Position)));
        Vector3 size = bounds.Size;
        // The hips and shoulders lie nearly in one plane, so the thinnest side is widened to half
        // the longest: (0.4, 0.6, 0.1) becomes (0.4, 0.6, 0.3).
        size[SmallestComponent(size)] = size[LargestComponent(size)] / 2f;
        return Bounds.Around(bounds.Centre, size);
    }

    /// <summary>
    /// The flag names the side that is cut away: with below set, the part above the given node
    /// remains.
    /// </summary>
    private Bounds ClippedBreast(Node space, Node at, bool below)
    {
        Bounds bounds = BreastBounds(space);
        int axis = LargestComponent(bounds.Size);
        float cut = space.PointToLocal(at.Position)[axis];
        // The bone's local axis may point down in the world, so the higher end must be found
        // before Max or Min is moved.
        bool isMaxHigher = Vector3.Dot(worldUp, space.PointToWorld(bounds.Max) - space.PointToWorld(bounds.Min)) > 0f;
        return isMaxHigher != below
            ? bounds with { Max = bounds.Max.WithElement(axis, cut) }
            : bounds with { Min = bounds.Min.WithElement(axis, cut) };
    }

    private void AddHeadCollider(Node pelvis)
    {
        if (head is null || leftArm is null || rightArm is null)
        {
            return;
        }

        // The shoulder distance sets the head's size; 0.4 gives a radius of 0.1, or 0.48 for a
        // flying head.
        float share = boneType == RagdollBoneType.FlyHead ? 1.2f : 0.25f;
        float radius = Vector3.Distance(leftArm.Position, rightArm.Position) * share;
        head.Layer = (int)RLayer.Bip;
        head.Add<SphereCollider>(sphere =>
        {
            sphere.Radius = radius;
            // The centre is one radius away from the pelvis side, so the sphere rests on the head
            // bone instead of surrounding it.
            sphere.Centre = -DirectionAxis(head.PointToLocal(pelvis.Position)) * radius;
        });
    }
}
