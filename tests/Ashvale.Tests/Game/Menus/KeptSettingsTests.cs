/*
 * Checks that the music and effects switches outlast a relaunch, and that saving them leaves the
 * preferences already stored unchanged. The test works in a temporary folder opened through
 * DataFolder. To relaunch, it notifies the world of the quit, disposes the open folder, opens the
 * same path again and launches. Stored takes the snapshots compared before and after the clicks.
 */
using Ashvale.Content.Screens;
using RProject;

namespace Ashvale.Tests;

public sealed class KeptSettingsTests : FrontEndTest
{
    private readonly TemporaryFolder folder = new();

    public override void Dispose()
    {
        // Current may be null if a test stops before opening the folder; the open one is closed
        // before its directory goes.
        DataFolder.Current?.Dispose();
        folder.Dispose();
        base.Dispose();
    }

    [Fact]
    public void TheSoundSwitchesOutlastARelaunchBesideTheSaveWhoseKeysKeepTheirValues()
    {
        DataFolder.Open(folder.Path);
        LaunchVeteran();
        Game.SaveGameLocal();
        Dictionary<string, string> before = Stored();

        Click("ButtonSetting");
        PlayerSettings settings = World.FindComponent<PlayerSettings>()!;
        settings.Music.OnClick();
        settings.Effects.OnClick();
        Click("ButtonDone");
        Game.SaveGameLocal();
        Dictionary<string, string> after = Stored();
        Assert.Equal(before, after.Where(pair => before.ContainsKey(pair.Key)));
        Assert.Equal([SaveKeys.MusicOn, SaveKeys.SoundEffectsOn], after.Keys.Except(before.Keys).Order());

        World.NotifyQuit();
        DataFolder.Current!.Dispose();
        DataFolder.Open(folder.Path);
        Launch();
        Assert.Equal((false, false), (Player.isEnableSoundBG, Player.isEnableSoundEffect));

        Click("ButtonSetting");
        settings = World.FindComponent<PlayerSettings>()!;
        Assert.Equal((false, false), (settings.Music.IsOn, settings.Effects.IsOn));
        // No save is requested after this click, so the choice has to reach the folder through the
        // click itself or the quit notification.
        settings.Music.OnClick();
        World.NotifyQuit();
        DataFolder.Current!.Dispose();
        DataFolder.Open(folder.Path);
        Launch();
        Assert.Equal((true, false), (Player.isEnableSoundBG, Player.isEnableSoundEffect));
    }

    // A balance is stored under masks drawn afresh at each write.
    private static Dictionary<string, string> Stored() => Preferences.Keys.Order().ToDictionary(key => key, key =>
    {
        Preferences.TryGet(key, out object? value);
        // Cash and coins are parsed and encoded again so that equal balances compare equal in two
        // snapshots.
        return key is SaveKeys.Cash or SaveKeys.Coins ? ProtectedInt.Parse($"{value}").ToEncodedString() : $"{value}";
    });
}
