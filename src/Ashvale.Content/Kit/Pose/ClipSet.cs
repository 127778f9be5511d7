namespace Ashvale.Content.Kit;

/// <summary>Registers the clips of one skeleton in one folder of the creatures' animations.</summary>
public sealed class ClipSet(string folder, Skeleton skeleton)
{
    public const string Root = "Zombies/Animation/";

    public ClipSet Add(string name, float seconds, Func<Motion> motion, params ClipEvent[] events)
    {
        string path = $"{Root}{folder}/{name}";
        Resources.Register(path, () =>
        {
            // The motion is worked out once for the whole run, however many worlds come and go.
            Clip clip = Asset.Shared(path, () => ClipBaker.Bake(name, seconds, skeleton, motion)).Value.Copy();

            // A worker gets there first, so that the first blow or death of a battle does not cost a frame.
            new Asset<ClipTrack[]>(() => clip.Tracks).RequestForRules();
            return events.Aggregate(clip, (with, next) => with.AddEvent(next));
        });
        return this;
    }

    /// <summary>A clip that travels; its recipe is told the distance of one cycle, in the skeleton's units.</summary>
    public ClipSet Move(string name, float seconds, float speed, Func<float, Motion> gait) =>
        Add(name, seconds, () => gait(speed * seconds / skeleton.Scale));

    /// <summary>A clip, and its mirror image under another name.</summary>
    public ClipSet Pair(string name, string mirroredName, float seconds, Func<Motion> motion) =>
        Add(name, seconds, motion).Add(mirroredName, seconds, () => motion().Mirrored(skeleton));
}
