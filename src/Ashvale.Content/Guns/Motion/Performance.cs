namespace Ashvale.Content.Guns;

/// <summary>Turns acts into the clips of a gun and its hands, as they are loaded and so never in a fight.</summary>
internal sealed class Performance(GunDesign design)
{
    private const float SamplesPerSecond = 60;

    // Before the eye. The forearms point at these, and so always run out of the picture.
    private static readonly Vector3 RightElbow = new(0.28f, -0.29f, -0.02f);
    private static readonly Vector3 LeftElbow = new(-0.1f, -0.36f, 0.1f);

    private readonly Dictionary<(Hold, bool), HandPose> grasps = [];

    public Clip HandClip(string name, Act act) => new(name, act.Seconds,
    [
        new ClipTrack(HandsTemplate.SwayPath)
        {
            Positions = Sample(act, moment => design.Carry + act.Sway(moment).Offset),
            Rotations = Sample(act, moment => design.Aim * act.Sway(moment).Turn),
        },
        .. ArmTracks(act, isLeft: false),
        .. ArmTracks(act, isLeft: true),
    ]);

    public Clip GunClip(string name, Act act) => new(name, act.Seconds,
    [
        .. act.MovedParts.Select(part => new ClipTrack(part)
        {
            Positions = Sample(act, moment => design[part].Pivot + act.ShiftOf(part, moment).Offset),
            Rotations = Sample(act, moment => act.ShiftOf(part, moment).Turn),
        }),
    ]);

    private static T[] Sample<T>(Act act, Func<float, T> at)
    {
        int steps = (int)MathF.Ceiling(act.Seconds * SamplesPerSecond);
        return [.. Enumerable.Range(0, steps + 1).Select(step => at(step / (float)steps))];
    }

    private IEnumerable<ClipTrack> ArmTracks(Act act, bool isLeft)
    {
        string wrist = HandsTemplate.WristPath(isLeft);
        (float Moment, HandPose Pose)[] samples = Sample(act, moment => (moment, PoseAt(act, moment, isLeft)));
        yield return new ClipTrack(wrist)
        {
            Positions = [.. samples.Select(each => each.Pose.Position)],
            Rotations = [.. samples.Select(each => each.Pose.Rotation)],
        };
        yield return new ClipTrack($"{wrist}/{HandFrame.Forearm}")
        {
            Rotations = [.. samples.Select(each => WristBend(act.Sway(each.Moment), each.Pose, isLeft))],
        };
        for (int joint = 0; joint < HandFrame.JointCount; joint++)
        {
            yield return new ClipTrack($"{wrist}/{HandFrame.PathOf(joint)}")
            {
                Rotations = [.. samples.Select(each => each.Pose.Joints[joint])],
            };
        }
    }

    private Quaternion WristBend(Shift sway, HandPose hand, bool isLeft)
    {
        Quaternion gun = design.Aim * sway.Turn;
        Vector3 wrist = design.Carry + sway.Offset + gun.Rotate(hand.Position);
        Vector3 elbow = (isLeft ? LeftElbow : RightElbow) + sway.Offset * 0.5f;

        // A hand that reaches down for a pouch takes its elbow with it.
        elbow.Y = MathF.Min(elbow.Y, wrist.Y - 0.08f);
        Vector3 arm = Quaternion.Conjugate(gun * hand.Rotation).Rotate(wrist - elbow).Normalized();
        return Quaternion.Normalize(new Quaternion(Vector3.Cross(Vector3.UnitZ, arm), 1 + arm.Z));
    }

    private HandPose PoseAt(Act act, float moment, bool isLeft)
    {
        (Hold? from, Hold? to, float blend) = Act.Between(isLeft ? act.LeftHolds : act.RightHolds, moment);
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
