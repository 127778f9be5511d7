/*
 * Checks the developer's cheat panel, the gun bench opened from it and the touch sequences that
 * win a battle or make the player invisible to harm. The tools depend on the Dev option, which a
 * test sets before it launches the game. Most tests work as a developer would, by clicking on
 * labels found by their text, and then read the game's state. The sequence tests enter a battle
 * and feed it clicks or touches.
 */
using Ashvale.Content.Campaign;
using RProject;

namespace Ashvale.Tests;

public sealed class DeveloperToolTests : FrontEndTest
{
    private static FastPlay Cheats => FastPlay.instance;

    [Fact]
    public void APlayerHasNoCheatPanel()
    {
        LaunchVeteran();

        // The Dev option is not set here, so the label must be missing altogether.
        Assert.Null(LabelReading("Show Cheats"));
    }

    [Fact]
    public void TheCheatPanelCanBeOpenedWhileTheGuideSpeaks()
    {
        Application.Options = Application.Options with { Dev = true };
        Launch();
        Assert.True(World.FindComponent<GameDialogueController>()!.dialog!.Node.IsActive);

        Choose("Show Cheats");

        Assert.True(Cheats.goFunctions!.IsActive);
    }

    [Fact]
    public void TheCheatPanelResetsRecordsShowsPurchasesAndStartsAMission()
    {
        OpenCheats();
        // 499 is bought twice and 999 once, which the history must group as 4.99$ X 2 and 9.99$ X
        // 1.
        Player.boughtMoneyCount.AddRange([499, 999, 499]);
        Player.playGoldSpinTime = 3;
        Game.langUseByCountry = Country_Use_Lang.TUR;

        Choose("Payment history", "Reset spin cost", "Reset offer days", "Reset invitations", "Reset achievements");
        // The language button has no fixed caption, so its present text is used to find it. That
        // text is read before the first of these clicks.
        Choose("Test types", "Billing country", Cheats.lbLanguage!.Text);

        Assert.NotNull(LabelReading("4.99$ X 2\n9.99$ X 1\n"));
        Assert.StartsWith("UserABType [ ", Cheats.userABType!.Text);
        Assert.Equal((0, Country_Use_Lang.US), (Player.playGoldSpinTime, Game.langUseByCountry));

        // Backspace removes the single digit in the field before a new one is typed.
        Click(Cheats.lbInput!.Node.Parent!);
        Tap(Key.Backspace);
        Input.Type("9");
        Step();
        Choose("Play that mission");
        // An unknown mission gives a notice and starts nothing, so the panel is still there for
        // the second try.
        Assert.Equal("There is no mission 9.", Notices.Current);

        Click(Cheats.lbInput!.Node.Parent!);
        Tap(Key.Backspace);
        Input.Type("2");
        Step();
        Choose("Play that mission");
        AwaitLoad();
        Assert.Equal((2, true), (Game.selectedMissionId, Game.isGameStarted));
    }

    [Fact]
    public void AChangeOfUserTypeRestartsTheGameWithTheFirstGunAlone()
    {
        OpenCheats();
        Player.inventory[GunIds.AK47] = 3;
        Player.equipedItems[0] = GunIds.AK47;
        Cheats.lbUserType!.Text = "1";
        // The restart replaces the whole game object, so the old one is kept to tell when it has
        // gone.
        RSystem before = Game;

        Choose("Restart as that user type");
        // Waiting for the map alone would succeed at once, because the old game is already there.
        StepUntil(() => !before.Exists() && Game is { gameCurState: GameState.GAME_STATE_MAP }, what: "the restart");
        AwaitLoad();

        Assert.Equal([GunIds.M1911], Player.inventory.Keys);
        Assert.Equal(GunIds.M1911, Player.equipedItems[0]);
    }

    [Fact]
    public void TheGunBenchStopsItsGunAndTunesItsMaterial()
    {
        OpenCheats();
        Choose("Gun material");
        TestGun panel = World.FindComponent<TestGun>()!;
        // Clicks at a distance below the panel's top edge. The subtraction from the screen height
        // turns that into a mouse position, which is counted from the bottom.
        void ClickAt(float x, float below)
        {
            Input.MoveMouseTo(new Vector2(x, Screen.Height - panel.yPosition - below));
            Step();
            Input.Tap(MouseButton.Left);
            Step(3);
        }

        ClickAt(85, 15);
        ClickAt(85, 65);
        ClickAt(130, 100);

        Material material = panel.MainGun.Require<Renderer>().Material!;
        Assert.False(panel.Node.Require<MyRotation>().Enabled);
        // Red, blue and gloss are packed into one vector so that a single comparison with
        // tolerance covers them.
        AssertNear(new Vector3(0.5f, 0.5f, 0.8f), new Vector3(material.Colour.R, material.Colour.B, material.Gloss));

        Choose("Show Cheats");
        // Opening the cheats again must remove the bench.
        Assert.False(panel.Exists());
    }

    [Fact]
    public void PlainClicksEnterNeitherHiddenSequence()
    {
        Application.Options = Application.Options with { Dev = true };
        LaunchVeteran();
        Game.PlayMap(1);
        AwaitLoad();

        for (int click = 0; click < 4; click++)
        {
            Input.Tap(MouseButton.Left);
            Step(4);
        }

        Assert.Equal((0, false), (Game.BattleResult, Gameplay.instance.isCheatInvisble));
    }

    /// <summary>
    /// The second row allows spaces and any letter case, and its stray Up after the first Down
    /// breaks the sequence, which then succeeds from the second Down. In the third, None and
    /// Sideways are no usable directions, so neither sequence acts although the touches follow
    /// them.
    /// </summary>
    [Theory]
    [InlineData("Up,Left,Down", "", "Up Left Down", 1, false)]
    [InlineData("Up,Left,Down", "Down, right ,UP", "Down Up Down Right Up", 0, true)]
    [InlineData("Up,None,Down", "Up,Left,Sideways", "Up None Down Up Left Down", 0, false)]
    [InlineData("", "", "Up Left Down Down Right Up", 0, false)]
    public void TheHiddenSequencesAreTheSettingsAndOnlyUnbrokenOnesAct(
        string win, string noHarm, string touches, int result, bool isUnharmed)
    {
        Application.Options = Application.Options with { Dev = true };
        LaunchVeteran();
        Settings.Set("winSequence", win);
        Settings.Set("noHarmSequence", noHarm);
        Game.PlayMap(1);
        AwaitLoad();

        foreach (string touch in touches.Split(' '))
        {
            // Touches go straight to the battle, so the test doesn't depend on how a gesture is
            // recognised.
            Gameplay.instance.EnterTouch(Enum.Parse<Gameplay.PAD_DIR>(touch));
        }

        Assert.Equal((result, isUnharmed), (Game.BattleResult, Gameplay.instance.isCheatInvisble));
    }

    /// <summary>
    /// The whole text must match, and the result is null when no label has it.
    /// </summary>
    private static Label? LabelReading(string text) =>
        World.FindComponents<Label>().FirstOrDefault(label => label.Text == text);

    /// <summary>
    /// Each label is looked up only when its turn comes, so a command can be one that the click
    /// before it brought up. The click goes to the parent node of the label, and a missing label
    /// fails the test.
    /// </summary>
    private static void Choose(params string[] commands) =>
        Array.ForEach(commands, command => Click(LabelReading(command)!.Node.Parent!));

    private void OpenCheats()
    {
        Application.Options = Application.Options with { Dev = true };
        LaunchVeteran();
        Choose("Show Cheats");
    }
}
