namespace Ashvale.Content.Kit;

/// <summary>What one limb does in a gait.</summary>
/// <param name="Centre">Where the tip is in the middle of its time on the floor.</param>
/// <param name="Lands">When it comes down, as a fraction of the cycle.</param>
/// <param name="Duty">The share of the cycle that it stays down: about 0.6 in a walk, 0.35 in a run.</param>
/// <param name="Lift">How high it is raised on its way forward.</param>
public sealed record Stride(string Tip, Vector3 Centre, float Lands, float Duty, float Lift)
{
    /// <summary>How the tip lies while it is flat on the floor: pitch, yaw, roll and twist.</summary>
    public Vector4 Aim { get; init; }

    /// <summary>How far the toes are raised as it lands, in degrees; negative lands on the toes.</summary>
    public float HeelStrike { get; init; }

    /// <summary>How far the heel is raised as it leaves, in degrees.</summary>
    public float ToeOff { get; init; }

    /// <summary>How far it swings out sideways on its way forward, as a stiff leg must.</summary>
    public float Sweep { get; init; }

    /// <summary>Where the tip is, from the spot that it rocks on, with the heel raised by an angle.</summary>
    public Func<float, Vector3> Rocking { get; init; } = BipedPoses.AnkleOver;

    /// <summary>A biped's foot, which rolls from heel to toe.</summary>
    public static Stride Foot(
        Side side, float lands, float duty, float lift, float outward = 0.11f, float z = 0, float splay = 8) =>
        new(Biped.Foot(side), new Vector3(outward * (int)side, Biped.AnkleHeight, z), lands, duty, lift)
        {
            Aim = new Vector4(0, splay * (int)side, 0, 0),
            HeelStrike = 12,
            ToeOff = 38,
        };

    /// <summary>A biped's hand, used as a forefoot.</summary>
    public static Stride Palm(Side side, float lands, float duty, float lift, float outward, float z) =>
        new(Biped.Hand(side), new Vector3(outward * (int)side, 0.055f, z), lands, duty, lift)
        {
            Aim = new Vector4(-88, 12 * (int)side, 0, -90 * (int)side),
        };

    /// <param name="distance">How far the creature goes in one cycle.</param>
    internal Pose Step(Pose pose, float time, float distance)
    {
        float phase = Maths.Repeat(time - Lands, 1);
        float reach = distance * Duty / 2;
        Vector3 offset;
        float heel;
        if (phase < Duty)
        {
            float down = phase / Duty;
            offset = new Vector3(0, 0, reach - distance * phase);
            heel = ToeOff * Maths.Ramp(0.55f, 1.05f, down) - HeelStrike * Maths.Ramp(0.2f, 0, down);
        }
        else
        {
            // It leaves and lands still drifting back, so that there is no jerk at either end.
            float up = (phase - Duty) / (1 - Duty);
            float drift = distance * (1 - Duty) * up * (1 - up) * (2 * up - 1) * 0.6f;
            float arc = MathF.Sin(MathF.Pow(up, 0.8f) * MathF.PI);
            offset = new Vector3(
                Sweep * arc * MathF.Sign(Centre.X), Lift * arc, reach * (2 * Maths.Ramp(0, 1, up) - 1) + drift);
            heel = float.Lerp(ToeOff, -HeelStrike, Maths.Ramp(0.15f, 0.95f, up));
        }

        Vector3 rock = Rocking(heel) - Rocking(0);
        return pose.Plant(Tip, Centre + offset + rock, Aim.X + heel, Aim.Y, Aim.Z, Aim.W);
    }
}
