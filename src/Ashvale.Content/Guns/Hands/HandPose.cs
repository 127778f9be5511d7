using Ashvale.Content.Kit;

namespace Ashvale.Content.Guns;

/// <summary>A wrist's place in the gun's space, and the turn of every joint beyond it.</summary>
internal sealed record HandPose(Vector3 Position, Quaternion Rotation, Quaternion[] Joints)
{
    private const float CurlStep = 3;
    private const float SinkingCost = 3;
    private const float StraightThumb = 4;

    private static readonly float[] TriggerCurls = [8, 62, 38];
    private static readonly (float Least, float Most)[] FingerRange = [(0, 85), (8, 95), (8, 70)];
    private static readonly (float Least, float Most)[] ThumbRange = [(-24, 24), (-15, 40), (-10, 45)];

    /// <summary>Writes how far each point in the hand's space lies outside the gun.</summary>
    private delegate void Clearances(Vector3[] points, float[] clearances);

    /// <summary>Places the palm, then curls each bone in turn until it lies on the gun.</summary>
    public static HandPose Grasping(Hold hold, Shape gun, bool isLeft)
    {
        Quaternion rotation = Quaternion.FromEuler(hold.Euler);
        Vector3 handle = HandFrame.Palm + Vector3.Left * hold.Girth * Gunsmith.Millimetre;
        Vector3 wrist = hold.Centre - rotation.Rotate(handle.OnSide(isLeft));
        var joints = new Quaternion[HandFrame.JointCount];
        for (int digit = 0; digit < HandFrame.Digits.Length; digit++)
        {
            Close(HandFrame.Digits[digit], hold, Clearances, joints, digit * Digit.Bones);
        }

        for (int joint = 0; joint < joints.Length; joint++)
        {
            joints[joint] = joints[joint].OnSide(isLeft);
        }

        return new HandPose(wrist, rotation, joints);

        void Clearances(Vector3[] points, float[] clearances)
        {
            var placed = new Vector3[points.Length];
            for (int i = 0; i < points.Length; i++)
            {
                placed[i] = wrist + rotation.Rotate(points[i].OnSide(isLeft));
            }

            gun.Distances(placed, clearances);
        }
    }

    public HandPose Towards(HandPose other, float amount)
    {
        var joints = new Quaternion[Joints.Length];
        for (int joint = 0; joint < joints.Length; joint++)
        {
            joints[joint] = Quaternion.Slerp(Joints[joint], other.Joints[joint], amount);
        }

        return new HandPose(
            Vector3.Lerp(Position, other.Position, amount), Quaternion.Slerp(Rotation, other.Rotation, amount), joints);
    }

    /// <summary>Writes the bend of each bone of a digit, from <paramref name="first"/> on.</summary>
    private static void Close(Digit digit, Hold hold, Clearances clearances, Quaternion[] bends, int first)
    {
        bool isOnTrigger = hold.OnTrigger && digit == HandFrame.Digits[0];
        float lift = digit.IsThumb ? hold.ThumbLift : isOnTrigger ? 16 : 0;
        (Vector3 joint, Quaternion parent) = (digit.Points[0], Quaternion.Identity);
        for (int bone = 0; bone < Digit.Bones; bone++)
        {
            float curl = isOnTrigger ? TriggerCurls[bone]
                : digit.IsThumb && hold.ThumbSwing is { } swing ? (bone == 0 ? swing : StraightThumb)
                : hold.Curl is { } given ? given * (digit.IsThumb ? 0.35f : 1)
                : BestCurl(digit, bone, lift, joint, parent, clearances);
            Quaternion bend = digit.Bend(bone, curl, lift);
            bends[first + bone] = bend;
            parent *= bend;
            joint += parent.Rotate(digit.Along(bone));
        }
    }

    /// <summary>
    /// Tries curls a step apart, and takes the first that fits least badly: its bone's end on the gun's surface and
    /// its middle not sunk into it. The clearances of all the tries are asked for at once.
    /// </summary>
    private static float BestCurl(
        Digit digit, int bone, float lift, Vector3 joint, Quaternion parent, Clearances clearances)
    {
        (float least, float most) = (digit.IsThumb ? ThumbRange : FingerRange)[bone];
        int tries = (int)((most - least) / CurlStep) + 1;
        var points = new Vector3[2 * tries];
        for (int i = 0; i < tries; i++)
        {
            Vector3 along = (parent * digit.Bend(bone, least + i * CurlStep, lift)).Rotate(digit.Along(bone));
            (points[2 * i], points[2 * i + 1]) = (joint + along, joint + along / 2);
        }

        var found = new float[points.Length];
        clearances(points, found);
        float skin = digit.Radii[bone + 1] * 0.9f;
        (float best, float leastMisfit) = (least, float.PositiveInfinity);
        for (int i = 0; i < tries; i++)
        {
            (float atEnd, float halfway) = (found[2 * i] - skin, found[2 * i + 1] - skin);
            float misfit = MathF.Abs(atEnd) - SinkingCost * (MathF.Min(atEnd, 0) + MathF.Min(halfway, 0));
            if (i == 0 || misfit.CompareTo(leastMisfit) < 0)
            {
                (best, leastMisfit) = (least + i * CurlStep, misfit);
            }
        }

        return best;
    }
}
