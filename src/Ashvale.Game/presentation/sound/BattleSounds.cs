namespace RProject;

/// <summary>
/// The sound effects that a battle holds. A battle's load lets go of those that are not playing while it bakes the
/// scene and its creatures, when the process needs the most memory, and has them read back from the disk cache
/// before it hands the battle over, so that none is first asked for in the fight.
/// </summary>
public static class BattleSounds
{
    private static bool areLetGo;

    static BattleSounds() => World.OnReset(() => areLetGo = false);

    public static void LetGo()
    {
        // Without the disk cache every sound would be synthesised again.
        if (AssetCache.Folder is null)
        {
            return;
        }

        areLetGo = true;
        foreach (SoundClip clip in Held())
        {
            clip.LetGo();
        }
    }

    public static void TakeBack()
    {
        if (!areLetGo)
        {
            return;
        }

        areLetGo = false;
        foreach (SoundClip clip in Held())
        {
            clip.Samples.Request();
        }
    }

    private static IEnumerable<SoundClip> Held()
    {
        IEnumerable<SoundClip> flat = SoundManager.instance.Exists() ? SoundManager.instance.Clips : [];
        IEnumerable<SoundClip> placed = VRSoundManager.instance.Exists() ? VRSoundManager.instance.Effects : [];
        return flat.Concat(placed).Distinct();
    }
}
