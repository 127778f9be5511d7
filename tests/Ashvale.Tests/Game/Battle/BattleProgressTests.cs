/*
 * Plays one battle in which a bullet, a grenade, an aid kit and two burst tanks are used in turn,
 * then compares the quests, achievements and reports with fixed counts. The steps share one
 * battle, so the counts add up and a new step changes the expected sums. The helpers wait after
 * each action until its effect has been counted.
 */
using RProject;

namespace Ashvale.Tests;

/// <summary>What a fight adds to the quests and the achievements.</summary>
public sealed class BattleProgressTests : BattleTest
{
    [Fact]
    public void BulletsGrenadesAidKitsAndTanksEachCountWhereTheyBelong()
    {
        DailyQuestType[] daily =
        [
            DailyQuestType.KillZombieNoHeadshot, DailyQuestType.UseGrenade, DailyQuestType.RestoreHealth,
            DailyQuestType.BurstZombie, DailyQuestType.FreezeZombie,
        ];
        EnterRange(prepare: () => (Game.grenadesCount, Game.aidKitCount, Game.userData.level) = (2, 4, 4));
        Game.userData.dailyQuestData =
            [.. daily.Select(type => new DailyQuestData { questType = type, counterObjective = 99 })];

        Shoot(CentreOf(Stand(-9, 6, health: 1).bodyPart));
        ZombieBase[] pair = [Stand(0, 11), Stand(1.5f, 11)];
        Aim(CentreOf(pair[0].bodyPart));
        Press(Key.G);
        // A wounded player gives the aid kit something to restore.
        Player.curHP = 1;
        Press(Key.H);
        BurstTankBesideZombie(eEnvironment.FuelTank, x: 20);
        BurstTankBesideZombie(eEnvironment.LiquidNitrogen, x: -20);

        // Four kills are without a headshot: one by the bullet, two by the grenade and one by the
        // fuel tank.
        Assert.Equal([1 + 2 + 1, 1, 1, 1, 1], Game.userData.dailyQuestData.Select(quest => quest.curCounter));
        Assert.Equal(
            [
                (QuestType.KillZombieConcByGenerades, 2), (QuestType.KillZombieConcByDrumExplosed, 1),
                (QuestType.FreezeZombieConc, 1),
            ],
            Game.userData.questMissionData!.Values.Select(quest => (quest.questType, quest.currCounter)));
        // The five bullets are one at the first zombie and two at each tank, 1 + 2 * 2.
        Assert.Equal((5, 2), (Count(AchievementType.ShotBullet), Count(AchievementType.GrenadesKillXXX)));
        // Of 2 grenades and 4 aid kits one each is used, which leaves 1 and 3.
        Assert.Equal(
            [("GRENADE", 1), ("HEALING", 3)],
            Reports.Named("powerupSummary").Select(use => ((string)use["powerupName"]!, (int)use["powerupRemain"]!)));
    }

    private static int Count(AchievementType type) => Game.userData.currAchievementData![type];

    private static void BurstTankBesideZombie(eEnvironment kind, float x)
    {
        Stand(x, 1.5f);
        REnvironment.instance.CreateEnvironment(kind, new Vector3(x, 0, 0));
        for (int shot = 0; shot < 2; shot++)
        {
            Shoot(new Vector3(x, 0.6f, 0));
            StepSeconds(1);
        }
    }

    private static void Press(Key key)
    {
        Step(2);
        Input.Tap(key);
        StepSeconds(3);
    }
}
