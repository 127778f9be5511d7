namespace Ashvale.Content.Kit;

/// <summary>What the four numbers of a channel mean. All are zero at rest.</summary>
internal enum ChannelKind
{
    /// <summary>Pitch, yaw, roll and twist against the parent.</summary>
    Turn,

    /// <summary>An offset from the bone's place on its parent.</summary>
    Shift,

    /// <summary>Growth along the model's axes.</summary>
    Swell,

    /// <summary>Where a limb's tip goes, and how firmly.</summary>
    Goal,

    /// <summary>Pitch, yaw, roll and twist of a tip on its goal, against the world.</summary>
    Aim,

    /// <summary>An offset of the whole creature, goals and floor included.</summary>
    Travel,
}
