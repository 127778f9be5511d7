using System.Collections.Concurrent;

namespace RProject;

/// <summary>Which mesh variant shows a zombie that has lost some parts.</summary>
public static class ModelVariants
{
    /// <summary>Every hit asks, and the sets of lost parts are few.</summary>
    private static readonly ConcurrentDictionary<ZombiePart, ModelStatus?> Known = [];

    /// <summary>The variant for a set of lost parts; none when nothing is lost or no variant fits.</summary>
    public static ModelStatus? Lacking(ZombiePart lost) => Known.GetOrAdd(lost, Find);

    private static ModelStatus? Find(ZombiePart lost)
    {
        bool Lost(ZombiePart group) => (lost & group) != 0;
        bool LostTwice(ZombiePart group) => (lost & group) == group;
        if (LostTwice(ZombieParts.LeftArm) || LostTwice(ZombieParts.RightArm)
            || LostTwice(ZombieParts.LeftLeg) || LostTwice(ZombieParts.RightLeg))
        {
            return null;
        }

        // A variant's name lists what it lacks: legs, then hands, then the head.
        string?[] words =
        [
            Pair(Lost(ZombieParts.LeftLeg), Lost(ZombieParts.RightLeg), "Leg"),
            Pair(Lost(ZombieParts.LeftArm), Lost(ZombieParts.RightArm), "Hand"),
            Lost(ZombiePart.Head) ? "Head" : null,
        ];
        return Enum.TryParse(string.Join('_', words.OfType<string>()), out ModelStatus variant) ? variant : null;
    }

    private static string? Pair(bool left, bool right, string limb) => (left, right) switch
    {
        (true, true) => limb + "s",
        (true, false) => "Left" + limb,
        (false, true) => "Right" + limb,
        _ => null,
    };
}
