namespace Ashvale.Engine;

/// <summary>A named moment of a clip, in seconds from its start, with two optional values.</summary>
public readonly record struct ClipEvent(string Name, float Time, float Float = 0f, int Int = 0);
