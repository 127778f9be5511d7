/*
 * Checks that progress survives a save and a load, that damage to one stored value stays confined
 * to it, and that a reset keeps purchases. Play makes a fixed set of changes, Boot loads what
 * Preferences holds and tells whether all of it was sound, and Summary turns the loaded state into
 * one line to compare. StartAndSave adds the step past the save check and writes the values back,
 * so that Stored can be compared before and after. Tests that need a real file open a DataFolder
 * around each session.
 */
using RProject;

namespace Ashvale.Tests;

public sealed class SaveTests : GameTest
{
    private const int Gun = 1;
    private const int Mission = 1;

    // Any text will do for an identity.
    private static readonly string[] FreeTexts =
        [SaveKeys.UserId, SaveKeys.SocialId, SaveKeys.SecondSocialId, SaveKeys.GamesServiceId];

    // What the load reads and must find sound. The graphics quality is chosen afresh before, if its value is bad.
    private static readonly string[] Checked =
    [
        SaveKeys.Cash, SaveKeys.CashEarned, SaveKeys.RealMoneySpent, SaveKeys.Coins, SaveKeys.Grenades, SaveKeys.Guns,
        SaveKeys.EquippedGuns, SaveKeys.BattleValues, SaveKeys.BattleCooldowns, SaveKeys.DialoguesSeen,
        SaveKeys.CurrentDialogue, SaveKeys.LastDialogue, SaveKeys.MapAngle, SaveKeys.SilentBattles, SaveKeys.Lives,
        SaveKeys.BonusLives, SaveKeys.PurchaseCount, SaveKeys.LookAdjustment, SaveKeys.LifeTimer,
    ];

    [Fact]
    public void ASaveWrittenByOneProcessIsReadByTheNext()
    {
        using var folder = new TemporaryFolder();
        // The other process runs PlayAndQuit on this folder, and the line it halts with is its own
        // Summary, so the two states are compared across processes.
        string written = SecondProcess.FirstLineOf(PlayAndQuit, folder.Path);
        using (DataFolder.Open(folder.Path))
        {
            Assert.True(Boot());

            // The skulls come from the value 5 of the mission, and the lives are the initial 10
            // less 3, with the 20 extra ones kept apart.
            Assert.Equal("cash 1234, guns [2, 0][1, 3], equipped 1, skulls 2, lives 7+20", Summary());
            Assert.Equal(written, Summary());
            Assert.True(Game.GetCurBulletGun(Gun) > 0);
        }
    }

    [Fact]
    public void RubbishInAnyOneValueCostsNoOther()
    {
        Play();
        Game.SaveGameLocal();
        // The baseline is taken after a load and a save, the same route that every spoilt save
        // takes below, so a difference can only come from the rubbish.
        StartAndSave();
        Dictionary<string, string> sound = Stored();
        string exported = Game.getSaveData();
        // Stored gives texts, so the values are also kept with their own types, to be put back
        // exactly after each trial.
        Dictionary<string, object> saved = Preferences.Keys.ToDictionary(key => key, key =>
        {
            Preferences.TryGet(key, out object? value);
            return value!;
        });
        foreach (string key in sound.Keys)
        {
            foreach (object rubbish in (object[])["rub|bish|", "AAAA", float.NaN])
            {
                Store(key, rubbish);

                bool loaded = StartAndSave();

                // A checked key is bad with any of the three values. A free text is bad only with
                // the number, and any other key is never reported.
                bool bad = Checked.Contains(key) || (FreeTexts.Contains(key) && rubbish is not string);
                // Both signals must agree: a bad value makes the load return false and logs an
                // error, and a sound one does neither.
                Assert.True((!bad, !bad) == (loaded, TakeErrors().Count == 0), $"{key}: {rubbish}");

                // A gun that is no longer owned cannot stay in hand.
                string[] lost = key == SaveKeys.Guns ? [key, SaveKeys.EquippedGuns] : [key];
                // The spoilt key itself may change, but every other key must equal the baseline.
                // Spoiling the guns also excuses the equipped guns.
                Assert.Equal(sound.ExceptBy(lost, pair => pair.Key), Stored().ExceptBy(lost, pair => pair.Key));
                Array.ForEach(lost, spoilt => Store(spoilt, saved[spoilt]));
            }
        }

        // With the preferences emptied, whatever comes back must have come from the exported text.
        Preferences.DeleteAll();
        Game.SyncToLocal(exported);
        Assert.Equal(exported, Game.getSaveData());
        Assert.Equal(1234, Game.gameMoney);
    }

    /// <summary>
    /// In the first row the pair with "oops" is dropped, 2 keeps its first value 5 rather than 9,
    /// and the lone 3 has no partner. A mission without a readable pair reads as -1.
    /// </summary>
    [Theory]
    [InlineData("1|13|oops|7|2|5|2|9|3|", 13, 5)]
    [InlineData("1|13|2|5|", 13, 5)]
    [InlineData("x|1|", -1, -1)]
    [InlineData(null, -1, -1)]
    public void ADamagedPairOfWonLocationsCostsOnlyItselfAndTheSaveIsKeptAside(string? damaged, int first, int second)
    {
        using var folder = new TemporaryFolder();
        using (DataFolder.Open(folder.Path))
        {
            Boot();
            Game.AddGameMoney(1234);
            Game.SaveGameLocal();

            // None is a value stored as a number, where a text belongs.
            Action store = damaged is null
                ? () => Preferences.SetInt(SaveKeys.BattleValues, 1)
                : () => Preferences.SetString(SaveKeys.BattleValues, damaged);
            store();
        }

        // Read between the two sessions, before the next load and save can change the file, to be
        // compared with the copy set aside.
        string stored = File.ReadAllText(folder.File("save.json"));
        bool isWhole = damaged == "1|13|2|5|";
        using (DataFolder.Open(folder.Path))
        {
            Assert.Equal(isWhole, Boot());
            _ = TakeErrors();
            Assert.Equal((1234, first, second), (Game.gameMoney, Player.getBattleValue(1), Player.getBattleValue(2)));
            Assert.Equal(!isWhole, Notices.Current?.Contains("damaged") == true);
            // This save writes the repaired values, so the third session loads without complaint
            // and sets no second copy aside.
            Game.SaveGameLocal();
        }

        string copy = folder.File("save.json.damaged-1");
        Assert.Equal(isWhole ? null : stored, File.Exists(copy) ? File.ReadAllText(copy) : null);
        using (DataFolder.Open(folder.Path))
        {
            Assert.True(Boot());
            Assert.Equal((first, second), (Player.getBattleValue(1), Player.getBattleValue(2)));
        }

        Assert.False(File.Exists(folder.File("save.json.damaged-2")));
    }

    [Fact]
    public void ASaveWithoutMissionsOrGunsCanStillBePlayed()
    {
        Preferences.SetString(SaveKeys.BattleValues, "");
        Preferences.SetString(SaveKeys.Guns, "");
        // Slots 0 and 1 name guns 7 and 9, which the empty gun list does not own. The load must
        // give the starting gun, 2, instead.
        Preferences.SetString(SaveKeys.EquippedGuns, "0|7|1|9|");
        Boot();
        Game.EnterGameTrigger();

        Assert.Equal(0, Player.getBattleValue(RDefine.BASE_LEVEL_ID));
        Assert.Equal(2, (int?)Game.GetCurEquipedGun(0)?.idItem);
    }

    [Fact]
    public void OnlyOrdinaryMissionsOnTheMapCountSkulls()
    {
        Preferences.SetString(SaveKeys.BattleValues, $"4|7|{RDefine.BIOLAB_LEVEL_ID}|7|9999|7|{Mission}|13|");
        Boot();
        Game.SaveGameLocal();

        Assert.Equal(2, Game.getSkulls());
        // The pair for 9999 must pass through the load and the save, whether or not it counts.
        Assert.Contains("9999|7|", Preferences.GetString(SaveKeys.BattleValues));
    }

    [Fact]
    public void QuittingBeforeTheLoadOrDuringAResetSavesNothing()
    {
        // The quit comes while the restart is still pending, so the 50 must not reach the
        // preferences. After a second the new game is there but has not been booted, and its quit
        // must not save either.
        Game.AddGameMoney(50);
        Game.RestartGame(0.1f);
        World.NotifyQuit();
        Assert.False(Preferences.Has(SaveKeys.Cash));

        StepSeconds(1);
        Game.AddGameMoney(50);
        World.NotifyQuit();
        Assert.False(Preferences.Has(SaveKeys.Cash));
    }

    [Fact]
    public void ResettingTheProgressKeepsWhatWasPaidFor()
    {
        Play();
        Game.ResetGame();
        Boot();

        // The gun, its level, the cash and the skulls are gone, while the 20 extra lives stay. The
        // ordinary lives return to 10.
        Assert.Equal("cash 0, guns [2, 0], equipped 2, skulls 0, lives 10+20", Summary());
        Assert.True(Game.IsOpenDialogue((int)RSystem.DialogueID.FirstTime));
    }

    /// <summary>
    /// The literals in the tests' expected summaries depend on these amounts, so a change here must
    /// be carried over to them.
    /// </summary>
    private static void Play()
    {
        Game.AddGameMoney(1234);
        Game.AddPayMoneyInvi(9);
        Game.InventoryUpdate(Gun, 3);
        Game.EquipGun(Gun);
        Game.AddLives(-3);
        Game.AddLivesPlus(20);
        Player.setBattleValue(Mission, 5);
        Player.setBattleCoolDown(Mission, 60);
        Player.mapAngle = 12.5f;
        Step();
    }

    /// <summary>Launches the game past its save check, and saves; true when every stored value loaded.</summary>
    private static bool StartAndSave()
    {
        bool loaded = Boot();
        // The save check waits for this component. Without it the state asserted below is not
        // reached.
        new Node("Start-up").Add<GPGSv>();
        Step();
        Assert.Equal(GameState.GAME_STATE_LOADING_MAP, Game.gameCurState);
        Game.AddGameMoneyInvi(0);
        Game.SaveGameLocal();
        return loaded;
    }

    private static void PlayAndQuit(string folder)
    {
        DataFolder.Open(folder);
        Boot();
        Play();
        // The quit is what saves, so it must come before the halt ends the process. The folder is
        // left open for the same reason: nothing runs after the halt.
        World.NotifyQuit();
        SecondProcess.Halt(Summary());
    }

    private static string Summary() => $"cash {Game.gameMoney}, guns {string.Concat(Player.inventory)}, "
        + $"equipped {Player.equipedItems[0]}, skulls {Game.getSkulls()}, lives {Player.lives}+{Player.livesPlus}";

    // Without the count of launches, which each launch rightly raises.
    private static Dictionary<string, string> Stored() => Preferences.Keys.Order()
        .Where(key => key != SaveKeys.StartCount).ToDictionary(key => key, key =>
    {
        Preferences.TryGet(key, out object? value);
        // Cash and coins are compared by the encoded number that ProtectedInt reads, not by the
        // stored text.
        return key is SaveKeys.Cash or SaveKeys.Coins ? ProtectedInt.Parse($"{value}").ToEncodedString() : $"{value}";
    });

    private static void Store(string key, object value)
    {
        // The runtime type picks the setter, so a float lands as a number even under a key that
        // expects text. The arms are delegates because a switch expression must yield a value and
        // the setters are called for their effect.
        Action store = value switch
        {
            int number => () => Preferences.SetInt(key, number),
            float number => () => Preferences.SetFloat(key, number),
            _ => () => Preferences.SetString(key, $"{value}"),
        };
        store();
    }
}
