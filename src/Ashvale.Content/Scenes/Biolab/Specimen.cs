/*
 * Shows a creature's limp body adrift: Float builds the corpse under a node, scales and tints it,
 * and loops a clip made by Drift from the Limp pose.
 */
using Ashvale.Content.Kit;
using static Ashvale.Content.Kit.Side;

namespace Ashvale.Content.Scenes;

/// <summary>A creature that hangs limp in serum.</summary>
internal static class Specimen
{
    private const string ClipName = "Adrift";

    private static readonly Pose Limp = Pose.Rest.Back(7, 0, 3).Head(20, 8, 10).Jaw(14)
        .Arm(Left, 18, 14, 34).Arm(Right, 8, 17, 22).Hands(30, 0.3f)
        .Leg(Left, 16, 3, 34, toes: 40).Leg(Right, 2, 4, 16, toes: 45);

    public static void Float(Creature creature, Node feet, float size)
    {
        string folder = $"Specimen {creature.Name}";
        string path = $"{ClipSet.Root}{folder}/{ClipName}";
        // The clip is made once per creature name and reused after that, on the skeleton of the
        // first caller. It must exist before Require asks for the path, which is spelt from the
        // same folder and clip names.
        if (!Resources.Paths.Contains(path))
        {
            new ClipSet(folder, creature.Skeleton).Add(ClipName, 7, Drift);
        }

        feet.LocalScale = new Vector3(size);
        creature.BuildCorpse(feet).Renderer.Material.Colour = Colour.Hex(0x6c9c7c);
        feet.Add<ClipPlayer>(player =>
        {
            player.DefaultClip = Resources.Require<Clip>(path);
            player.Add(player.DefaultClip).Wrap = ClipWrap.Loop;
            player.PlayOnStart = true;
        });
    }

    private static Motion Drift() => Motion.Hold(Limp)
        .Swaying(Pose.Rest.Hips(0, 0.04f, 0).Tilt(0, 7))
        .Swaying(
            Pose.Rest.Head(4, 0, -4).Arm(Left, 6, 3, 5, palmDown: 0).Arm(Right, -5, 4, 6, palmDown: 0), peak: 0.3f);
}
