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

    /// <summary>Places the palm, then curls each bone in turn until it lies on the gun.</summary>
    public static HandPose Grasping(Hold hold, Shape gun, bool isLeft)
    {
        Quaternion rotation = Quaternion.FromEuler(hold.Euler);
        Vector3 handle = HandFrame.Palm + Vector3.Left * hold.Girth * Gunsmith.Millimetre;
        Vector3 wrist = hold.Centre - rotation.Rotate(handle.OnSide(isLeft));
        return new HandPose(wrist, rotation, [.. HandFrame.Digits.SelectMany(digit => Close(digit, hold, Clearance))
            .Select(joint => joint.OnSide(isLeft))]);

        float Clearance(Vector3 point) => gun.Distance(wrist + rotation.Rotate(point.OnSide(isLeft)));
    }

    public HandPose Towards(HandPose other, float amount) => new(
        Vector3.Lerp(Position, other.Position, amount),
        Quaternion.Slerp(Rotation, other.Rotation, amount),
        [.. Joints.Zip(other.Joints, (from, to) => Quaternion.Slerp(from, to, amount))]);

    private static IEnumerable<Quaternion> Close(Digit digit, Hold hold, Func<Vector3, float> clearance)
    {
        bool isOnTrigger = hold.OnTrigger && digit == HandFrame.Digits[0];
        float lift = digit.IsThumb ? hold.ThumbLift : isOnTrigger ? 16 : 0;
        (Vector3 joint, Quaternion parent) = (digit.Points[0], Quaternion.Identity);
        for (int bone = 0; bone < Digit.Bones; bone++)
        {
            (float least, float most) = (digit.IsThumb ? ThumbRange : FingerRange)[bone];
            float curl = isOnTrigger ? TriggerCurls[bone]
                : digit.IsThumb && hold.ThumbSwing is { } swing ? (bone == 0 ? swing : StraightThumb)
                : hold.Curl is { } given ? given * (digit.IsThumb ? 0.35f : 1)
                : Enumerable.Range(0, (int)((most - least) / CurlStep) + 1).Select(i => least + i * CurlStep)
                    .MinBy(Misfit);
            Quaternion bend = digit.Bend(bone, curl, lift);
            yield return bend;
            parent *= bend;
            joint += parent.Rotate(digit.Along(bone));

            float Misfit(float tried)
            {
                Vector3 along = (parent * digit.Bend(bone, tried, lift)).Rotate(digit.Along(bone));
                float skin = digit.Radii[bone + 1] * 0.9f;
                (float atEnd, float halfway) = (clearance(joint + along) - skin, clearance(joint + along / 2) - skin);
                return MathF.Abs(atEnd) - SinkingCost * (MathF.Min(atEnd, 0) + MathF.Min(halfway, 0));
            }
        }
    }
}
