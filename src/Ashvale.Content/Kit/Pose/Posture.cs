namespace Ashvale.Content.Kit;

/// <summary>A pose worked out on a skeleton: where every bone is and how it is turned, in the model's space.</summary>
public sealed class Posture
{
    private const float StraightestLimb = 0.995f;

    private readonly Skeleton skeleton;
    private readonly Pose pose;

    // A frame is a bone's turn away from its neutral pose.
    private readonly Quaternion[] frames;
    private readonly Vector3[] places;
    private readonly Vector3 travel;
    private readonly Vector3 floor;

    public Posture(Skeleton skeleton, Pose pose)
    {
        this.skeleton = skeleton;
        this.pose = pose;
        frames = new Quaternion[skeleton.Bones.Length];
        places = new Vector3[skeleton.Bones.Length];
        travel = pose[new Channel(ChannelKind.Travel, "")].AsVector3();
        floor = pose[new Channel(ChannelKind.Shift, skeleton.Footsteps ?? "")].AsVector3();
        for (int bone = 0; bone < frames.Length; bone++)
        {
            Follow(bone);
        }

        foreach (Limb limb in skeleton.Limbs)
        {
            Reach(limb);
        }

        if (skeleton.Footsteps is not null)
        {
            int footsteps = skeleton.IndexOf(skeleton.Footsteps);
            (frames[footsteps], places[footsteps]) = (Quaternion.Identity, floor);
        }
    }

    public Vector3 Position(int bone) => (places[bone] + travel) * skeleton.Scale;

    public Quaternion Rotation(int bone) => frames[bone] * skeleton.Bones[bone].Neutral * skeleton.Bones[bone].Rotation;

    /// <summary>How far a planted tip is left from its goal because the limb is too short.</summary>
    internal Vector3 Shortfall(Limb limb)
    {
        Vector4 goal = pose[new Channel(ChannelKind.Goal, limb.Tip)];
        return (goal.AsVector3() - places[skeleton.IndexOf(limb.Tip)]) * goal.W;
    }

    private static Quaternion FromAngles(Vector4 angles) =>
        Quaternion.FromEuler(angles.AsVector3()) * Quaternion.FromEuler(0, angles.W, 0);

    /// <summary>The turn that lays a bone along a direction and its sideways axis along a hinge.</summary>
    private static Quaternion Swing(Vector3 neutral, Vector3 direction, Vector3 hinge) =>
        Quaternion.Looking(direction, hinge) * Quaternion.Conjugate(Quaternion.Looking(neutral, Vector3.Right));

    private Vector4 Read(ChannelKind kind, int bone) => pose[new Channel(kind, skeleton.Bones[bone].Name)];

    /// <summary>From a bone's parent to the bone, in the neutral pose.</summary>
    private Vector3 Offset(int bone)
    {
        Bone parent = skeleton.Bones[skeleton.Parents[bone]];
        return parent.Neutral.Rotate(skeleton.Bones[bone].Start - parent.Start);
    }

    private void Follow(int bone)
    {
        int parent = skeleton.Parents[bone];
        Quaternion above = parent < 0 ? Quaternion.Identity : frames[parent];
        Vector3 shift = Read(ChannelKind.Shift, bone).AsVector3();
        frames[bone] = above * FromAngles(Read(ChannelKind.Turn, bone));
        places[bone] =
            parent < 0 ? skeleton.Bones[bone].Start + shift : places[parent] + above.Rotate(Offset(bone) + shift);
    }

    private void Reach(Limb limb)
    {
        int tip = skeleton.IndexOf(limb.Tip);
        Vector4 goal = Read(ChannelKind.Goal, tip);
        float sunk = floor.Y + limb.Clearance - places[tip].Y;
        if (goal.W <= 0 && sunk <= 0)
        {
            return;
        }

        // A free limb that would sink into the floor rests on it instead.
        Vector3 free = places[tip] + Vector3.Up * MathF.Max(sunk, 0);
        Quaternion tipFrame = Quaternion.Blend(frames[tip], FromAngles(Read(ChannelKind.Aim, tip)), goal.W);
        Bend(limb, tip, Vector3.Blend(free, goal.AsVector3(), goal.W));
        Follow(tip);
        frames[tip] = tipFrame;
        for (int bone = tip + 1; bone < frames.Length; bone++)
        {
            if (skeleton.Paths[bone].StartsWith(skeleton.Paths[tip] + '/', StringComparison.Ordinal))
            {
                Follow(bone);
            }
        }
    }

    private void Bend(Limb limb, int tip, Vector3 target)
    {
        int lower = skeleton.Parents[tip];
        int upper = skeleton.Parents[lower];
        float first = Offset(lower).Length();
        float second = Offset(tip).Length();
        Vector3 direction = (target - places[upper]).Normalized();
        float span = Math.Clamp(
            Vector3.Distance(target, places[upper]),
            MathF.Abs(first - second) + 0.05f,
            (first + second) * StraightestLimb);
        float angle =
            MathF.Acos(Math.Clamp((first * first + span * span - second * second) / (2 * first * span), -1, 1));

        // The joint keeps the plane that the pose's angles gave it, as far as the goal allows.
        Vector3 hinge = Vector3.ProjectOnPlane(frames[upper].Rotate(Vector3.Right), direction).Normalized();
        Vector3 thigh = Quaternion.AroundAxis(hinge, angle * Maths.RadToDeg * (limb.BendsForward ? -1 : 1))
            .Rotate(direction);
        frames[upper] = Swing(Offset(lower), thigh, hinge);
        places[lower] = places[upper] + thigh * first;
        frames[lower] = Swing(Offset(tip), direction * span - thigh * first, hinge)
            * Quaternion.AroundAxis(-Offset(tip), Read(ChannelKind.Turn, lower).W);
    }
}
