/*
 * Composes the timed acts for feeding shells, refilling a cylinder, changing a belt, pumping and
 * working a bolt. Each sets keys for parts, hands and gun on one shared clock from 0 to 1, so a
 * time changed in one list often has to change in the others. Where a hold is put On a part, the
 * hand rides on that part's motion and needs no keys of its own for it. Keys within a list must
 * rise in time, because Act.Between takes the first one later than the moment.
 */
using static Ashvale.Content.Guns.GunPart;

namespace Ashvale.Content.Guns;

internal static partial class Reloads
{
    /// <summary>Shells are thumbed into the tube one by one, and then the action is worked.</summary>
    /// <param name="shell">The hold on a shell as it lies inside the gun.</param>
    public static Act FeedShells(float seconds, Hold shell, Hold slide, float travel)
    {
        // Shells start at 0.14, 0.34 and 0.54, and the last is in at 0.665, before the hand
        // reaches the slide at 0.78. A fourth would end at 0.865 and put the hand's keys out of
        // order.
        const int Shells = 3;
        const float First = 0.14f;
        const float Each = 0.2f;
        var belt = new Shift(130, -260, -130, Pitch: -30);
        var port = new Shift(Y: -30, Z: -48, Pitch: -18);
        Hold atBelt = shell.Off(belt.X, belt.Y, belt.Z);
        Act act = Lifted(seconds, Presented with { Roll = -46 });
        List<(float, Shift)> moves = [(0.05f, default)];
        List<(float, Hold?)> holds = [(0, null)];
        for (int i = 0; i < Shells; i++)
        {
            float start = First + Each * i;

            // The shell that went in becomes the next one, out of sight.
            moves.AddRange([(start - 0.011f, default), (start - 0.01f, belt), (start, belt), (start + 0.075f, port),
                (start + 0.125f, default)]);
            // The hand meets the shell at the belt, rides on Rounds while it moves, and returns to
            // the plain hold once Rounds is at rest, so that the change of part does not make it
            // jump.
            holds.AddRange([(start - 0.01f, atBelt), (start, shell.On(Rounds)), (start + 0.1f, shell.On(Rounds)),
                (start + 0.125f, shell)]);
            act.Knock(start + 0.105f, new Shift(Y: 4, Z: 7, Pitch: -1));
        }

        slide = slide.On(Slide);
        return act.Move(Rounds, [.. moves]).Left([.. holds, (0.78f, slide), (0.88f, slide), (0.97f, null)])
            .Move(Slide, (0.78f, default), (0.83f, new Shift(Z: -travel)), (0.88f, default))
            .Knock(0.81f, new Shift(Z: -14, Pitch: -2)).Knock(0.87f, new Shift(Z: 10, Pitch: 2));
    }

    /// <summary>The cylinder swings out, drops its cases, takes new rounds and is spun shut.</summary>
    public static Act RefillCylinder(float seconds, Shift lift, Shift swing, Hold rounds, float depth)
    {
        Shift drawn = swing + new Shift(Z: -depth);
        // With a swing.X of -40 the hand waits 52 mm out, beyond the swung cylinder; the later Off
        // by -swing.X * 0.8 brings it to 20 mm as the cylinder shuts.
        Hold closing = rounds.Off(swing.X * 1.3f, swing.Y - 10, depth * 0.8f);
        // The added pitch raises the muzzle while the rounds drop out and lowers it while new ones
        // go in. Rotor and Rounds share their keys from 0.7 on, so they spin as one. They end at
        // 360 because shifts blend as plain numbers, and an end at 0 would unwind the 300 degrees.
        return Lifted(seconds, lift)
            .Gun((0.14f, default), (0.27f, new Shift(X: 20, Y: 10, Pitch: -28)),
                (0.34f, new Shift(X: 20, Y: 10, Pitch: -28)), (0.5f, new Shift(Pitch: 14)),
                (0.7f, new Shift(Pitch: 14)), (0.85f, default))
            .Move(Rotor, (0.1f, default), (0.17f, swing), (0.7f, swing), (0.8f, swing + new Shift(Roll: 300)),
                (0.84f, new Shift(Roll: 360)))
            .Move(Rounds, (0.1f, default), (0.17f, swing), (0.26f, swing), (0.3f, drawn), (0.39f, Pouch),
                (0.45f, Pouch), (0.58f, drawn), (0.66f, swing), (0.7f, swing), (0.8f, swing + new Shift(Roll: 300)),
                (0.84f, new Shift(Roll: 360)))
            .Left((0, null), (0.13f, closing), (0.22f, closing), (0.38f, rounds.Off(Pouch.X, Pouch.Y, Pouch.Z)),
                (0.45f, rounds.On(Rounds)), (0.66f, rounds.On(Rounds)), (0.72f, closing),
                (0.79f, closing.Off(-10, -30, 0)), (0.84f, closing.Off(-swing.X * 0.8f, 0, 0)), (0.96f, null))
            .Knock(0.27f, new Shift(Y: -10, Z: -8)).Knock(0.65f, new Shift(Z: 8))
            .Knock(0.83f, new Shift(X: 10, Roll: -7));
    }

    /// <summary>The feed cover is raised, the box and its belt are changed, and the cover is slammed.</summary>
    public static Act ChangeBelt(float seconds, Hold cover, Hold box)
    {
        var open = new Shift(Pitch: 62);
        var clear = new Shift(X: -80, Y: 6);
        (cover, box) = (cover.On(Cover), box.On(Magazine));
        // The cover stands open from 0.21 to 0.77, around the whole change of box (0.3 to 0.67),
        // as the one left hand has to go from cover to box and back.
        return Lifted(seconds, new Shift(40, 0, 110, Pitch: -3, Yaw: -14, Roll: -10))
            .Move(Cover, (0.12f, default), (0.21f, open), (0.77f, open), (0.84f, default))
            .Move(Magazine, (0.3f, default), (0.36f, clear), (0.46f, Pouch), (0.5f, Pouch), (0.62f, clear),
                (0.67f, default))
            .Left((0, null), (0.11f, cover), (0.19f, cover), (0.29f, box), (0.68f, box), (0.77f, cover), (0.85f, cover),
                (0.97f, null))
            .Knock(0.66f, new Shift(X: 10, Roll: -3)).Knock(0.83f, new Shift(Y: -14, Pitch: 2));
    }

    /// <summary>After a shot, the left hand racks the fore-end.</summary>
    public static Act Pump(float travel) => new Act(0.85f)
        .Move(Slide, (0.26f, default), (0.42f, new Shift(Z: -travel)), (0.47f, new Shift(Z: -travel)), (0.62f, default))
        .Gun((0, default), (0.2f, new Shift(Y: 4, Z: -18, Pitch: -2.5f)), (0.44f, new Shift(4, 4, -20, -3.5f, -1, -12)),
            (0.64f, new Shift(Z: 8, Pitch: 1, Roll: -2)), (0.85f, default));

    /// <summary>After a shot, the right hand leaves the grip to work the bolt.</summary>
    public static Act Bolt(Hold knob, float travel)
    {
        var raised = new Shift(Roll: 65);
        var cant = new Shift(-10, 6, 10, -3, 0, 14);
        // The hold is not put On the Slide, which would turn the hand by the bolt's 65 degrees; it
        // follows through keys at the Slide's own moments instead. Centre is set directly because
        // Off would also set Curl to 24.
        Hold lifted = knob with { Centre = knob.Centre + Gunsmith.Mm(-16, 44, 0) };
        Hold drawn = lifted with { Centre = lifted.Centre + Gunsmith.Mm(0, 0, -travel) };
        return new Act(1)
            .Move(Slide, (0.27f, default), (0.35f, raised), (0.46f, raised with { Z = -travel }), (0.57f, raised),
                (0.64f, default))
            .Right((0.12f, null), (0.27f, knob), (0.35f, lifted), (0.46f, drawn), (0.57f, lifted), (0.64f, knob),
                (0.78f, null))
            .Gun((0.1f, default), (0.32f, cant), (0.6f, cant), (0.8f, default))
            .Knock(0.43f, new Shift(Z: -8)).Knock(0.55f, new Shift(Z: 8));
    }
}
