using Ashvale.Content.Campaign;
using RProject;
using static Ashvale.Content.Sounds.SoundLibrary;

namespace Ashvale.Content.Screens;

/// <summary>The positional sound manager with its sets of sounds, which lives for the whole run.</summary>
public static class SoundDesk
{
    // Most effects are played at a quarter of full volume; this makes that up, and the limiter catches the rest.
    private const float MasterVolume = 2;

    // Most zombies are shot within this distance, and a hit must be heard over the gun.
    private const float FullVolumeDistance = 12;

    public static SoundClip[] MapMusic => [Clip("Music/Map")];

    public static void Build()
    {
        Mixer.MasterVolume = MasterVolume;
        var desk = new Node("VRSoundManager");
        var channel = new Node("Channel", desk);
        channel.Add<SoundSource>(source =>
        {
            source.Positional = true;
            source.FullVolumeDistance = FullVolumeDistance;
        });
        channel.SetActive(false);
        desk.Add<VRSoundManager>(sounds =>
        {
            sounds.ob = channel;
            sounds.fleshes = Takes("Gore/Flesh");
            sounds.headShots = Takes("Gore/HeadShot");
            sounds.dropParts = Takes("Gore/Limb");
            sounds.headExplodes = Takes("Gore/HeadBurst");
            sounds.zombieLand = Takes("Gore/Landing");
            sounds.gifts = [Clip("Interface/GetGift")];
            sounds.combos = Takes("Jingles/Combo");
            sounds.multikills = Takes("Jingles/Multikill");
            sounds.playerHurts = Takes("Player/Mauled");
            sounds.hp = Takes("Player/Heart");
            sounds.guns = Triggers();
            sounds.results = [Clip("Jingles/Defeat"), Clip("Jingles/Victory")];
            sounds.enterGame = [Clip("Jingles/Deploy")];
            sounds.gunReceived = [Clip("Jingles/NewGun")];
            sounds.closing = [Clip("Jingles/TimeUp")];
            sounds.dialog = [Clip("Interface/Radio")];
            sounds.menuSound = Takes("Interface/Button");
            sounds.finishedGame = [Clip("Music/Ending")];
        });
    }

    // The other triggers are silent: they would pull the shared channel, and the hits on it, back to the gun.
    private static SoundClip?[] Triggers()
    {
        var triggers = new SoundClip?[2 * GunIds.SoundBreaker];
        triggers[2 * GunIds.FlameThrower - 2] = Clip("GunSounds/FlameIgnition");
        triggers[2 * GunIds.FlameThrower - 1] = Clip("GunSounds/FlameOut");
        return triggers;
    }
}
