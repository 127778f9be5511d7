using static RProject.DailyQuestAction;

namespace RProject;

public sealed partial class DailyQuestManager
{
    public static readonly Dictionary<DailyQuestType, DailyQuestAction[]> ActionDictionary = new()
    {
        [DailyQuestType.BuyBulletInBattle] = [ENTER_ANY_MISSION],
        [DailyQuestType.KillZombieNoHeadshot] = [ENTER_ANY_MISSION],
        [DailyQuestType.KillZombieLeg] = [ENTER_ANY_MISSION],
        [DailyQuestType.KillZombieArm] = [ENTER_ANY_MISSION],
        [DailyQuestType.NoShootBeforeRage] = [ENTER_ANY_MISSION],
        [DailyQuestType.NoShootWhileRage] = [ENTER_ANY_MISSION],
        [DailyQuestType.Recommend] = [ENTER_ANY_MISSION],
        [DailyQuestType.Critical] = [ENTER_ANY_MISSION],
        [DailyQuestType.BurstZombie] = [ENTER_ANY_MISSION],
        [DailyQuestType.FreezeZombie] = [ENTER_ANY_MISSION],
        [DailyQuestType.Multikill] = [ENTER_ANY_MISSION],
        [DailyQuestType.ContinuousWin] = [ENTER_ANY_MISSION],
        [DailyQuestType.NotLostHealth] = [ENTER_ANY_MISSION],
        [DailyQuestType.MultiHeadshot] = [ENTER_ANY_MISSION],
        [DailyQuestType.NotBuyBullet] = [ENTER_ANY_MISSION],
        [DailyQuestType.Megakill] = [ENTER_ANY_MISSION],
        [DailyQuestType.WinBattle] = [ENTER_ANY_MISSION],
        [DailyQuestType.UseGrenade] = [ENTER_ANY_MISSION],
        [DailyQuestType.RestoreHealth] = [ENTER_ANY_MISSION],
        [DailyQuestType.RestoreLife] = [ENTER_ANY_MISSION],
        [DailyQuestType.WinWithoutHeadshot] = [ENTER_ANY_MISSION],
        [DailyQuestType.KillZombies] = [ENTER_ANY_MISSION],
        [DailyQuestType.Headshot] = [ENTER_ANY_MISSION],
        [DailyQuestType.EnterBattleWithSomeBullets] = [ENTER_ANY_MISSION_SKIP_ACCEPT],
        [DailyQuestType.RepairArmor] = [ENTER_ANY_MISSION_SKIP_ACCEPT],
        [DailyQuestType.UseBoostDamage] = [ENTER_ANY_MISSION_SKIP_ACCEPT],
        [DailyQuestType.UseBoostFirerate] = [ENTER_ANY_MISSION_SKIP_ACCEPT],
        [DailyQuestType.UseBoostX2Money] = [ENTER_ANY_MISSION_SKIP_ACCEPT],
        [DailyQuestType.UseBoostX2Critical] = [ENTER_ANY_MISSION_SKIP_ACCEPT],
        [DailyQuestType.WinEasy] = [ENTER_EASY_MISSION],
        [DailyQuestType.WinNormal] = [ENTER_MEDIUM_MISSION],
        [DailyQuestType.WinHard] = [ENTER_HARD_MISSION],
        [DailyQuestType.KillBoss] = [ENTER_BOSS_MISSION],
        [DailyQuestType.PlayCasino] = [OPEN_CASINO],
        [DailyQuestType.MakeGoldFromCasino] = [OPEN_CASINO],
        [DailyQuestType.BuyBulletInShop] = [OPEN_WEAPON],
        [DailyQuestType.RepairGun] = [OPEN_WEAPON],
        [DailyQuestType.UpgradeGun] = [OPEN_WEAPON],
        [DailyQuestType.EnterStore] = [OPEN_STORE],
        [DailyQuestType.ShareAchievement] = [OPEN_ACHIEVEMENT],
        [DailyQuestType.CompleteAnyMission] = [OPEN_QUEST],
        [DailyQuestType.Sensitive] = [OPEN_SETTING],
        [DailyQuestType.InviteFriend] = [INVITE_FRIEND],
        [DailyQuestType.FreeGold] = [USE_FREE_GOLD],
    };

    public (DailyQuestAction Action, bool SkipAccept) GetQuestAction(DailyQuestType questType) =>
        QuestDestinations.Choose(ActionDictionary.GetValueOrDefault(questType, []));

    public bool CanExecuteQuest(DailyQuestAction action) => QuestDestinations.IsAvailable(action);

    public void ExecuteQuest(DailyQuestData quest)
    {
        if (ActionDictionary.ContainsKey(quest.questType))
        {
            (DailyQuestAction action, bool skipAccept) = GetQuestAction(quest.questType);
            CDebug.Log("----------daily quest action:" + action);
            Open_Mission(action, skipAccept);
        }
    }

    public void Open_Mission(DailyQuestAction action, bool skipAccept) => QuestDestinations.Select(action, skipAccept);

    // Buttons can be bound to the handlers below, but the game has no such screens to open.
    /// <summary>There is no casino.</summary>
    public void Open_Casino()
    {
    }

    /// <summary>A button may be bound to it; there is no such screen to open.</summary>
    public void Open_Weapon()
    {
    }

    /// <summary>A button may be bound to it; there is no such screen to open.</summary>
    public void Open_Store()
    {
    }

    /// <summary>There is no achievements screen.</summary>
    public void Open_Achievement()
    {
    }

    /// <summary>A button may be bound to it; there is no such screen to open.</summary>
    public void Open_Quest()
    {
    }

    /// <summary>A button may be bound to it; there is no such screen to open.</summary>
    public void Open_Setting()
    {
    }

    /// <summary>There is no free gold.</summary>
    public void Open_FreeGold()
    {
    }

    /// <summary>There are no friends to invite.</summary>
    public void Invite_Friend()
    {
    }
}
