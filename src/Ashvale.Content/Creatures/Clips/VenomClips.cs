/*
 * Makes the spitter's idle and three gaits on one bowed pose, Laden, and offers them in place of
 * the walkers' own. Register defines the clips; Substitutes loads them by the same names under
 * ClipSet.Root and files them under the walkers' keys, so a clip renamed in one must be renamed in
 * the other. The gaits share Lumber, and differ in length, speed, duty and lean.
 */
using Ashvale.Content.Kit;
using static Ashvale.Content.Kit.Side;

namespace Ashvale.Content.Creatures;

/// <summary>The spitter's own way of standing and moving: bowed and bandy under a load that sways and throbs.</summary>
internal static class VenomClips
{
    private static readonly Pose Laden = Stances.Stand
        .Hips(0, -0.1f, -0.05f).Tilt(10).Back(18, 0, 3).Head(-32, 0, -6)
        .Shoulder(Left, 2, 12).Shoulder(Right, 2, 12).Arm(Left, 24, 17, 26).Arm(Right, 20, 19, 22).Hands(10, 0.4f)
        .Foot(Left, 0.2f, 0.03f, splay: 24).Foot(Right, 0.2f, -0.05f, splay: 26);

    public static void Register() => new ClipSet("Venom", Bestiary.Venom.Skeleton)
        .Add("Idle", 3, Idle)
        .Move("Walk", 1.25f, 1, distance => Lumber(distance, duty: 0.62f, lean: 0))
        .Move("Fast", 0.95f, 1.6f, distance => Lumber(distance, duty: 0.54f, lean: 5))
        .Move("Run", 0.7f, 3, distance => Lumber(distance, duty: 0.37f, lean: 12));

    /// <summary>
    /// The spitter follows the walkers' tables, with these clips in place of their idle and their gaits.
    /// </summary>
    public static Dictionary<string, Clip> Substitutes()
    {
        Dictionary<string, Clip> own = new() { ["Idle"] = Load("Idle") };
        foreach (string gait in (string[])["Walk", "Fast", "Run"])
        {
            // One loaded clip answers to three numbered names, so the finished table has ten
            // entries: Idle and nine gaits.
            own[$"{gait}1"] = own[$"{gait}2"] = own[$"{gait}3"] = Load(gait);
        }

        return own;

        static Clip Load(string name) => Resources.Require<Clip>($"{ClipSet.Root}Venom/{name}");
    }

    private static Motion Idle() => Motion.Hold(Laden)
        .Swaying(Pose.Rest.Hips(0.03f, 0, 0).Back(0, 3, -4).Head(0, -8, 5).Turn(VenomFigure.Sacs, 0, 0, -4))
        .Swaying(Pose.Rest.Back(-3).Jaw(6).Swell(VenomFigure.Sacs, 0.06f), times: 2);

    /// <summary>
    /// Lean is added to the tilt and taken off the head, so the face stays level; it also widens
    /// the arms' swing and raises the feet, from 0.07 at a lean of 0 to 0.154 at 12. Duty is the
    /// share of the cycle a foot is down: at 0.62 the steps overlap by 0.12, and at 0.37 both feet
    /// are off the ground for 0.13 after each step.
    /// </summary>
    private static Motion Lumber(float distance, float duty, float lean) =>
        WalkerClips.Striding(Laden + Pose.Rest.Tilt(lean).Head(-lean), roll: 5, twist: 10, bob: 0.028f)
            .Swaying(WalkerClips.Swing(18 + lean, 20 + lean).Turn(VenomFigure.Sacs, 0, 0, 7), peak: 0.08f)
            .Swaying(Pose.Rest.Turn(VenomFigure.Sacs, 5).Swell(VenomFigure.Sacs, 0.04f), times: 2, peak: 0.12f)
            .Stepping(
                distance,
                Stride.Foot(Left, 0, duty, 0.07f + lean * 0.007f, outward: 0.18f, z: -0.06f, splay: 22) with
                {
                    Sweep = 0.04f,
                },
                Stride.Foot(Right, 0.5f, duty, 0.07f + lean * 0.007f, outward: 0.18f, z: -0.06f, splay: 24) with
                {
                    Sweep = 0.04f,
                });
}
