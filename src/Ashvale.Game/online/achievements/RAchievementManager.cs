/*
 * Keeps one counter per achievement type in the player's data and compares it with the target of
 * that type's current row. Init must come first, since it creates the missing collections and sets
 * configAchie. Later changes to a count go through SetCount, which stores it and calls
 * CompleteAchi when the target is reached. Completed ids go into achieveComplete, while
 * listAchievedId is only read here once it exists.
 */
namespace RProject;

/// <summary>Counts progress towards achievements. The counters last for the run, and no reward is paid.</summary>
public class RAchievementManager : Component
{
    public ConfigAchievement configAchie = null!;

    /// <summary>The achievements completed in this run.</summary>
    public List<int> achieveComplete = [];

    private static UserData Player => RSystem.instance.userData;

    /// <summary>The type's first row that is not achieved yet.</summary>
    public static AchievementRecord? GetCurrAchievementByType(AchievementType type)
    {
        if (Player.listAchievedId is not { } achieved)
        {
            return null;
        }

        // Row order decides which achievement of a type comes first. A row found only in
        // achieveComplete is still returned, so the next one comes up only when the id is in
        // listAchievedId.
        foreach (AchievementRecord row in ConfigManager.instance.configAchievement.records)
        {
            if (row.objectiveType == (int)type && !achieved.Contains(row.achievementId))
            {
                return row;
            }
        }

        return null;
    }

    public void Init()
    {
        RSystem.instance.LevelChange += OnLevelChanged;
        Player.currAchievementData ??= [];
        Player.currAchievementActive ??= [];
        Player.listAchievedId ??= [];
        configAchie = ConfigManager.instance.configAchievement;
        foreach (AchievementType type in configAchie.ListOfAchievementType())
        {
            // TryAdd keeps counts and marks that the player's data already holds.
            Player.currAchievementData.TryAdd(type, 0);
            Player.currAchievementActive.TryAdd(type, false);
            if (GetCompleteAchi(type) is { } reached)
            {
                // Recorded directly, without CompleteAchi, so targets already reached at start-up
                // raise no notification.
                achieveComplete.Add(reached.achievementId);
            }
        }

        CheckAndSubmitAllAchievementComplete();
    }

    /// <summary>Counts, and marks the type for the next submission.</summary>
    public void _Counter(AchievementType type, int countAdd = 1)
    {
        // A type without a counter is ignored and gets no mark.
        if (CountOf(type) is not null)
        {
            Player.currAchievementActive?[type] = true;
            Counter(type, countAdd);
        }
    }

    public void Counter(AchievementType type, int countAdd = 1)
    {
        if (CountOf(type) is { } count)
        {
            SetCount(type, count + countAdd);
        }
    }

    /// <summary>Raises a counter to a value; never lowers it.</summary>
    public void CheckProperty(AchievementType type, int value)
    {
        // A missing counter gives null, and null compares as false, so unknown types are skipped
        // too. With a count of 5, a value of 3 changes nothing.
        if (CountOf(type) < value)
        {
            SetCount(type, value);
        }
    }

    public void OnLevelChanged()
    {
        CheckProperty(AchievementType.UnlockBoost, Player.level);
        CheckProperty(AchievementType.UnlockGun, Player.level);
    }

    /// <summary>The type's current achievement, if it is still open and its target is reached.</summary>
    public AchievementRecord? GetCompleteAchi(AchievementType type) =>
        GetCurrAchievementByType(type) is { } row && IsActivedAchie(row.achievementId) && CountOf(type) >= row.counter
            ? row
            : null;

    public void CompleteAchi(AchievementType type, AchievementRecord achieRecord)
    {
        // Added before the call so that IsActivedAchie is already false for this id, and further
        // counting does not complete it again.
        achieveComplete.Add(achieRecord.achievementId);
        RSystem.instance.CallAchievementComplete();
    }

    public bool IsActivedAchie(int achieId) =>
        Player.listAchievedId?.Contains(achieId) != true && !achieveComplete.Contains(achieId);

    /// <summary>Checks every marked type once more.</summary>
    public void SubmitAchievement()
    {
        Dictionary<AchievementType, bool> marks = Player.currAchievementActive ?? [];
        // ToList fixes the set of types before the loop clears the marks that the filter reads.
        foreach (AchievementType type in marks.Keys.Where(type => marks[type] && CountOf(type) is not null).ToList())
        {
            marks[type] = false;
            // Adding 0 keeps the count but still passes through SetCount, which tests the target
            // again.
            Counter(type, 0);
        }
    }

    public bool IsNetWorkAdv() => RSystem.instance.HasInternetStatus() && RSystem.instance.isNetworkAvailable;

    public void CheckAndSubmitAllAchievementComplete()
    {
        // Needs configAchie, which Init sets before it calls this.
        if (!IsNetWorkAdv() || Player.listAchievedId is not { } achieved)
        {
            return;
        }

        foreach (AchievementRecord row in configAchie.records.Where(row => achieved.Contains(row.achievementId)))
        {
            GetAchievementProcess(row.IdGoogleAchi);
        }
    }

    public double GetAchievementProcess(string id) => RSystem.instance.gamecenterMng.GetAchievementProgress(id);

    public void UnlockOldRankAchievement(string id) => GetAchievementProcess(id);

    /// <summary>Nothing is reported to the games service.</summary>
    public void SubmitAchievement(int progress, string id)
    {
    }

    /// <summary>Nothing is reported to the games service.</summary>
    /// <summary>Nothing is reported to the games service.</summary>
    public void UnlockAchievement(string id)
    {
    }

    /// <summary>
    /// Null means that the type has no counter, which callers treat differently from a count of 0.
    /// </summary>
    private static int? CountOf(AchievementType type) =>
        Player.currAchievementData?.TryGetValue(type, out int count) == true ? count : null;

    private void SetCount(AchievementType type, int count)
    {
        Player.currAchievementData?[type] = count;
        // Must follow the store, because GetCompleteAchi reads the count back.
        if (GetCompleteAchi(type) is { } reached)
        {
            CompleteAchi(type, reached);
        }
    }
}
