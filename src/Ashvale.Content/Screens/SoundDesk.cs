using RProject;

namespace Ashvale.Content.Screens;

/// <summary>The positional sound manager, which lives for the whole run.</summary>
public static class SoundDesk
{
    public const string MapMusicPath = "Sounds/Music/Map";

    public static SoundClip[] MapMusic => Resources.Load<SoundClip>(MapMusicPath) is { } music ? [music] : [];

    public static void Build()
    {
        var desk = new Node("VRSoundManager");
        var channel = new Node("Channel", desk);
        channel.Add<SoundSource>().Positional = true;
        channel.SetActive(false);
        desk.Add<VRSoundManager>().ob = channel;
    }
}
