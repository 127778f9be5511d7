/*
 * Looks up battles by id and draws random ones that fit a level. Loading indexes the rows, parses
 * them and notes the highest level band, on which the picks depend. GetConfigByID tries the table,
 * then the battles built earlier, and then Build, which clones a random row with a negative id and
 * scales its reward and health. The GetRandomID methods filter the rows by band, free position and
 * kind of reward, and hand the candidates to Pick.
 */
namespace RProject;

/// <summary>Battles by id, extended past the last row from its loop rows, with random picks by level.</summary>
public abstract class BattleTable(string name) : KConfigDataTable<BattleConfig>(name)
{
    private const int RegularReward = 1;

    /// <summary>
    /// Keeps each built battle, so that asking for an id again returns the same object and not a
    /// new random draw.
    /// </summary>
    private readonly Dictionary<int, BattleConfig> dicBattleInfoIDConfigEx = [];
    private List<BattleConfig> listRanBattleInfinity = [];
    /// <summary>
    /// Number of rows with an id of 0 or more; 0 means not counted yet.
    /// </summary>
    private int tempCountMap;

    public int maxDifficuleByLevel { get; private set; }

    /// <summary>How the error of a pick without candidates begins.</summary>
    protected abstract string MissingRowError { get; }

    /// <summary>
    /// The empty check is needed because Max throws on a list without rows.
    /// </summary>
    public int GetMaxDifficultByLevel() => isEmpty ? 0 : records.Max(row => row.difficultByLevel);

    /// <summary>The row of an id, or a battle built for it; null without a loop row to build from.</summary>
    public BattleConfig? GetConfigByID(int battleInfoID)
    {
        CDebug.Log(name + "::GetConfigByID");
        return FindRecordByIndex(nameof(BattleConfig.battleInfoID), battleInfoID)
            ?? dicBattleInfoIDConfigEx.GetValueOrDefault(battleInfoID)
            ?? Build(battleInfoID);
    }

    /// <summary>
    /// Returns the table's own row, so a caller that means to change it must clone it first, as
    /// Build does.
    /// </summary>
    public BattleConfig? GetAutoInitBattle()
    {
        if (listRanBattleInfinity.Count == 0)
        {
            listRanBattleInfinity = records.FindAll(row => row.battleInfoID < 0);
        }

        return Draw(listRanBattleInfinity);
    }

    public List<BattleConfig> GetListDifficultByLevel(int difficultByLevel, int difficultInfo, List<int> listCurPos) =>
        FreeInBand(difficultByLevel, listCurPos)
            .FindAll(row => row.difficultInfo == difficultInfo && row.biasReward == RegularReward);

    /// <summary>
    /// Does not filter by difficultInfo; in a bonus pick the difficulty appears only in the error
    /// text.
    /// </summary>
    public List<BattleConfig> GetListDifficultByLevelBonus(
        int difficultByLevel, int difficultInfo, List<int> listCurPos) =>
        FreeInBand(difficultByLevel, listCurPos).FindAll(row => row.biasReward != RegularReward);

    /// <summary>
    /// The value passed in idPos is never read, only overwritten.
    /// </summary>
    public int GetRandomID(int level, int difficult, ref int idPos, List<int> listCurPos) =>
        Pick(GetListDifficultByLevel(level, difficult, listCurPos), level, difficult, out idPos);

    public int GetRandomIDEasy(int level, ref int idPos, List<int> listCurPos) =>
        GetRandomID(level, 1, ref idPos, listCurPos);

    public int GetRandomIDMedium(int level, ref int idPos, List<int> listCurPos) =>
        GetRandomID(level, 2, ref idPos, listCurPos);

    public int GetRandomIDHard(int level, ref int idPos, List<int> listCurPos) =>
        GetRandomID(level, 3, ref idPos, listCurPos);

    public int GetRandomIDBonus(int level, int difficult, ref int idPos, List<int> listCurPos) =>
        Pick(GetListDifficultByLevelBonus(level, difficult, listCurPos), level, difficult, out idPos);

    public int GetRandomIDBonus(int level, ref int idPos, List<int> listCurPos) =>
        GetRandomIDBonus(level, 0, ref idPos, listCurPos);

    protected override void OnDataLoaded()
    {
        // GetConfigByID searches through this index.
        RebuildIndexField<int>(nameof(BattleConfig.battleInfoID));
        records.ForEach(row => row.ParseData());
        maxDifficuleByLevel = GetMaxDifficultByLevel();
    }

    private static BattleConfig? Draw(List<BattleConfig> rows) =>
        rows.Count == 0 ? null : rows[RSystem.instance.random.Next(rows.Count)];

    private static int CapReward(int cash)
    {
        var system = RSystem.instance;
        // A limit of 0 means unset, so the first reward sets it. The next step raises it to at
        // least MAX_GOLD_REWARD_IN_BATTLE, so rewards up to that amount are never cut. The limit
        // lives on RSystem and outlasts this call.
        if (system.moneyGameRewardLimit == 0)
        {
            system.moneyGameRewardLimit = cash;
        }

        if (system.moneyGameRewardLimit < DataPlayerDefault.MAX_GOLD_REWARD_IN_BATTLE)
        {
            system.moneyGameRewardLimit = DataPlayerDefault.MAX_GOLD_REWARD_IN_BATTLE;
        }

        return Math.Min(cash, system.moneyGameRewardLimit);
    }

    private BattleConfig? Build(int battleInfoID)
    {
        if (tempCountMap == 0)
        {
            tempCountMap = records.Count(row => row.battleInfoID >= 0);
        }

        // The clone keeps the loop row unchanged, or each built battle would add its bonus on top
        // of the last.
        if (GetAutoInitBattle()?.Clone() is not { } battle)
        {
            return null;
        }

        // With 100 regular rows, id 103 gives 3 steps: three times GOLD_BATTLE_LOOP in money and 3
        // more on the health bias.
        int steps = battleInfoID - tempCountMap;
        float health = battle.biasHealthZombie + steps;
        battle.battleInfoID = battleInfoID;
        battle.gamemoney = CapReward(battle.gamemoney + DataPlayerDefault.GOLD_BATTLE_LOOP * steps);
        // A sum of zero or less, possible when the id lies below the row count, becomes
        // int.MaxValue.
        battle.biasHealthZombie = health <= 0 ? int.MaxValue : health;
        return dicBattleInfoIDConfigEx[battleInfoID] = battle;
    }

    private List<BattleConfig> FreeInBand(int level, List<int> taken)
    {
        // Levels above the highest band use that band: with a maximum of 10, level 14 picks from
        // rows of exactly 10.
        int band = Math.Min(maxDifficuleByLevel, level);
        return records.FindAll(row => row.difficultByLevel == band && !taken.Contains(row.idPosition));
    }

    private int Pick(List<BattleConfig> candidates, int level, int difficult, out int idPos)
    {
        var battle = Draw(candidates);
        if (battle == null)
        {
            Log.Error($"{MissingRowError}{level} difficult {difficult}");
        }

        // Without a candidate, both the position and the returned id are 0, after the error is
        // logged.
        idPos = battle?.idPosition ?? 0;
        return battle?.battleInfoID ?? 0;
    }
}
