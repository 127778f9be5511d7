using RProject;

namespace Ashvale.Tests;

public sealed class SaveTests : GameTest
{
    private const int Gun = 1;
    private const int Mission = 1;

    [Fact]
    public void ASaveWrittenByOneProcessIsReadByTheNext()
    {
        using var folder = new TemporaryFolder();
        string written = SecondProcess.FirstLineOf(PlayAndQuit, folder.Path);
        using (DataFolder.Open(folder.Path))
        {
            Assert.True(Boot());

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
        Dictionary<string, string> sound = Stored();
        string exported = Game.getSaveData();
        foreach (string key in sound.Keys)
        {
            foreach (object rubbish in (object[])["rub|bish|", "AAAA", float.NaN])
            {
                Preferences.TryGet(key, out object? original);
                Store(key, rubbish);

                bool loaded = Game.LoadGameLocal();
                Game.AddGameMoneyInvi(0);
                Game.SaveGameLocal();

                Assert.Equal(loaded, TakeErrors().Count == 0);
                Assert.Equal(sound.Where(pair => pair.Key != key), Stored().Where(pair => pair.Key != key));
                Store(key, original!);
                Game.InitDataPlayerDefault();
            }
        }

        Preferences.DeleteAll();
        Game.SyncToLocal(exported);
        Assert.Equal(exported, Game.getSaveData());
        Assert.Equal(1234, Game.gameMoney);
    }

    [Fact]
    public void ASaveWithoutMissionsOrGunsCanStillBePlayed()
    {
        Preferences.SetString(SaveKeys.BattleValues, "");
        Preferences.SetString(SaveKeys.Guns, "");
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
        Assert.Contains("9999|7|", Preferences.GetString(SaveKeys.BattleValues));
    }

    [Fact]
    public void QuittingBeforeTheLoadOrDuringAResetSavesNothing()
    {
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

        Assert.Equal("cash 0, guns [2, 0], equipped 2, skulls 0, lives 10+20", Summary());
        Assert.True(Game.IsOpenDialogue((int)RSystem.DialogueID.FirstTime));
    }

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

    private static void PlayAndQuit(string folder)
    {
        DataFolder.Open(folder);
        Boot();
        Play();
        World.NotifyQuit();
        SecondProcess.Halt(Summary());
    }

    private static string Summary() => $"cash {Game.gameMoney}, guns {string.Concat(Player.inventory)}, "
        + $"equipped {Player.equipedItems[0]}, skulls {Game.getSkulls()}, lives {Player.lives}+{Player.livesPlus}";

    private static Dictionary<string, string> Stored() => Preferences.Keys.Order().ToDictionary(key => key, key =>
    {
        Preferences.TryGet(key, out object? value);
        return key is SaveKeys.Cash or SaveKeys.Coins ? ProtectedInt.Parse($"{value}").ToEncodedString() : $"{value}";
    });

    private static void Store(string key, object value)
    {
        Action store = value switch
        {
            int number => () => Preferences.SetInt(key, number),
            float number => () => Preferences.SetFloat(key, number),
            _ => () => Preferences.SetString(key, $"{value}"),
        };
        store();
    }
}
