/*
 * Checks the shipped tables against the rules the game relies on, and checks how single lookups
 * behave at their edges. Tests of shipped data read Tables; tests of a lookup build a few rows
 * with Table<T>, so that they can hold gaps, zero rates or a missing loop row. Some lookups depend
 * on state, such as places already drawn, tips already shown or the skin chosen, so the order of
 * calls within a test matters.
 */
using Ashvale.Content.Campaign;
using RProject;
using static Ashvale.Tests.TestTables;

namespace Ashvale.Tests;

public sealed class TableLookupTests : GameTest
{
    [Fact]
    public void EveryGunHasElevenUsableLevelsThatGetBetterAndDearer()
    {
        Assert.Equal([2, 1, 9, 4, 3, 7, 10, 5, 15, 11, 14, 8, 13, 16], Tables.configItem.Select(gun => gun.idItem));
        Assert.Equal(GunIds.M1911, Player.equipedItems[0]);
        Assert.Equal(0, Tables.configUpgradeItem.GetConfigByIdLevel(GunIds.M1911, 1)!.skulls);
        foreach (ItemConfig gun in Tables.configItem)
        {
            // Levels run from 0 to 10, and a missing one would give a null that fails the checks
            // below.
            var levels = Enumerable.Range(0, 11)
                .Select(level => Tables.configUpgradeItem.GetConfigByIdLevel(gun.idItem, level)!)
                .ToList();
            Assert.Equal(0, levels[0].price);
            Assert.All(levels, row => Assert.True(
                row is { penetrateLimit: > 0, clipSize: > 0, bulletCount: > 0, trailSize: > 0, fireRate: > 0 }));
            // Zipping the list with itself less its first row pairs neighbours, 0 with 1 up to 9
            // with 10. Both damage and price must rise strictly, so equal neighbours fail.
            Assert.All(levels.Zip(levels.Skip(1)), pair => Assert.True(
                pair.Second.damage > pair.First.damage && pair.Second.price > pair.First.price, gun.picName));
            Assert.NotEmpty(Tables.configEff.GetPathByName(
                Tables.configWeaponAnim.GetConfigGunByID(gun.idItem)!.soundShoot));
        }
    }

    [Fact]
    public void TheShippedTablesKeepTheirRules()
    {
        Assert.Equal(
            [
                "M1911", "MP5", "M3S90", "P90", "Magnum", "XM1014", "AK47", "FlameThrower", "Mc Milan CS5", "M249",
                "Laser", "Minigun", "MGL", "Sound Breaker",
            ],
            Tables.configItem.Select(gun => gun.picName));
        Assert.Equal([GunIds.M1911], Tables.configItem.GetAllConfigDefault().Select(gun => (int)gun.idItem));
        Assert.Equal(
            [
                GunType.Normal, GunType.Normal, GunType.ShotGun, GunType.Normal, GunType.Normal, GunType.ShotGun,
                GunType.Normal, GunType.Flame, GunType.Normal, GunType.Normal, GunType.Lightning, GunType.MiniGun,
                GunType.MiniGrenades, GunType.ShockWave,
            ],
            Tables.configItem.Select(gun => (GunType)Upgrades(gun)[0].gunType));
        // Upgrades keeps the order of the table, so this fails on a level that is missing, doubled
        // or out of order.
        Assert.All(
            Tables.configItem, gun => Assert.Equal(Enumerable.Range(0, 11), Upgrades(gun).Select(row => row.level)));
        // The price that players are charged is read as half of the stored _price, so an edit to
        // the table's column shows up halved.
        Assert.All(Tables.configUpgradeItem, row => Assert.Equal(row._price / 2, row.price));

        ZombieModel[] kinds =
        [
            ZombieModel.Homeless, ZombieModel.CrawlCeiling, ZombieModel.Rocky, ZombieModel.Dog, ZombieModel.Machinist,
            ZombieModel.Desmodus, ZombieModel.Venom, ZombieModel.Policeman, ZombieModel.Boomer, ZombieModel.Troll,
            ZombieModel.Toad, ZombieModel.Butcher, ZombieModel.Scientist,
        ];
        // The rows must stand in the order of this list, with an id of one hundred times the
        // number of the kind.
        Assert.Equal(kinds.Select(kind => (int)kind * 100), Tables.configZombie.Select(row => row.zombieId));

        // The sum of the health column is the player's health.
        Assert.Equal(
            Enumerable.Range(0, 7),
            Tables.configSkillSpAb.Where(row => row.tree == 1).Select(row => (int)row.branch).Distinct().Order());
        // A total of 0 would leave the player without health, and the upper end is the largest
        // value a byte holds.
        Assert.InRange(Game.GetTotalSkill().HP, 1, byte.MaxValue);

        // An empty cell would show as no text at all.
        var texts = typeof(ResourceStringConfig).GetFields().Where(field => field.FieldType == typeof(string)).ToList();
        // The string fields are found by reflection, so a language column added to
        // ResourceStringConfig is checked without a change here.
        Assert.All(
            Tables.configResourceString.Concat(Tables.configLocalizeStatic),
            row => Assert.All(texts, field => Assert.NotEmpty((string)field.GetValue(row)!)));
    }

    /// <summary>
    /// Index 0 means no skin, so index 1 reads the first skin record. An index without a record,
    /// such as 99, adds nothing, and neither does an item id without skins, where clipSize stays at
    /// maxClip.
    /// </summary>
    [Fact]
    public void ASkinEnlargesTheClipOnlyWhileItIsChosen()
    {
        UpgradeWeaponRecord pistol = Tables.configUpgradeItem.GetConfigByIdLevel(GunIds.M1911, 0)!;
        int bonus = Tables.configItemSkin.GetSkinRecords("M1911")![0].clipSizeExt;

        // The spread runs the query at once, so each clip size is read right after its skin is
        // set.
        int[] clips = [.. new[] { 0, 1, 99 }.Select(skin =>
        {
            Player.gunSkinData["M1911"].CurrentIndex = skin;
            return pistol.clipSize - pistol.maxClip;
        })];

        Assert.Equal([0, bonus, 0], clips);
        Assert.Equal(9, new UpgradeWeaponRecord { idItem = 200, maxClip = 9 }.clipSize);
    }

    /// <summary>
    /// The row with id 0 is the step added for each mission past the last row. Mission 4 is two
    /// past row 2, so its skulls are 30 + 2 * 5 = 40 and its reward is 500 + 2 * 100 = 700.
    /// </summary>
    [Fact]
    public void TablesGrowPastTheirLastRowByTheirLoopRow()
    {
        var levels = Table<ConfigQuestMission>("0 5 100", "1 20 400", "2 30 500");
        Assert.Equal((40, 700), (levels.GetMissionRecord(4)!.numberOfSkull, levels.GetMissionRecord(4)!.totalReward));
        // A grown row is kept and handed out again, so callers share one instance.
        Assert.Same(levels.GetMissionRecord(4), levels.GetMissionRecord(4));
        // The sum would be 30 + 58 * 5 = 320, which is held at 255. Without a loop row, as in the
        // next check, the lookup gives null.
        Assert.Equal(255, levels.GetMissionRecord(60)!.numberOfSkull);
        Assert.Null(Table<ConfigQuestMission>("1 1 1", "5 1 1").GetMissionRecord(9));

        var armour = Table<ConfigUpgradeArmor>("1 1 10 20 0 50", "0 1 5 0 0 1000000000");
        Assert.Equal((20, 2000000050), (armour.GetConfig(3).valueArmor, armour.GetConfig(3).price));
        // Level 3 costs 50 + 2 * 1000000000, which still fits. Level 4 would cost 3000000050,
        // beyond the range of an int, so the price stops at int.MaxValue instead of wrapping to a
        // negative one.
        Assert.Equal(int.MaxValue, armour.GetConfig(4).price);
    }

    /// <summary>
    /// The row with id -1 lets battles past the table be built; without it the lookup gives null.
    /// Battle 6 is five past the last row and pays 5500, while battle 1000 meets the cap of 300000.
    /// </summary>
    [Fact]
    public void BattlesPastTheTableAreBuiltWithMoreHealthAndCappedCash()
    {
        static string Row(int id, string gifts) =>
            $"{id} 1 1 _ _ 3 500 _ A _ _ _ _ _ _ {gifts} _ 99 1 2 _ _ _ _ _ _";
        var battles = Table<ConfigBattle>(Row(1, "3;5;8 2;1"), Row(-1, "_ _"));

        // The waves 3;5;8 are paired by position with the counts 2;1, and a wave without a count
        // gets 0.
        Assert.Equal(new() { [3] = 2, [5] = 1, [8] = 0 }, battles.GetConfigByID(1)!.dicNumberGiftInWave);
        Assert.Equal(
            Tables.configEnvironmentPosition.GetMaxNumberEnvironmentInScence(3), battles.records[0].numberEnvironment);
        Assert.Equal((5500, 7f), (battles.GetConfigByID(6)!.gamemoney, battles.GetConfigByID(6)!.biasHealthZombie));
        Assert.Equal(300000, battles.GetConfigByID(1000)!.gamemoney);
        Assert.Null(Table<ConfigBattle>(Row(1, "_ _")).GetConfigByID(2));
    }

    /// <summary>
    /// The rows hold waves 31 and 35. Asked for 46 to 50, the lookup hands them back as 46 and 50,
    /// both moved on by 15. No row serves waves 1 to 5, so the result is null.
    /// </summary>
    [Fact]
    public void AnEndlessMissionReusesLateWavesAndGivesUpWhenThereAreNone()
    {
        var missions = Table<ConfigMission>("1 7 31 _ _ _ _ _ _ _ _", "2 7 35 _ _ _ _ _ _ _ _");

        Assert.Null(missions.GetConfigEndlessMission(1, 5, out _));
        Assert.Equal([46, 50], missions.GetConfigEndlessMission(46, 50, out int id)!.Select(row => (int)row.Wave));
        Assert.Equal(7, id);
    }

    /// <summary>
    /// Nine draws from the three places of scene 3 fall into three rounds, and sorting each round
    /// leaves the order within it free. The place of scene 4 must not turn up, and an unknown scene
    /// gives null.
    /// </summary>
    [Fact]
    public void AScenesPlacesAreAllDrawnBeforeAnyRepeats()
    {
        var places = Table<ConfigEnvironmentPosition>("1 3 0 0 0 0", "2 3 0 0 0 1", "3 3 0 0 0 0", "4 4 0 0 0 0");

        var cycles = Enumerable.Range(0, 9).Select(_ => (int)places.GetRadomPosition(3)!.ID).Chunk(3);

        Assert.All(cycles, cycle => Assert.Equal([1, 2, 3], cycle.Order()));
        Assert.Null(places.GetRadomPosition(9));
    }

    /// <summary>
    /// The rows are out of order, so the last gun is the one with the highest unlock level, not the
    /// last row. A gun that unlocks exactly at the current level no longer counts as next: level 5
    /// passes over Second and gives Third.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(2, "Second")]
    [InlineData(5, "Third")]
    [InlineData(40, "Third")]
    public void TheGunToRecommendIsTheNextToUnlockOrTheLast(int level, string expected)
    {
        static string Row(int unlock, string name) => $"{unlock} 0 {unlock} {name} 0 0 0 0 0 0 0 0 0 0 0 0 0";
        var guns = Table<ConfigWeapon>(Row(1, "First"), Row(9, "Third"), Row(5, "Second"));

        Assert.Equal(expected, guns.GetNextNameGunpicGunRecommend(level, out _));
    }

    /// <summary>
    /// The first calls go through the tips in order; once both have been shown, tip 1 comes again
    /// and tip 2, with a 0 in its second cell, does not. An empty table gives null.
    /// </summary>
    [Fact]
    public void TipsComeOnceEachAndATrialWithoutItsTableGetsTheFirst()
    {
        var tips = Table<ConfigLoadingTip>("1 100 0", "2 0 7");

        Assert.Equal([1, 2, 1, 1], Enumerable.Range(0, 4).Select(_ => (int)tips.GetRecord()!.ID));
        Assert.Equal(1, tips.GetRecordForGunTrial()!.ID);
        Assert.Null(Table<ConfigLoadingTip>().GetRecordForGunTrial());
    }

    /// <summary>
    /// An id just before or just past the table must lead back to the first offer, so that the
    /// chain cannot end in a missing row.
    /// </summary>
    [Fact]
    public void AnOfferChainThatRunsOffItsTableStartsOver()
    {
        ConfigRecommend offers = Tables.configRecommend_Starter;

        Assert.All([-1, offers.count], id => Assert.Equal(offers.GetFirstPromoID(), offers.GetNextPromoID(id, 0)));
    }

    /// <summary>
    /// Rolls 1 and 20 both land on index 1, so a quest's range includes its upper end, and 21 lands
    /// on index 3. Indexes 0 and 2 have a rate of 0 and the 5 after the 80 is out of reach, which
    /// leaves two quests.
    /// </summary>
    [Fact]
    public void OnlyQuestsThatARollCanPickAreAvailable()
    {
        int[] rates = [0, 20, 0, 80, 5];
        var quests = Table<ConfigDailyQuest>([.. rates.Select((rate, i) => $"{i} 3 0 0 1 {rate} 0 0 0 0 0")]);

        Assert.Equal(2, quests.CountAvailableQuest());
        Assert.Equal([1, 1, 3], Array.ConvertAll([1, 20, 21], quests.PositionOfRoll));
    }

    /// <summary>
    /// After 101 comes 102 with its own target of 10. As the top of its type, 102 follows itself
    /// with its loop value added, 10 + 5 = 15. 103 has no loop value and is followed by nothing.
    /// </summary>
    [Fact]
    public void TheTopOfALoopingAchievementLadderComesRoundHigher()
    {
        static string Row(int id, int type, int loop) => $"{id} 0 0 {type} 10 10 _ _ _ 0 _ 1 _ _ {loop}";
        var ladders = Table<ConfigAchievement>(Row(101, 1, 0), Row(102, 1, 5), Row(103, 2, 0));

        Assert.Equal((102, 10), Next(101));
        Assert.Equal((102, 15), Next(102));
        Assert.Null(ladders.GetNextAchievementById(103));

        (int Id, int Target) Next(int id) =>
            ladders.GetNextAchievementById(id) is { } next ? (next.achievementId, next.counter) : default;
    }

    /// <summary>
    /// Rows 2 and 3 compete for the same slot, and gun 9 gets row 3. The rates of the slots then
    /// add up to 50 + 30 + 20 = 100.
    /// </summary>
    [Fact]
    public void TheBonusBoxTakesTheGunsSlotsAndDrawsThemByTheirRates()
    {
        var box = Table<ConfigEndlessRewardRandom>(
            "1 1 50 0 _ 0 1", "2 2 30 0 _ 7 1", "3 2 30 0 _ 4 1", "4 3 20 0 _ 0 1");
        // A fixed seed makes the draws repeatable, so the tolerance below cannot fail by chance
        // from run to run.
        Dice.Seed(1);

        var slots = box.GetRewardRandomByGunId(9);
        var draws = Enumerable.Range(0, 5000).Select(_ => box.GetRandomRewardInList(slots)).ToList();

        Assert.Equal([1, 3, 4], slots.Select(slot => (int)slot.Id));
        // Dividing 5000 draws by 50 gives percent, and 3 points of difference are allowed: a rate
        // of 30 passes with 1350 to 1650 draws.
        Assert.All(slots, slot => Assert.Equal(slot.Rate, draws.Count(drawn => drawn == slot) / 50.0, 3.0));
    }

    /// <summary>
    /// Row 1 ends in a weight of 0 and must not be drawn, while 200 draws are enough to see both
    /// others. Of the two lucky gifts of kind 0 the first is taken, and kind 4 is left out.
    /// </summary>
    [Fact]
    public void GiftsAreDrawnByWeightAndLuckyOnesOnceAKind()
    {
        var gifts = Table<ConfigGiftReward>("1 0 1 0", "2 2 1 5", "3 3 1 5");
        int[] kinds = [0, 0, 1, 2, 3, 4];
        var lucky = Table<ConfigLuckyMissionGift>([.. kinds.Select((kind, id) => $"{id} {kind} 0 1 100")]);

        Assert.Equal([2, 3], Enumerable.Range(0, 200).Select(_ => (int)gifts.GetRadomReward()!.ID).Distinct().Order());
        Assert.Equal([0, 2, 3, 4], lucky.GetRandomListLuckyMissionGift().Select(gift => (int)gift.ID));
    }

    /// <summary>
    /// Before play has begun the text comes back as it was passed, even with French chosen.
    /// Afterwards the key is matched without regard to case, and a text that the table lacks is
    /// returned unchanged.
    /// </summary>
    [Fact]
    public void TextsAreTranslatedOnlyOncePlayHasBegun()
    {
        Game.langUseByCountry = Country_Use_Lang.FR;
        Assert.Equal("Loading", Tables.configLocalizeStatic.GetCurLocalizeText("Loading"));

        Game.isClickPlay = true;
        Assert.Equal("Chargement", Tables.configLocalizeStatic.GetCurLocalizeText("LOADING"));
        Assert.Equal("Unheard Of", Tables.configLocalizeStatic.GetCurLocalizeText("Unheard Of"));
    }

    private static List<UpgradeWeaponRecord> Upgrades(ItemConfig gun) =>
        [.. Tables.configUpgradeItem.Where(row => row.idItem == gun.idItem)];
}
