/*
 * Checks what survives leaving the game: the cash after a save that first failed, and the two
 * sound switches. The data folder is created with the test object and disposed before the base
 * class cleans up. Relaunch ends the running game, reopens the folder and launches again, so the
 * values asserted after it come from what was stored.
 */
using Ashvale.Content.Screens;
using RProject;

namespace Ashvale.Tests;

/// <summary>Whether what the player chose outlasts leaving the game, in a data folder of the test's own.</summary>
public sealed class LeavingTests : FrontEndTest
{
    private readonly OpenDataFolder folder;

    /// <summary>
    /// The folder is made here so that it is in place before a test launches the game.
    /// </summary>
    public LeavingTests() => folder = new OpenDataFolder();

    private Node Question => TopBar.panelExitGame;

    private string Text => Question.FindDescendant("Text")!.Require<Label>().Text;

    /// <summary>
    /// The button that leaves without saving is active only while the question reports a failed
    /// save.
    /// </summary>
    private bool CanLeaveUnsaved => Question.FindDescendant("ButtonLeaveUnsaved")!.IsActive;

    public override void Dispose()
    {
        folder.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhileSavesFailTheLeaveQuestionSaysSoAndLeavesOnlyOnceSavedOrWhenTold(bool leavesUnsaved)
    {
        LaunchVeteran();
        Tap(Key.Escape);
        Assert.Equal((BasePanelView.TEXT_EXIT_SAVED, false), (Text, CanLeaveUnsaved));
        Tap(Key.Escape);

        Game.AddGameMoney(500);
        string save = folder.File("save.json");
        File.Delete(save);
        // The directory occupies the save's path, so the file cannot be written there until the
        // directory is removed.
        Directory.CreateDirectory(save);
        Tap(Key.Escape);
        Assert.Equal((BasePanelView.TEXT_EXIT_NOT_SAVED, true), (Text, CanLeaveUnsaved));
        Assert.NotNull(Notices.Standing);

        // Told that it is not saved, the player who tries again stays until a save succeeds.
        Tap(Key.Enter);
        Assert.Equal((false, true), (Application.QuitRequested, Question.IsActive));
        Assert.Equal(BasePanelView.TEXT_EXIT_NOT_SAVED, Text);
        if (leavesUnsaved)
        {
            Click(Question.FindDescendant("ButtonLeaveUnsaved")!);
            Assert.True(Application.QuitRequested);
            // This case ends with the quit requested; the obstacle is still there, so there is no
            // saved cash to check.
            return;
        }

        Directory.Delete(save);
        Tap(Key.Enter);
        Assert.True(Application.QuitRequested);
        Relaunch();
        // 10,000 from the veteran's start and the 500 added before the failed save.
        Assert.Equal(10_500, Game.gameMoney);
    }

    [Fact]
    public void TheSoundSwitchesOutlastARelaunchBesideTheSaveWhoseKeysKeepTheirValues()
    {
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
        // Keys added since the first snapshot are filtered out here; the next assertion requires
        // them to be exactly the two switches.
        Assert.Equal(before, after.Where(pair => before.ContainsKey(pair.Key)));
        Assert.Equal([SaveKeys.MusicOn, SaveKeys.SoundEffectsOn], after.Keys.Except(before.Keys).Order());

        Relaunch();
        Assert.Equal((false, false), (Player.isEnableSoundBG, Player.isEnableSoundEffect));
        Click("ButtonSetting");
        settings = World.FindComponent<PlayerSettings>()!;
        Assert.Equal((false, false), (settings.Music.IsOn, settings.Effects.IsOn));

        // Music goes back on while effects stay off, so the last assertion shows that the two are
        // stored separately.
        settings.Music.OnClick();
        Relaunch();
        Assert.Equal((true, false), (Player.isEnableSoundBG, Player.isEnableSoundEffect));
    }

    // A balance is stored under masks drawn afresh at each write.
    private static Dictionary<string, string> Stored() => Preferences.Keys.Order().ToDictionary(key => key, key =>
    {
        // The result can be ignored because the key was just taken from Preferences.Keys.
        Preferences.TryGet(key, out object? value);
        return key is SaveKeys.Cash or SaveKeys.Coins ? ProtectedInt.Parse($"{value}").ToEncodedString() : $"{value}";
    });

    private void Relaunch()
    {
        // The order matters: the quit is announced while the folder is still open, and the launch
        // must find it reopened.
        World.NotifyQuit();
        folder.Reopen();
        Launch();
    }
}
