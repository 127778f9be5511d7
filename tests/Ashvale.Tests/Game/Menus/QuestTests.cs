/*
 * Checks the rules for daily, mission and event quests, the rise in level, offers made by rank,
 * and the reading of an offer's stored state. Most tests follow one path: put small tables in
 * place of the configuration, call Init so that the manager deals quests from them, report
 * progress, claim, then read back the player's data, the money and the reports sent. The tables
 * must be in place before Init, since the quests are dealt from them there. The offer tests use no
 * quest manager: one drives the clock, the other only converts text.
 */
using RProject;
using static Ashvale.Tests.TestTables;

namespace Ashvale.Tests;

public sealed class QuestTests : GameTest
{
    [Fact]
    public void DailyQuestsCountFromLevelFourAndPayOnce()
    {
        // The second row can never be rolled, and must not keep the deal going for ever.
        var table = Table<ConfigDailyQuest>(
            "0 39 0 0 2 60 1 100 0 50 0", "1 40 0 0 1 0 0 0 0 0 0", "2 14 0 0 10 40 0 0 0 0 0");
        // One table object goes into every slot, so the difficulty that is dealt from makes no
        // difference to the rows on offer.
        Array.Fill(Tables.configDailyQuest, table);
        DailyQuestManager daily = Game.dailyQuestManager;
        // Three quests are asked for but only two rows can be rolled, so the deal has to stop
        // short at two.
        daily.DailyQuestPerDifficulty = [3, 0, 0, 0];
        daily.Init(force: false);
        Assert.Equal(
            [DailyQuestType.PlayGame, DailyQuestType.UseGrenade],
            Player.dailyQuestData.Select(quest => quest.questType));

        // The same report finishes the quest once the level is 4, so it is the level alone that
        // holds it back here.
        daily.Counter(DailyQuestType.UseGrenade, 5);
        Assert.Equal(0, daily.CountFinishedQuest());

        Player.level = 4;
        daily.Counter(DailyQuestType.UseGrenade, 5);
        // Reports of 6 and then 7 leave this counter at 7, not 13, so a new value is not added to
        // the old one. The grenade report of 5 is cut to that quest's goal of 2.
        daily.Counter(DailyQuestType.PlayGame, 6);
        daily.Counter(DailyQuestType.PlayGame, 7);
        daily.Claim(1);
        // A repeated claim has to change nothing: a second payment would take the money past 150.
        daily.Claim(1);
        Assert.Equal([7, 2], Player.dailyQuestData.Select(quest => quest.curCounter));
        Assert.Equal(150, Game.gameMoney);
        Assert.False(daily.CanClaimBigReward());

        // Reaching the goal of 10 moves this quest to CLAIMED with no call to Claim, and with both
        // quests claimed the big reward opens.
        daily.Counter(DailyQuestType.PlayGame, 10);
        Assert.Equal(DailyQuestStatus.CLAIMED, Player.dailyQuestData[0].status);
        Assert.True(daily.CanClaimBigReward());
        daily.ClaimBigReward();
        Assert.False(daily.CanClaimBigReward());
    }

    [Fact]
    public void MissionQuestsKeepTheBestValueAndComeRoundAgainHigher()
    {
        // The 2 in the first row leads to the row whose id is 2. The second row has a blank there,
        // so the chain ends with it.
        Tables.configQuest = Table<ConfigQuest>("1 _ 39 5 _ _ _ 2 0 0 _ _ _", "2 _ 39 9 _ _ _ _ 0 0 _ _ _");
        QuestManager quests = Game.questManager;
        quests.Init();
        QuestData first = Assert.Single(Player.questMissionData!).Value;

        quests.CheckProperty(QuestType.KillZombieConcByGenerades, 4);
        // A lower value must not replace a higher one: 4 then 3 leaves 4, where adding would give
        // 7.
        quests.CheckProperty(QuestType.KillZombieConcByGenerades, 3);
        Assert.Equal(4, first.currCounter);

        quests.ReceiveQuest(Tables.configQuest.records[0], out QuestRecord? second);
        quests.ReceiveQuest(second!, out _);
        Assert.Equal(2, second!.questId);
        // Receiving the last quest of the chain still leaves one mission, with an objective of 7,
        // above the 5 that the first row began with.
        Assert.Equal(7, Assert.Single(Player.questMissionData!).Value.counterObjective);
    }

    [Fact]
    public void TheLevelRisesOnlyWithEnoughSkulls()
    {
        QuestManager quests = Game.questManager;
        quests.Init();
        int needed = Tables.configQuestMission.GetMissionRecord(1)!.numberOfSkull;
        // Counted after Init, so that only reports sent by FinishQuest can alter the comparison.
        int reported = Reports.Named("questSummary").Count();

        Game.currSkull = needed - 1;
        quests.FinishQuest();
        Assert.Equal(1, Game.level);
        Assert.Equal(reported, Reports.Named("questSummary").Count());

        // One skull more than needed shows that the cost is taken off and the rest carried over:
        // level 2 with 1 skull left.
        Game.currSkull = needed + 1;
        quests.FinishQuest();
        Assert.Equal((2, 1), (Game.level, Game.currSkull));
    }

    [Fact]
    public void EventQuestsGrowHarderByTheirRowNeverCountAndPayInPumpkins()
    {
        // The eleven rows differ only in their number, so the split into 6, 3 and 2 quests by
        // difficulty can come only from the row's position.
        Tables.configEventQuest =
            Table<ConfigEventQuest>([.. Enumerable.Range(0, 11).Select(row => $"{row} 1 0 0 1 9 0 0 0 15 3")]);
        EventQuestManager season = Game.eventQuestManager;
        season.Init(force: true);
        season.Counter(EventQuestType.HeadshotPumpkinZombies);
        Assert.Equal([6, 3, 2], season.GetIncompleteQuest().CountBy(quest => quest.difficulty).Select(n => n.Value));

        // Counting left all eleven quests incomplete, so the status is set by hand to reach the
        // claim. Two claims pay 15 pumpkins once, no money, and send a single report.
        Player.eventQuestData[0].status = EventQuestStatus.DONE;
        season.Claim(0);
        season.Claim(0);
        Assert.Equal((15, 0), (Game.halloweenPumpkin2016, Game.gameMoney));
        Assert.Equal("COMPLETED", (string?)Assert.Single(Reports.Named("questSummary"))["questStatus"]);
    }

    [Fact]
    public void ARankOfferRunsUntilItExpiresAndIsNotMadeAgain()
    {
        TriggerRankRecord rule = Tables.configTriggerRank.records[0];
        Assert.Empty(Player.triggerPack.GetTriggerPack());

        Player.level = rule.rank;
        Assert.Equal(rule.packID, Assert.Single(Player.triggerPack.GetTriggerPack()).packID);
        // The two steps total the offer's lifetime plus one second, so the checks fall one second
        // before and one second after it expires.
        World.Step(Tables.configRecommend_Trigger.GetConfigById(rule.packID)!.lifeTime - 1f);
        Assert.Single(Player.triggerPack.GetTriggerPack());

        World.Step(2f);
        Assert.Empty(Player.triggerPack.GetTriggerPack());
        // The second call matters because the player's level still equals the rule's rank: an
        // expired offer must not be made again. The backup pack is what the rank then yields.
        Assert.Empty(Player.triggerPack.GetTriggerPack());
        Assert.Equal([rule.packIDBackup], Player.triggerPack.GetListPackIDFromRank());
    }

    /// <summary>
    /// Shorter layouts are filled up on reading: a missing flag becomes False, a missing number -1,
    /// and the comma list stays last. The first row stores three values and a list, so
    /// False;-1;False;-1;-1 is put between them. The second lacks only the last two numbers. The
    /// third has them all and an empty list, and comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData("true;3;99;3,5,", "True;3;99;False;-1;False;-1;-1;3,5,")]
    [InlineData("False;3;99;True;5;True;7,", "False;3;99;True;5;True;-1;-1;7,")]
    [InlineData("False;3;99;True;5;True;10;20;", "False;3;99;True;5;True;10;20;")]
    public void EveryLayoutOfAnOffersStateIsRead(string stored, string current)
    {
        var pack = new RecommendPack();

        pack.FromLocalDataStr(stored);

        Assert.Equal(current, pack.ToLocalDataStr());
    }
}
