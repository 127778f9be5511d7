namespace RProject;

/// <summary>
/// The sound effects that a battle holds. A battle's load lets go of those that are not playing while it bakes the
/// scene and its creatures, when the process needs the most memory, and has them read back from the disk cache
/// before it hands the battle over, so that none is first asked for in the fight. The load back to the map lets go
/// of all but those that the map's menus play, which the map would otherwise hold while it is sent to the card.
/// </summary>
public static class BattleSounds
{
    private static readonly HashSet<SoundClip> LetGoOf = [];

    static BattleSounds() => World.OnReset(LetGoOf.Clear);

    /// <summary>Lets go of every effect that is not playing.</summary>
    public static void LetGo() => LetGoBut([]);

    /// <summary>Lets go of every effect that is not playing, but those that the map's menus play.</summary>
    public static void LetGoOfTheBattle() => LetGoBut(OnTheMap());

    /// <summary>Has every effect that was let go read back.</summary>
    public static void TakeBack()
    {
        // Only what was held comes back, so a run without the bakery has it read on a pool thread.
        foreach (SoundClip clip in LetGoOf)
        {
            clip.Samples.RequestForRules();
        }

        LetGoOf.Clear();
    }

    private static void LetGoBut(IEnumerable<SoundClip> kept)
    {
        // Without the disk cache every sound would be synthesised again.
        if (AssetCache.Folder is null)
        {
            return;
        }

        foreach (SoundClip clip in Held().Except(kept))
        {
            if (clip.LetGo())
            {
                LetGoOf.Add(clip);
            }
        }
    }

    private static IEnumerable<SoundClip> Held()
    {
        IEnumerable<SoundClip> flat = SoundManager.instance.Exists() ? SoundManager.instance.Clips : [];
        IEnumerable<SoundClip> placed = VRSoundManager.instance.Exists() ? VRSoundManager.instance.Effects : [];
        return flat.Concat(placed).Distinct();
    }

    private static SoundClip[] OnTheMap()
    {
        IEnumerable<SoundClip> flat = SoundManager.instance.Exists() ? SoundManager.instance.ScreenClips : [];
        IEnumerable<SoundClip> placed = VRSoundManager.instance.Exists() ? VRSoundManager.instance.ScreenEffects : [];
        return [.. flat.Concat(placed)];
    }
}
