namespace Ashvale.Content.Kit;

/// <summary>One thing about one bone that a pose can set.</summary>
internal readonly record struct Channel(ChannelKind Kind, string Bone);
