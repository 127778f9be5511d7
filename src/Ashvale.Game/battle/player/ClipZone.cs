namespace RProject;

/// <summary>The battle music of one zone of the city.</summary>
public struct ClipZone(SoundClip[] clips)
{
    public SoundClip[] clips = clips;
}
