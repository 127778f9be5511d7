/*
 * Makes the acts that have nothing to do with reloading: carrying, drawing, firing, spinning and
 * throwing. Most methods layer gun motion, hand holds and part motion on an Act, whose moments run
 * from 0 to 1 of its length, while Jolt builds a finished Clip timed in seconds. Braced, Spinning
 * and Throwing hold what several acts share, which lets SpinUp end in the pose that Sustain sways
 * about and WindDown starts from.
 */
using static Ashvale.Content.Guns.Gunsmith;

namespace Ashvale.Content.Guns;

/// <summary>The acts that all guns share.</summary>
internal static class Handling
{
    private static readonly Shift Lowered = new(30, -300, -110, Pitch: 42, Yaw: -14, Roll: 18);

    /// <summary>One slow breath.</summary>
    public static Act Idle() => new Act(3.6f).Gun(moment =>
    {
        (float sway, float breath) = (MathF.Sin(moment * MathF.Tau), MathF.Sin(moment * MathF.Tau * 2));
        return new Shift(sway * 2.2f, breath * 1.6f, 0, breath * -0.22f, sway * -0.2f, sway * 0.7f);
    });

    /// <summary>
    /// The cube makes the rise quick at first and soft at the end: at half time an eighth of
    /// Lowered is left.
    /// </summary>
    public static Act Draw() => new Act(0.5f).Gun(moment => Lowered * MathF.Pow(1 - moment, 3))
        .Gun((0.3f, default), (0.65f, new Shift(Y: 7, Pitch: -2.5f, Roll: -3)), (1, default));

    public static Act PutAway() => new Act(0.5f).Gun((0, default), (0.48f, Lowered * 1.3f));

    /// <summary>The arms give and recover; the sharp part of a shot is the <see cref="Recoil"/>'s.</summary>
    public static Act Settle(Kick kick) => new Act(0.3f + kick.Seconds).Gun(
        (0, default), (0.25f, Braced(kick) * 0.7f), (0.65f, new Shift(Y: -1.5f, Pitch: kick.Rise * 0.08f)),
        (1, default));

    /// <summary>
    /// The rotor makes one whole turn, speeding up from rest, so the next act can start at the same
    /// angle.
    /// </summary>
    public static Act SpinUp(GunDesign gun) =>
        Spinning(new Act(0.4f).Gun((0, default), (1, Braced(gun.Kick))), gun, t => t * t);

    /// <summary>
    /// Two turns last 2 / Spin seconds, so a Spin of 10 gives 0.2 s at ten turns a second. The
    /// turns and both sine waves end on whole cycles, so the act can repeat without a jump.
    /// </summary>
    public static Act Sustain(GunDesign gun) => Spinning(
        new Act(gun.Spin > 0 ? 2 / gun.Spin : 0.6f).Gun(moment => Braced(gun.Kick)
            + new Shift(X: 1.6f, Yaw: 0.3f, Roll: 0.8f) * MathF.Sin(moment * MathF.Tau * 2)
            + new Shift(Y: 1.2f, Pitch: 0.25f) * MathF.Sin(moment * MathF.Tau * 3)),
        gun,
        t => t * 2);

    public static Act WindDown(GunDesign gun) => Spinning(
        new Act(gun.Spin > 0 ? 0.9f : 0.35f).Gun((0, Braced(gun.Kick)), (0.6f, default)), gun, t => t * (2 - t));

    /// <summary>The right hand, with the gun put away, raises a grenade.</summary>
    public static Act ThrowStart() => Throwing(0.4f).Gun((0, Lowered), (1, new Shift(110, 130, -100, -50)));

    /// <summary>The grenade has just left: the open hand follows through and drops.</summary>
    public static Act ThrowFollowThrough() => Throwing(0.6f)
        .Gun((0, new Shift(60, 150, -40, -50, 0, 40)), (0.3f, new Shift(-20, 110, 140, -15, -10, 70)),
            (0.68f, new Shift(-60, -300, 60, 40, -25, 70)))
        .Right((0, Free(30)), (0.25f, Free(8)));

    /// <summary>The jolt of the whole rig, which dies away or repeats.</summary>
    public static Clip Jolt(string name, Kick kick, float strength, bool repeats = false)
    {
        const float Seconds = 0.2f;
        const string Shaken = Battle.CameraShakes.ShakenNode;
        return new ClipBuilder(name, Seconds)
            .Position(Shaken, time => new Vector3(0.03f, -0.06f, -0.12f) * (kick.Back * Wave(time)))
            .Rotation(Shaken, time => Quaternion.FromEuler(new Vector3(-0.03f, 0, 0.08f) * (kick.Rise * Wave(time))))
            .Build();

        // A single jolt is one sine cycle that fades out: at 0.05 s it stands at 0.75 of its
        // strength. A repeating one is two cycles at full strength, back at zero where it meets
        // its own start.
        float Wave(float time) =>
            strength * MathF.Sin(time / Seconds * MathF.Tau * (repeats ? 2 : 1)) * (repeats ? 1 : 1 - time / Seconds);
    }

    /// <summary>
    /// Back is divided by Millimetre because Shift counts in millimetres, while Recoil applies Back
    /// straight to a node's position.
    /// </summary>
    private static Shift Braced(Kick kick) => new(Z: -kick.Back * 0.4f / Millimetre, Pitch: -kick.Rise * 0.3f);

    /// <summary>
    /// Without spin the Rotor is not added to the act's moved parts, so it gets no track.
    /// </summary>
    private static Act Spinning(Act act, GunDesign gun, Func<float, float> turns) =>
        gun.Spin > 0 ? act.Move(GunPart.Rotor, moment => new Shift(Roll: 360 * turns(moment))) : act;

    /// <summary>
    /// Right replaces the keys set before it, so ThrowFollowThrough can put its own in place of
    /// Free(42).
    /// </summary>
    private static Act Throwing(float seconds) => new Act(seconds)
        .Left((0, new Hold(Mm(-500, -500, -300), default, 0) { Curl = 30 }))
        .Right((0, Free(42)));

    private static Hold Free(float curl) => Hold.Grip(0, 0) with { OnTrigger = false, Curl = curl };
}
