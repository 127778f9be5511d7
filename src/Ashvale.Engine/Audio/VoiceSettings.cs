namespace Ashvale.Engine;

/// <summary>How a voice is to be heard.</summary>
/// <param name="Gains">The volume in the left (X) and the right (Y) ear.</param>
/// <param name="AsPoint">A stereo sound is folded to mono, since it comes from one place.</param>
internal readonly record struct VoiceSettings(Vector2 Gains, float Pitch, bool Loops, bool Paused, bool AsPoint);
