/*
 * Samples an Act at even moments and writes the results as clip tracks. HandClip covers the sway
 * node, both wrists, the forearms and the finger joints; GunClip covers only the parts that the
 * act moves. For a hand, PoseAt finds the holds on either side of a moment, takes their poses from
 * Grasp, carries each along with its gun part and blends the two. WristBend then turns the forearm
 * to run from the elbow. Grasped poses are kept for the life of the instance, so the clips of one
 * gun gain from sharing one.
 */
namespace Ashvale.Content.Guns;

/// <summary>Turns acts into the clips of a gun and its hands, as they are loaded and so never in a fight.</summary>
internal sealed class Performance(GunDesign design)
{
    private const float SamplesPerSecond = 60;

    // Before the eye. The forearms point at these, and so always run out of the picture.
    private static readonly Vector3 RightElbow = new(0.28f, -0.29f, -0.02f);
    private static readonly Vector3 LeftElbow = new(-0.1f, -0.36f, 0.1f);

    /// <summary>
    /// Hold is a record, so equal holds made anew by different acts share one entry. The side is in
    /// the key because the pose is worked out for one hand.
    /// </summary>
    private readonly Dictionary<(Hold, bool), HandPose> grasps = [];

    public Clip HandClip(string name, Act act) => new(name, act.Seconds,
    [
        SwayTrack(act),
        .. ArmTracks(act, isLeft: false),
        .. ArmTracks(act, isLeft: true),
    ]);

    public Clip GunClip(string name, Act act) => new(name, act.Seconds,
    [
        .. act.MovedParts.Select(part => PartTrack(act, part)),
    ]);

    /// <summary>The moments sampled, as fractions of the act.</summary>
    /// <remarks>
    /// The tracks are filled by plain loops. The framework's generic sequences cannot be compiled ahead over
    /// vectors and turns, and a process would compile them afresh in the load of its first battle.
    /// </remarks>
    private static float[] Moments(Act act)
    {
        // Both ends are sampled: 0.5 s gives 30 steps and 31 moments. Rounding up keeps the gap at
        // a sixtieth of a second or less. The act's length must be above zero, as with no steps
        // the only moment would be 0 / 0.
        int steps = (int)MathF.Ceiling(act.Seconds * SamplesPerSecond);
        var moments = new float[steps + 1];
        for (int step = 0; step <= steps; step++)
        {
            moments[step] = step / (float)steps;
        }

        return moments;
    }

    private ClipTrack SwayTrack(Act act)
    {
        float[] moments = Moments(act);
        var positions = new Vector3[moments.Length];
        var rotations = new Quaternion[moments.Length];
        for (int i = 0; i < moments.Length; i++)
        {
            Shift sway = act.Sway(moments[i]);
            positions[i] = design.Carry + sway.Offset;
            rotations[i] = design.Aim * sway.Turn;
        }

        return new ClipTrack(HandsTemplate.SwayPath) { Positions = positions, Rotations = rotations };
    }

    private ClipTrack PartTrack(Act act, string part)
    {
        float[] moments = Moments(act);
        var positions = new Vector3[moments.Length];
        var rotations = new Quaternion[moments.Length];
        for (int i = 0; i < moments.Length; i++)
        {
            Shift shift = act.ShiftOf(part, moments[i]);
            // The part moves from its pivot and turns about it, just as Carried moves a hand; the
            // two must agree, or the hand slips off the part it holds.
            positions[i] = design[part].Pivot + shift.Offset;
            rotations[i] = shift.Turn;
        }

        return new ClipTrack(part) { Positions = positions, Rotations = rotations };
    }

    private IEnumerable<ClipTrack> ArmTracks(Act act, bool isLeft)
    {
        string wrist = HandsTemplate.WristPath(isLeft);
        float[] moments = Moments(act);
        var poses = new HandPose[moments.Length];
        var positions = new Vector3[moments.Length];
        var rotations = new Quaternion[moments.Length];
        var bends = new Quaternion[moments.Length];
        for (int i = 0; i < moments.Length; i++)
        {
            poses[i] = PoseAt(act, moments[i], isLeft);
            positions[i] = poses[i].Position;
            rotations[i] = poses[i].Rotation;
            bends[i] = WristBend(act.Sway(moments[i]), poses[i], isLeft);
        }

        yield return new ClipTrack(wrist) { Positions = positions, Rotations = rotations };
        yield return new ClipTrack($"{wrist}/{HandFrame.Forearm}") { Rotations = bends };
        for (int joint = 0; joint < HandFrame.JointCount; joint++)
        {
            var turns = new Quaternion[poses.Length];
            for (int i = 0; i < poses.Length; i++)
            {
                turns[i] = poses[i].Joints[joint];
            }

            yield return new ClipTrack($"{wrist}/{HandFrame.PathOf(joint)}") { Rotations = turns };
        }
    }

    private Quaternion WristBend(Shift sway, HandPose hand, bool isLeft)
    {
        Quaternion gun = design.Aim * sway.Turn;
        Vector3 wrist = design.Carry + sway.Offset + gun.Rotate(hand.Position);
        // The elbow follows only half of the gun's sway, so the forearm's angle changes as the gun
        // moves.
        Vector3 elbow = (isLeft ? LeftElbow : RightElbow) + sway.Offset * 0.5f;

        // A hand that reaches down for a pouch takes its elbow with it.
        elbow.Y = MathF.Min(elbow.Y, wrist.Y - 0.08f);
        // The forearm is a child of the wrist, so the direction from elbow to wrist is brought
        // into the wrist's own frame by undoing the turns of gun and hand.
        Vector3 arm = Quaternion.Conjugate(gun * hand.Rotation).Rotate(wrist - elbow).Normalized();
        // The shortest turn from +Z to the arm, built from their cross product and 1 plus their
        // cosine. An arm along +Z gives no turn; one along +X gives (0, 1, 0, 1), which normalises
        // to a quarter turn about Y.
        return Quaternion.Normalize(new Quaternion(Vector3.Cross(Vector3.UnitZ, arm), 1 + arm.Z));
    }

    private HandPose PoseAt(Act act, float moment, bool isLeft)
    {
        (Hold? from, Hold? to, float blend) = Act.Between(isLeft ? act.LeftHolds : act.RightHolds, moment);
        // Both holds are carried to this same moment before they are blended, so a hand on its way
        // to a moving magazine heads for where the magazine is now.
        return Carried(from).Towards(Carried(to), blend);

        HandPose Carried(Hold? hold)
        {
            hold ??= isLeft ? design.Left : design.Right;
            (Shift shift, Vector3 pivot) = (act.ShiftOf(hold.Part, moment), design[hold.Part].Pivot);
            HandPose pose = Grasp(hold, isLeft);
            return pose with
            {
                Position = pivot + shift.Offset + shift.Turn.Rotate(pose.Position - pivot),
                Rotation = shift.Turn * pose.Rotation,
            };
        }
    }

    private HandPose Grasp(Hold hold, bool isLeft)
    {
        if (!grasps.TryGetValue((hold, isLeft), out HandPose? pose))
        {
            grasps[(hold, isLeft)] = pose = HandPose.Grasping(hold, design.Whole, isLeft);
        }

        return pose;
    }
}
