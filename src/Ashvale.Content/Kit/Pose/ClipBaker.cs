/*
 * Samples a motion at even steps and turns the poses into rotation, position and scale tracks for
 * each bone. The poses are first split into one curve for each channel, so that the turns can be
 * hung on springs along time. They are then put together again and solved as postures, from which
 * the tracks are read relative to the parent bone. The springs must come before the postures, so
 * that limbs reach for their goals, and the body sinks, from the angles that are really played.
 */
namespace Ashvale.Content.Kit;

/// <summary>Turns motions into the engine's clips.</summary>
public static class ClipBaker
{
    private const float FramesPerSecond = 30;
    /// <summary>
    /// A share of critical damping: below 1, a spring swings past its target before it settles.
    /// </summary>
    private const float Damping = 0.5f;
    /// <summary>
    /// Smaller steps keep the spring steady when the slack is short. At about 30 frames a second
    /// each step is some 1/240 of a second.
    /// </summary>
    private const int SpringSteps = 8;
    private const int SinkingRounds = 3;

    /// <summary>The motion is worked out when the clip is first played.</summary>
    public static Clip Bake(string name, float seconds, Skeleton skeleton, Func<Motion> motion) =>
        new(name, seconds, () => Tracks(skeleton, motion(), seconds));

    private static ClipTrack[] Tracks(Skeleton skeleton, Motion motion, float seconds)
    {
        // Rounding to whole steps puts the last pose exactly at the end of the motion. Half a
        // second gives 15 steps and so 16 poses.
        int steps = Math.Max(2, (int)MathF.Round(seconds * FramesPerSecond));
        Pose[] poses = [.. Enumerable.Range(0, steps + 1).Select(frame => motion.At(frame / (float)steps))];
        Channel[] channels = [.. poses.SelectMany(pose => pose.Channels).Distinct()];
        Dictionary<Channel, Vector4[]> curves =
            channels.ToDictionary(channel => channel, channel => poses.Select(pose => pose[channel]).ToArray());
        foreach (Channel channel in channels.Where(channel => channel.Kind == ChannelKind.Turn))
        {
            // Changes the curve in place, and the poses below read the result. Goals and shifts
            // are left out, so planted feet stay where they were keyed.
            Trail(curves[channel], skeleton[channel.Bone].Slack, seconds / steps, motion.Loops);
        }

        Posture[] postures =
        [
            .. poses.Select(
                (_, frame) => new Pose(curves.ToDictionary(curve => curve.Key, curve => curve.Value[frame])))
                .Select(pose => motion.Sinks ? Sunk(skeleton, pose) : new Posture(skeleton, pose)),
        ];
        return [.. skeleton.Bones.Select((_, bone) => Track(skeleton, bone, postures, curves))];
    }

    /// <summary>Hangs a curve on a spring, which gives overlap and follow-through.</summary>
    private static void Trail(Vector4[] curve, float slack, float frameTime, bool loops)
    {
        if (slack <= 0)
        {
            return;
        }

        // The keyed values are still needed as targets while the curve is overwritten.
        Vector4[] keyed = [.. curve];
        Vector4 value = keyed[0];
        Vector4 speed = Vector4.Zero;
        float step = frameTime / SpringSteps;

        // A loop is run twice, so that it starts as it ends.
        for (int round = 0; round < (loops ? 2 : 1); round++)
        {
            // The second round carries on with the value and speed that the first ended with, and
            // overwrites its frames.
            curve[0] = value;
            for (int frame = 1; frame < curve.Length; frame++)
            {
                for (int i = 1; i <= SpringSteps; i++)
                {
                    Vector4 wanted = Vector4.Lerp(keyed[frame - 1], keyed[frame], i / (float)SpringSteps);
                    // The pull grows with the gap and the drag with the speed. A slack of 0.1
                    // seconds gives a pull of 100 times the gap and a drag of 10 times the speed.
                    speed += ((wanted - value) / (slack * slack) - speed * (2 * Damping / slack)) * step;
                    value += speed * step;
                }

                curve[frame] = value;
            }
        }
    }

    private static Posture Sunk(Skeleton skeleton, Pose pose)
    {
        var posture = new Posture(skeleton, pose);
        for (int round = 0; round < SinkingRounds; round++)
        {
            // The largest miss among limbs whose shortfall points downwards, or zero when there is
            // none.
            float gap = skeleton.Limbs.Select(posture.Shortfall).Where(left => left.Y < 0).Select(left => left.Length())
                .DefaultIfEmpty().Max();
            if (gap < 0.001f)
            {
                break;
            }

            // Lowering the body changes how far each limb falls short, so the posture is solved
            // again and measured afresh, for a few rounds at most.
            pose += Pose.Rest.Shift(skeleton.Bones[0].Name, 0, -gap, 0);
            posture = new Posture(skeleton, pose);
        }

        return posture;
    }

    private static ClipTrack Track(
        Skeleton skeleton, int bone, Posture[] postures, Dictionary<Channel, Vector4[]> curves)
    {
        int parent = skeleton.Parents[bone];
        string name = skeleton.Bones[bone].Name;
        // Postures are in the model's space but tracks are relative to the parent, so the parent's
        // rotation is undone. A bone without a parent keeps its values.
        Quaternion ToParent(Posture posture) =>
            parent < 0 ? Quaternion.Identity : Quaternion.Conjugate(posture.Rotation(parent));
        Vector3 Place(Posture posture) =>
            ToParent(posture).Rotate(posture.Position(bone) - (parent < 0 ? Vector3.Zero : posture.Position(parent)));

        // Other bones keep their own lengths, so that one clip serves bodies of different builds.
        bool moves =
            parent < 0 || name == skeleton.Footsteps || curves.ContainsKey(new Channel(ChannelKind.Shift, name));
        // Swell counts from zero at rest, so a growth of 0.1 becomes a scale of 1.1. A bone
        // without such a curve gets no scales.
        return new ClipTrack(skeleton.Paths[bone])
        {
            Rotations =
                [.. postures.Select(posture => Quaternion.Normalize(ToParent(posture) * posture.Rotation(bone)))],
            Positions = moves ? [.. postures.Select(Place)] : null,
            Scales = curves.GetValueOrDefault(new Channel(ChannelKind.Swell, name))
                ?.Select(growth => Vector3.One + growth.AsVector3()).ToArray(),
        };
    }
}
