/*
 * Looks up achievements by id through the index built on load, and by type by scanning the rows in
 * order. Stepping past a looping top rung also writes to the user's data.
 */
namespace RProject;

/// <summary>The achievements, in ladders by what they count.</summary>
public sealed class ConfigAchievement() : KConfigDataTable<AchievementRecord>("ConfigAchievement")
{
    public AchievementRecord? GetAchievement(int achievementId) =>
        FindRecordByIndex(nameof(AchievementRecord.achievementId), achievementId);

    /// <summary>The next rung of a completed achievement's ladder. A looping top rung starts over, higher.</summary>
    public AchievementRecord? GetNextAchievementById(int achievementId)
    {
        if (GetAchievement(achievementId) is not { } done)
        {
            return null;
        }

        // Takes the first match in table order, so a type's rows must stand in ascending id for
        // this to be the nearest rung.
        var next = records.Find(row => row.objectiveType == done.objectiveType && row.achievementId > achievementId);
        if (next != null || done.loop == 0)
        {
            return next;
        }

        var user = RSystem.instance.userData;
        if (user.achievementLoopCount is { } rounds)
        {
            // The first loop stores 1, and each call that gets here adds a round, so call once per
            // completion.
            rounds[achievementId] = rounds.GetValueOrDefault(achievementId) + 1;
        }

        user.listAchievedId?.Remove(achievementId);
        return done;
    }

    public AchievementRecord? GetFirsttAchievementByType(int type) => records.Find(row => row.objectiveType == type);

    public int CountAchievementByType(int type) => records.Count(row => row.objectiveType == type);

    public List<int> ListOfAchievementType() => [.. records.Select(row => (int)row.objectiveType).Distinct()];

    protected override void OnDataLoaded() => RebuildIndexField<int>(nameof(AchievementRecord.achievementId));
}
