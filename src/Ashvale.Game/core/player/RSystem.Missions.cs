/*
 * Holds the missions placed on the map, the skull total, and the state of the endless mode's
 * rewards. Missions sit in userData.dicMission under their position, and listCurPosMission repeats
 * those positions, so AddMissionToData and RemoveMission change both together.
 * RemoveAfterEndMission keeps the entry and changes only its icon. The mission dictionary is
 * stored as text records of the form "id:icon:position;". Refreshing the endless rewards zeroes
 * two counters and stores the next refresh time, in one of two fields depending on isUseCheat.
 */
namespace RProject;

// Skulls, the missions placed on the map, and the refresh of the endless mode's rewards.
public partial class RSystem
{
    /// <summary>
    /// Marks an ended mission that still occupies its position; 255 is the highest value a byte can
    /// hold.
    /// </summary>
    private const byte EndedMissionIcon = 255;

    public int numOfSkulls;
    public int numOfLevels;
    public List<int> listCurPosMission = [];
    public bool isShowRate;

#pragma warning disable CS0067
    /// <summary>Never raised: nothing changes the mission dictionary while the game runs.</summary>
    public event Action? DicMissionChange;
#pragma warning restore CS0067

    public event Action? FirstEndlessMission;

    /// <summary>The number of skulls in a battle value.</summary>
    public static int bitCount(long v) => BitOperations.PopCount((uint)(v & AchievementFlag.All));

    /// <summary>
    /// Returns the total of the last calculateSkulls call and does not count again.
    /// </summary>
    public int getSkulls() => numOfSkulls;

    /// <summary>The base, the endless locations and saved missions that are not on the map count nothing.</summary>
    public void calculateSkulls()
    {
        numOfSkulls = 0;
        foreach ((int id, int value) in userData.getBattleData())
        {
            // Without a map generator, place is null for each id and the total ends at 0.
            MapZombieLocation? place = MapZombieGenerator.instance?.FindLevel(id);
            // The test for a positive value matters for negative ones: -1 has all its bits set, so
            // bitCount would count the whole mask.
            if (value > 0 && place is not null && !place.isBase() && !place.isEndless())
            {
                numOfSkulls += bitCount(value);
            }
        }
    }

    public BattleConfig? GetConfigByID(int id) => dicBattleConfig.GetValueOrDefault(id);

    /// <summary>The selected mission's stand point; the first one when its table has no row for it.</summary>
    public ushort GetPlayerPosIndex() => missiontype switch
    {
        MissionType.Endless => null,
        MissionType.Trial => ConfigManager.instance.configGunTrainBattle?.GetConfigByID(selectedMissionId)?.PlayerPos,
        _ => ConfigManager.instance.configBattle?.GetConfigByID(selectedMissionId)?.PlayerPos,
    } ?? 1;

    /// <summary>
    /// Placing a mission on a taken position replaces the one there. An id of 0 means no mission
    /// and changes nothing.
    /// </summary>
    public void AddMissionToData(int battleInfoID, byte iconID, byte idPosition)
    {
        if (battleInfoID == 0)
        {
            return;
        }

        var mission = new MisssionInfo(battleInfoID, iconID, idPosition);
        userData.dicMission[mission.idPosition] = mission;
        // A replaced mission has its position in the list already; adding it twice would leave one
        // behind after RemoveMission, since List.Remove takes out a single match.
        if (!listCurPosMission.Contains(idPosition))
        {
            listCurPosMission.Add(idPosition);
        }
    }

    /// <summary>
    /// The dictionary's Remove hands back the mission, whose id and position the later steps need.
    /// With nothing at the position, neither the rating flag nor the preview text changes.
    /// </summary>
    public void RemoveMission(int position)
    {
        if (!userData.dicMission.Remove(position, out MisssionInfo mission))
        {
            return;
        }

        bool asksForRating = mission.battleInfoID is 7 or 12 or 18;
        if (asksForRating)
        {
            // Other missions leave isShowRate as it was, so a request raised earlier is kept. A
            // player with isRate5OK set gets false here.
            isShowRate = !userData.isRate5OK;
        }

        // The preview data is text, so this appends the temporary part to what is already there.
        userData.dataPreviewZombie += userData.dataPreviewZombieTemp;
        listCurPosMission.Remove(mission.idPosition);
    }

    /// <summary>
    /// The position stays in listCurPosMission, because the mission is still in the dictionary. The
    /// with expression makes a copy, which has to be stored back.
    /// </summary>
    public void RemoveAfterEndMission(int position)
    {
        if (userData.dicMission.TryGetValue(position, out MisssionInfo mission))
        {
            userData.dicMission[position] = mission with { iconID = EndedMissionIcon };
        }
    }

    /// <summary>Bosses come within ordinary missions; no mission is a boss mission of its own.</summary>
    public bool IsBossMission(MisssionInfo info) => false;

    public bool IsBossMissionCur() => IsBossMission(GetCurMissionSelect());

    /// <summary>
    /// Reads "7:2:3;12:1:5;" as mission 7 with icon 2 at position 3 and mission 12 with icon 1 at
    /// position 5. Empty text returns before Clear, so the dictionary then keeps its old content.
    /// </summary>
    public void FillDataMissionToDic(string? text, Dictionary<int, MisssionInfo>? dictionary)
    {
        if (string.IsNullOrEmpty(text) || dictionary is null)
        {
            return;
        }

        dictionary.Clear();
        foreach (string record in text.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] fields = record.Split(':', StringSplitOptions.RemoveEmptyEntries);
            var mission = new MisssionInfo(0);
            // Fields missing at the end keep the values the constructor gave. The id must fit a
            // ushort and the other two a byte, or parsing throws with the dictionary already
            // cleared.
            mission.battleInfoID = fields.Length > 0 ? ushort.Parse(fields[0]) : mission.battleInfoID;
            mission.iconID = fields.Length > 1 ? byte.Parse(fields[1]) : mission.iconID;
            mission.idPosition = fields.Length > 2 ? byte.Parse(fields[2]) : mission.idPosition;
            // When two records name the same position, the later one wins.
            dictionary[mission.idPosition] = mission;
        }
    }

    /// <summary>
    /// Writes the form FillDataMissionToDic reads. The dictionary's own keys are ignored, since the
    /// position is in each mission, and a null dictionary gives empty text.
    /// </summary>
    public void FillDataMissionToString(ref string text, Dictionary<string, MisssionInfo>? dictionary) =>
        text = string.Concat(dictionary?.Values.Select(m => $"{m.battleInfoID}:{m.iconID}:{m.idPosition};") ?? []);

    public void CallFirstEndlessMissionComplete()
    {
        CDebug.Log("call notify end new icon");
        FirstEndlessMission?.Invoke();
    }

    public void UnlockEndlessMission()
    {
        userData.RemainTimeOfPlayEndless = RDefine.NUM_OF_TIMES_PLAY_ENDLESS_PER_DAY;
        RefreshEndlessWaveReward();
    }

    /// <summary>
    /// In cheat mode the next time goes to TimeRefreshRewardEndless, otherwise to
    /// TimeServerRefreshRewardEndless; the other field is left alone.
    /// </summary>
    public void RefreshEndlessWaveReward()
    {
        CDebug.Log("RefreshEndlessWaveReward");
        if (isUseCheat)
        {
            RefreshEndlessWaveRewardCheatMode();
            return;
        }

        userData.TimeServerRefreshRewardEndless = ReopenEndlessRewards(cheating: false);
    }

    public void RefreshEndlessWaveRewardCheatMode() =>
        userData.TimeRefreshRewardEndless = ReopenEndlessRewards(cheating: true);

    /// <summary>
    /// Moves only the deadline, counted from the given time; the wave counters stay. The short
    /// cheat interval needs both isUseCheat and applyWithCheat, yet the result goes to the server
    /// field either way.
    /// </summary>
    public void UpdateRealTimeToRefreshRewardsEndless(DateTime time, bool applyWithCheat) =>
        userData.TimeServerRefreshRewardEndless = NextEndlessRefresh(time, isUseCheat && applyWithCheat).Ticks;

    private static DateTime NextEndlessRefresh(DateTime from, bool cheating) => cheating
        ? from.AddHours(RDefine.NUM_OF_HOURS_REFRESH_ENDLESS_REWARD_FOR_CHEAT)
        : from.AddDays(RDefine.NUM_OF_DAYS_REFRESH_ENDLESS_REWARD);

    /// <summary>Lets the wave rewards be earned again, and returns the ticks of the next refresh.</summary>
    private long ReopenEndlessRewards(bool cheating)
    {
        userData.CurrentBonusEndlessWave = userData.CurrentBoxBonusEndlessWave = 0;
        DateTime next = NextEndlessRefresh(RUtil.LocalNow, cheating);
        CDebug.Log($"Time refresh reward client: {next:d}");
        CDebug.Log($"Time refresh reward client: {next:T}");
        return next.Ticks;
    }
}
