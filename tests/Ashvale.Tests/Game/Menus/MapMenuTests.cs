/*
 * Drives the city map and its menus as a player would, with clicks, drags and keys, and checks
 * selection, notices, badges, layout, leaving and resetting. A test launches a new player or a
 * veteran, sets missions, lives or cool-downs where needed, steps the world and then reads the
 * view or the player's data. Animated results need steps before they can be read. The test that
 * kills a game during a reset runs ResetAndHalt and ReadProgress in second processes, which share
 * a data folder path and answer with lines of text.
 */
using Ashvale.Content.CityMap;
using Ashvale.Content.Screens;
using RProject;

namespace Ashvale.Tests;

public sealed class MapMenuTests : FrontEndTest
{
    /// <summary>
    /// What ReadProgress prints if the reset did not take: the veteran's cash with the 20 lives and
    /// the 5 spent that ResetAndHalt adds. Kept and Reset are compared as whole strings, so they
    /// must match its format exactly.
    /// </summary>
    private const string Kept = "cash 10000, lives 20, spent 5";
    private const string Reset = "cash 0, lives 20, spent 5";

    [Fact]
    public void ANewPlayerClosesTheDialogueThenSelectsWithOneClickAndStartsWithTheNext()
    {
        Launch();
        Node shelter = Map.city.Require("Location4");
        Click(shelter);
        // While the dialogue is open, a click on the map selects nothing.
        Assert.Null(Menu.locationModel);

        Click("ButtonContinue");
        Click(shelter);
        Assert.Equal((4, false), (Menu.locationModel!.loc.id, Game.isLoading));
        Assert.True(Menu.btnPlay.IsActive);

        Click(shelter);
        AwaitLoad();
        Assert.Equal(("Hospital", true), (SceneLoader.Current, Input.MouseCaptured));
        Assert.Equal(2, (int)Assert.Single(Reports.Named("missionStarted"))["mission_SkullStateBefore"]!);
    }

    [Fact]
    public void TheEnterKeysHintFadesWhileThereIsNothingForItToPlay()
    {
        LaunchVeteran();
        Node controls = Menu.Node.Require("Controls");
        float[] Shades() => [.. new[] { "Key Enter", "Key Esc" }.Select(name => Shade(controls.Require(name)))];
        Assert.Equal([DimmedUnless.IdleAlpha, 1], Shades());

        Click(BringRound(1));
        Assert.True(Menu.btnPlay.IsActive);
        Assert.Equal([1, 1], Shades());

        // An open panel takes the Enter hint's purpose away, while Escape keeps its full shade
        // because it can close the panel.
        Click("ButtonSetting");
        Assert.Equal([DimmedUnless.IdleAlpha, 1], Shades());
    }

    /// <summary>
    /// For the second process: a veteran who has paid confirms a reset; it halts at write N of it, when N is above 0.
    /// </summary>
    private static void ResetAndHalt(string argument)
    {
        // The argument is the folder path and the write count joined by a bar: a path ending in
        // 0-2 followed by |3 halts at the third write of the reset.
        string[] parts = argument.Split('|');
        DataFolder.Open(parts[0]);
        new MapMenuTests().LaunchVeteran(() =>
        {
            Game.AddLivesPlus(20);
            Game.AddRealCashPurchase(5);
        });
        Game.SaveGameLocal();
        int writes = 0;
        // Attached after the save above, so that only writes from the reset onwards are counted. A
        // count of 0 never matches, since the first write already makes it 1.
        PreferencesFile.Written += () =>
        {
            if (++writes == int.Parse(parts[1]))
            {
                SecondProcess.Halt($"write {writes}");
            }
        };

        Console.WriteLine("resetting");
        RSystem before = Game;
        TopBar.ConfirmResetGame(true);
        // The restart replaces the Game object, so the loop waits for a different one that has
        // also finished loading; a null Game keeps it waiting.
        while (Game == before || Game is not { isLoading: false })
        {
            Step();
        }

        // Reached when the reset ends before the requested write or when none was requested, so
        // the process halts here too.
        SecondProcess.Halt("restarted");
    }

    /// <summary>For the second process: the cash, the bonus lives and the money spent that a launch finds.</summary>
    private static void ReadProgress(string folder)
    {
        using (DataFolder.Open(folder))
        {
            // The instance is discarded; it is created for what its constructor sets up before the
            // boot.
            _ = new MapMenuTests();
            GameTest.Boot();
            Console.WriteLine($"cash {Game.gameMoney}, lives {Player.livesPlus}, spent {Game.GetRealCashTotal()}");
        }
    }

    /// <summary>
    /// A node without a CanvasGroup is not dimmed, so it counts as fully opaque.
    /// </summary>
    private static float Shade(Node node) => node.Get<CanvasGroup>()?.Alpha ?? 1;

    [Fact]
    public void ACountOfBoughtAndHourlyEnergyNamesItsTwoPools()
    {
        // Bought lives come first in the label: 17 bought and 0 hourly read as 17+0. With no
        // bought lives left, the label falls back to a single number and the names are hidden.
        LaunchVeteran(() => (Player.lives, Player.livesPlus) = (0, 17));
        Label count = World.FindComponent<LifeController>()!.textLive;
        Label names = count.Node.Parent!.Require("Pools").Require<Label>();
        Assert.Equal(("17+0", "bought + hourly", true), (count.Text, names.Text, names.Enabled));

        Player.livesPlus = 0;
        Step();
        Assert.Equal(("0", false), (count.Text, names.Enabled));
    }

    [Fact]
    public void TheSettingsPanelKeepsItsChoicesInThePlayersDataAndMarksANewSensitivityForSaving()
    {
        LaunchVeteran();
        Click("ButtonSetting");
        PlayerSettings settings = World.FindComponent<PlayerSettings>()!;
        (bool Music, bool Effects) before = (Player.isEnableSoundBG, Player.isEnableSoundEffect);
        // Five above the present value, so that setting the slider is certain to be a change.
        float sensitivity = Player.adjustmentAcceleration + 5;

        settings.Music.OnClick();
        settings.Effects.OnClick();
        Assert.Equal((!before.Music, !before.Effects), (Player.isEnableSoundBG, Player.isEnableSoundEffect));

        // Cleared first, so that finding it true afterwards can only come from the slider.
        Game.isGameResourceChanged = false;
        settings.Sensitivity.Value = sensitivity;
        Assert.Equal((sensitivity, true), (Player.adjustmentAcceleration, Game.isGameResourceChanged));
        // The label shows ten times the value, rounded: a sensitivity of 15 reads 150%.
        Assert.Equal($"{sensitivity * 10:0}%", settings.SensitivityText.Text);
    }

    [Fact]
    public void ThePlayButtonOfTheSecuredShelterSaysSoAndItsKeyHintFades()
    {
        LaunchVeteran();
        Label caption = Menu.btnPlay.Require("Text").Require<Label>();
        Node enter = Menu.Node.Require("Controls/Key Enter");
        (string, float, float) Marks() => (caption.Text, Shade(Menu.btnPlay), Shade(enter));

        Click(BringRound(4));
        Assert.True(Menu.btnPlay.IsActive);
        // The button stays active for a secured location; only its caption and shade tell that it
        // cannot be played.
        Assert.Equal((SecuredMark.Caption, DimmedUnless.IdleAlpha, DimmedUnless.IdleAlpha), Marks());

        Click(BringRound(1));
        Assert.Equal(("PLAY", 1f, 1f), Marks());
    }

    [Fact]
    public void TheChosenLocationsBadgeStandsUpInAGlowUntilAnotherIsChosen()
    {
        LaunchVeteran();
        LocationBadge[] badges = [.. Map.city.GetAllInChildren<LocationBadge>()];
        LocationBadge BadgeOf(int mission) => Map.city.Require($"Location{mission}").GetInChildren<LocationBadge>()!;
        // Taken before anything is chosen, to prove later that the badge returns to exactly this
        // position.
        Vector3 resting = BadgeOf(1).Node.LocalPosition;

        Click(BringRound(1));
        StepSeconds(0.5f);
        Assert.Equal([BadgeOf(1)], badges.Where(badge => badge.Raised > 0));
        Assert.True(BadgeOf(1).Node.LocalPosition.Y > resting.Y);
        Assert.True(BadgeOf(1).Glow.Colour.A > 0.5f);

        Click(BringRound(4));
        StepSeconds(0.5f);
        Assert.Equal([BadgeOf(4)], badges.Where(badge => badge.Raised > 0));
        Assert.Equal((resting, 0f), (BadgeOf(1).Node.LocalPosition, BadgeOf(1).Glow.Colour.A));

        // Pointing without a click raises the badge only part of the way.
        PointAt(BringRound(1));
        StepSeconds(0.5f);
        Assert.InRange(BadgeOf(1).Raised, 0.3f, 0.9f);
        Assert.True(BadgeOf(1).Glow.Colour.A > 0.2f);
    }

    // The shelter is never played again once won, so the clock of the cool-down that every win starts means nothing.
    [Theory]
    [InlineData(4, 7, "skull")]
    [InlineData(5, 7, "clock")]
    [InlineData(5, 1, "clock")]
    public void OnlyALocationThatCanBePlayedAgainShowsItsCoolDownOnItsBadge(int mission, int value, string symbol)
    {
        LaunchVeteran();
        SetMissions((mission, value));
        // The cool-down is the same in each case, so the symbol can differ only through the
        // mission and its value.
        Player.setBattleCoolDown(mission, 600);
        StepSeconds(0.5f);

        Picture shown = Map.city.Require($"Location{mission}").GetInChildren<LocationBadge>()!.Symbol;
        Sprite expected = symbol == "skull" ? Icons.Skull : Icons.Clock;
        Assert.Same(expected, shown.Sprite);
    }

    [Theory]
    [InlineData(5, -1, 0, 10, "Out of reach!")]
    [InlineData(20, -1, 0, 10, "Clear previous zone first!")]
    [InlineData(4, 7, 0, 10, "Secured!")]
    [InlineData(5, 1, 60, 10, "Cooling down!")]
    [InlineData(5, -1, 0, 0, "Out of lives!")]
    public void AMissionThatCannotStartSaysWhyForAWhile(int mission, int value, int coolDown, int lives, string reason)
    {
        LaunchVeteran();
        SetMissions((mission, value));
        Player.setBattleCoolDown(mission, coolDown);
        Player.lives = lives;
        Node part = BringRound(mission);
        Click(part);
        // The first click selects the location and the second tries to start it, which brings up
        // the reason.
        Click(part);

        // The notice may appear on either of two texts, and exactly one may be visible.
        TextMesh notice = Assert.Single([Menu.textMeshReachLoc!, Map.finishedLevelReach], text => text.Colour.A > 0);
        Assert.Equal((reason, false), (notice.Text, Game.isLoading));
        // Running out of lives is the one reason that also opens the dialogue offering more.
        Assert.Equal(lives == 0, TopBar.dialogueGetHeart.IsActive);
        StepSeconds(3);
        Assert.Equal(0, notice.Colour.A);
    }

    [Fact]
    public void TheCityFollowsADragRunsOnAfterItAndAnswersTheArrowKeys()
    {
        LaunchVeteran();
        // A point on the near side of the city, projected to the screen so that the drag begins on
        // the model.
        Vector3 rim = Camera.Main!.WorldToScreen(Map.Node.Position + Vector3.Back * 0.62f);
        Input.MoveMouseTo(new Vector2(rim.X, rim.Y));
        Input.Press(MouseButton.Left);
        for (int frame = 1; frame <= 10; frame++)
        {
            Input.MoveMouseTo(new Vector2(rim.X - 10 * frame, rim.Y));
            Step();
        }

        float dragged = Player.mapAngle;
        Assert.InRange(dragged, 10, 25);
        Input.Release(MouseButton.Left);
        StepSeconds(1);
        float rested = Player.mapAngle;
        // The city must coast on after the release, by at least 1 degree but no more than 20.
        Assert.InRange(rested - dragged, 1, 20);

        Tap(Key.Left);
        StepSeconds(1);
        Assert.Equal(rested - Menu.SwipeSpeed, Player.mapAngle, 0.01f);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(10)]
    [InlineData(4)]
    public void ADragTurnsTheCityAsFarAtAnyFrameRate(int framesPerSecond)
    {
        LaunchVeteran();
        Vector3 rim = Camera.Main!.WorldToScreen(Map.Node.Position + Vector3.Back * 0.62f);
        Input.MoveMouseTo(new Vector2(rim.X, rim.Y));
        Input.Press(MouseButton.Left);
        // One step with the button held still, so that the press is taken in before the starting
        // angle is read.
        World.Step(1f / framesPerSecond);
        float start = Player.mapAngle;
        for (int frame = 1; frame <= framesPerSecond / 2; frame++)
        {
            // The mouse covers 600 pixels a second at each rate: 30 moves of 10 at 60 frames, 5 of
            // 60 at 10 and 2 of 150 at 4, each making 300 in half a second.
            Input.MoveMouseTo(new Vector2(rim.X - 600f / framesPerSecond * frame, rim.Y));
            World.Step(1f / framesPerSecond);
        }

        Input.Release(MouseButton.Left);
        for (int frame = 0; frame < framesPerSecond * 5; frame++)
        {
            World.Step(1f / framesPerSecond);
        }

        // Half a second of the drag, and what it coasts afterwards.
        Assert.InRange(Player.mapAngle - start, 55, 60);
    }

    [Fact]
    public void OnANarrowWindowTheBoardOfALocationUnderTheGunCardStandsClearOfIt()
    {
        LaunchVeteran(() => SetMissions((2, 3)));
        Screen.Resize(800, 600);
        Player.mapAngle = -35;
        Menu.SetMapScroll(0, endScrool: false);
        PointAt(Map.city.Require("Location2"));
        StepSeconds(0.5f);

        Widget strip = Map.mapInfoView.pivot.Require("Aside/Plate/Plate").Require<Widget>();
        Widget card = World.FindComponent<GunCraftView>()!.bgViewGun.Require<Widget>();
        Rect board = StandsClear.OnScreen(Camera.Main!, strip);
        // Without this check, a hidden board with no width could pass the comparison below.
        Assert.True(board.Width > 100, "The board is not shown.");
        Assert.InRange(board.Max.X, 0, StandsClear.OnScreen(Camera.Main!, card).Min.X);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(false, 5)]
    [InlineData(true, 1)]
    [InlineData(true, 5)]
    public void TheBoardOfALocationStandsOverItAndLeavesEveryOtherBadgeInSight(bool headset, int mission)
    {
        Application.Options = new LaunchOptions(Headset: headset);
        LaunchVeteran(() => SetMissions((1, 1), (2, 1), (3, 1), (5, 1), (20, 0)));
        // Highlighted directly instead of with the mouse, so the same steps serve with and without
        // a headset.
        Map.getModel($"Location{mission}")!.setHighLight(true);
        StepSeconds(0.5f);

        Widget strip = Map.mapInfoView.pivot.Require("Aside/Plate/Plate").Require<Widget>();
        Rect board = StandsClear.OnScreen(Camera.Main!, strip);
        Assert.True(board.Width > 100, "The board is not shown.");
        // Locations with a negative battle value are left out. Location 20, set to 0 above, must
        // be among the rest, or the loop below would miss it.
        LocationBadge[] others = [.. Map.city.GetAllInChildren<LocationBadge>()
            .Where(badge => badge.Location != $"Location{mission}" && Map.getModel(badge.Location)!.BattleValue >= 0)];
        Assert.Contains(others, badge => badge.Location == "Location20");
        Widget own = Map.city.Require($"Location{mission}").GetInChildren<LocationBadge>()!.Disc;
        Assert.InRange(StandsClear.OnScreen(Camera.Main!, own).Centre.X, board.Min.X, board.Max.X);
        foreach (LocationBadge other in others)
        {
            Rect badge = StandsClear.OnScreen(Camera.Main!, other.Disc);
            // Two rectangles overlap only if they do so on both axes. The comparisons are strict,
            // so a board from 100 to 300 and a badge from 300 to 340 merely touch and do not count
            // as covering.
            bool covers = board.Min.X < badge.Max.X && badge.Min.X < board.Max.X
                && board.Min.Y < badge.Max.Y && badge.Min.Y < board.Max.Y;
            Assert.False(covers, $"The board {board} covers the badge of {other.Location}, {badge}.");
        }
    }

    [Theory]
    [InlineData(1, "missionCompleted")]
    [InlineData(-1, "missionFailed")]
    [InlineData(0, "missionFailed")]
    public void TheEndOfABattleIsReportedAsItWas(int result, string report)
    {
        LaunchVeteran();
        Click(BringRound(1));
        ComeHome(1, result);

        // The prefix is matched with a small m, which keeps the separate "Mission Result" report
        // out of this list.
        Assert.Equal([report], Reports.All.Select(one => one.Name).Where(name => name.StartsWith("mission")));
        Assert.Equal(result, (int)Assert.Single(Reports.Named("Mission Result"))["result"]!);
    }

    [Fact]
    public void TheFireworksBeginOnlyWhenEveryOrdinaryMissionIsWon()
    {
        LaunchVeteran();
        LocationModelView[] ordinary = [.. Map.locationModels.Values.Where(view => !view.loc.isEndless())];
        // Mission 110 is left unwon while the other ordinary ones are set to 7, so a single win is
        // missing until the player comes home from it.
        SetMissions([.. ordinary.Select(view => (view.loc.id, view.loc.id == 110 ? 0 : 7))]);
        Map.checkEndScene();
        Assert.False(Map.isEndGame());

        ComeHome(110, 1);
        Assert.True(Map.isEndGame());
        Assert.Contains(ordinary, view => view.endGame.ParticleCount > 0);
        Assert.All(ordinary, view => Assert.False(view.smoke!.Node.IsActive));
    }

    [Fact]
    public void EscapeClosesTheTopPanelAndOnTheBareMapAsksBeforeLeaving()
    {
        LaunchVeteran();
        Click("ButtonSetting");
        // The reset panel opens over the settings, so the two Escapes that follow must close them
        // one at a time, topmost first.
        Click("ButtonReset");
        Tap(Key.Escape);
        Assert.Equal((false, true), (TopBar.panelReset.IsActive, TopBar.panelSetting.IsActive));
        Tap(Key.Escape);
        Assert.False(Game.DialogueShowing);

        Tap(Key.Escape);
        Assert.Equal((false, true), (Application.QuitRequested, TopBar.panelExitGame.IsActive));
        Tap(Key.Escape);
        Assert.Equal((false, false), (Application.QuitRequested, TopBar.panelExitGame.IsActive));
        // The question is opened once more, since Enter must confirm it and not act on the bare
        // map.
        Tap(Key.Escape);
        Tap(Key.Enter);
        Assert.True(Application.QuitRequested);
    }

    [Fact]
    public void TheGameCanBeResetTwiceInARowAndKeepsWhatWasPaidFor()
    {
        LaunchVeteran(() => Game.AddLivesPlus(20));
        // The second round resets the game that the first reset created, which would expose
        // anything left over from the old one.
        for (int round = 0; round < 2; round++)
        {
            RSystem before = Game;
            Game.AddGameMoney(500);
            Game.SaveGameLocal();
            Tap(Key.Enter);
            StepSeconds(0.5f);
            Click("ButtonSetting");
            Click("ButtonReset");
            Click("ButtonConfirmReset");
            // Waits for the new Game object to be loading; otherwise AwaitLoad could look at the
            // old game, which is not loading.
            StepUntil(() => Game != before && Game is { isLoading: true }, what: "the restart");
            AwaitLoad();

            Assert.Equal((0, 20, 0), (Game.gameMoney, Player.livesPlus, Player.getBattleValue(4)));
            // Inactive controllers are counted as well, so one left behind by the old game would
            // be found.
            Assert.Single(World.FindComponents<VRMapMenuController>(includeInactive: true));
            Assert.True(Game.DialogueShowing);
        }
    }

    // Killed just after each of the first writes from the confirmation on, and at moments spread over the reset.
    [Fact]
    public void AGameKilledDuringAResetKeepsEitherAllOfTheProgressOrOnlyWhatWasPaidFor()
    {
        using var folder = new TemporaryFolder();
        // Each lane adds to its own element only, so the parallel lanes need no lock.
        int[] resets = new int[4];
        Parallel.For(0, 4, lane =>
        {
            for (int kill = 0; kill < 5; kill++)
            {
                string path = Path.Combine(folder.Path, $"{lane}-{kill}");
                // Lane 0 halts after writes 1 to 5 in turn. The other lanes pass 0 and rely on the
                // delay below to spread their kills.
                int haltAt = lane == 0 ? kill + 1 : 0;
                using (var game = new SecondProcess(ResetAndHalt, $"{path}|{haltAt}"))
                {
                    Assert.Equal("resetting", game.ReadLine());
                    if (haltAt > 0)
                    {
                        // Waits for the halted process to report, so the kill cannot come before
                        // the chosen write.
                        game.ReadLine();
                    }

                    // The delay grows with lane and kill: lane 2, kill 3 spins (2 * 5 + 3) * 4000
                    // = 52,000 times before the process is disposed.
                    Thread.SpinWait((lane * 5 + kill) * 4000);
                }

                string found = SecondProcess.RunToEnd(ReadProgress, path).Trim();
                Assert.True(found is Kept or Reset, $"Killed at write {haltAt} or later: {found}.");
                resets[lane] += found == Reset ? 1 : 0;
            }
        });

        // At least one kill of lane 0 must find the reset done; otherwise the test could pass
        // without a reset ever taking hold. The other lanes depend on timing, so their counts are
        // not checked.
        Assert.InRange(resets[0], 1, 5);
    }

    [Fact]
    public void TheCashCountsUpToTheLargestBalanceWithoutOverflowing()
    {
        // The veteran already holds 10,000, so this sum exceeds the range of an int and the
        // balance has to stop at its maximum.
        LaunchVeteran(() => Game.AddGameMoney(int.MaxValue));

        Assert.Equal("2,147,483,647", TopBar.cash.Text);
    }

    [Fact]
    public void ARatingIsAskedForOnlyUntilOneIsGiven()
    {
        LaunchVeteran();
        TopBar.ShowPanelRating();
        Click("ButtonRate");
        // No star has been chosen yet, so the button must leave the panel open.
        Assert.True(TopBar.panelRating.IsActive);

        Click("ButtonStar5");
        Click("ButtonRate");
        // With a rating of 5 stored, asking again must open no dialogue.
        TopBar.ShowPanelRating();
        Assert.Equal((5, false), (Game.GetRatingValue(), Game.DialogueShowing));
    }
}
