/*
 * Turns achievement and quest state into text in Preferences and back. Dictionaries are stored as
 * "id:value" pieces, written by WriteEach and read by ReadColonPairs. Daily and event quests are
 * lists with two leading flags, which WriteQuestList and ReadQuestList handle for both kinds.
 * Values are found by position, so each save method and its load method must keep the same field
 * order. Loading a quest list also sets its two flags in userData.
 */
namespace RProject;

// The stored text forms of achievements and quests.
public partial class RSystem
{
    /// <summary>
    /// The enum is stored as its number, so renumbering AchievementType would give stored counters
    /// to other achievements.
    /// </summary>
    public void SaveAchievementData(string key, Dictionary<AchievementType, int> counters) =>
        WriteEach(key, counters, entry => $"{(int)entry.Key}:{entry.Value}");

    /// <summary>
    /// Flags are written as "True" or "False", the words bool.Parse reads back.
    /// </summary>
    public void SaveAchievementActive(string key, Dictionary<AchievementType, bool> flags) =>
        WriteEach(key, flags, entry => $"{(int)entry.Key}:{entry.Value}");

    public void SaveQuestReceivedStatus(string key, Dictionary<int, bool> flags) =>
        WriteEach(key, flags, entry => $"{entry.Key}:{entry.Value}");

    public Dictionary<AchievementType, int> LoadAchievementData(string key) =>
        ReadColonPairs(key, id => (AchievementType)id, int.Parse);

    public Dictionary<AchievementType, bool> LoadAchievementActive(string key) =>
        ReadColonPairs(key, id => (AchievementType)id, bool.Parse);

    public Dictionary<int, bool> LoadQuestReceivedStatus(string key) => ReadColonPairs(key, id => id, bool.Parse);

    public void SaveQuestMissionData(string key, Dictionary<int, QuestData> quests)
    {
        // The fields are joined with semicolons because ReadColonPairs splits on the colon and
        // drops a piece with more than one.
        WriteEach(key, quests, entry => $"{entry.Key}:{Fields(entry.Value)}");

        static string Fields(QuestData quest) =>
            $"{quest.questId};{(int)quest.questType};{quest.counterObjective};{quest.currCounter};{quest.oldCounter};"
            + $"{quest.idObject};{quest.rewardPaymentMoney};{quest.rewarded};{quest.oneTimeOffer}";
    }

    /// <summary>
    /// The piece "3:3;1;10;4;2;0;5;False;0" gives quest 3 of type 1 with objective 10, current
    /// count 4, old count 2, object 0 and reward 5, neither rewarded nor a one-time offer.
    /// </summary>
    public Dictionary<int, QuestData> LoadQuestMissionData(string key) => ReadColonPairs(key, id => id, body =>
    {
        string[] fields = body.Split(';');
        // The first seven fields are integers. The eighth is a word for bool.Parse and the ninth
        // an integer again, so those two are parsed apart; a record with fewer than nine fields
        // throws.
        int[] n = Array.ConvertAll(fields[..7], int.Parse);
        return QuestData.createQuestData(
            n[0], (QuestType)n[1], n[2], n[3], n[4], n[5], n[6], bool.Parse(fields[7]), int.Parse(fields[8]));
    });

    /// <summary>
    /// Writes ten integers per quest, enums as numbers. LoadDailyQuestData picks them by index,
    /// from n[0] for the type to n[9] for the status, so a new field belongs at the end of both.
    /// </summary>
    public void SaveDailyQuestData(string key, List<DailyQuestData> quests) => WriteQuestList(
        key, userData.dailyQuestClaimedBigReward, userData.dailyQuestNewFeature, quests, quest =>
        [
            (int)quest.questType, quest.descriptionId, quest.objectId, quest.counterObjective, quest.curCounter,
            quest.oldCounter, quest.rewardMoney, quest.rewardGold, (int)quest.difficulty, (int)quest.status,
        ]);

    /// <summary>
    /// Same layout as the daily list, but with the event quests' own flags and enum types.
    /// </summary>
    public void SaveEventQuestData(string key, List<EventQuestData> quests) => WriteQuestList(
        key, userData.eventQuestClaimedBigReward, userData.eventQuestNewFeature, quests, quest =>
        [
            (int)quest.questType, quest.descriptionId, quest.objectId, quest.counterObjective, quest.curCounter,
            quest.oldCounter, quest.rewardMoney, quest.rewardGold, (int)quest.difficulty, (int)quest.status,
        ]);

    /// <summary>
    /// The out arguments write straight into userData, so the flags are already set if a record
    /// then fails to parse.
    /// </summary>
    public List<DailyQuestData> LoadDailyQuestData(string key) => ReadQuestList(
        key, out userData.dailyQuestClaimedBigReward, out userData.dailyQuestNewFeature, n =>
            DailyQuestData.createDailyQuestData(
                (DailyQuestType)n[0], n[1], n[2], n[3], n[4], n[5], n[6], n[7], (DailyQuestDifficulty)n[8],
                (DailyQuestStatus)n[9]));

    public List<EventQuestData> LoadEventQuestData(string key) => ReadQuestList(
        key, out userData.eventQuestClaimedBigReward, out userData.eventQuestNewFeature, n =>
            EventQuestData.createEventQuestData(
                (EventQuestType)n[0], n[1], n[2], n[3], n[4], n[5], n[6], n[7], (EventQuestDifficulty)n[8],
                (EventQuestStatus)n[9]));

    private static Dictionary<TKey, TValue> ReadColonPairs<TKey, TValue>(
        string key, Func<int, TKey> toKey, Func<string, TValue> parseValue)
        where TKey : notnull
    {
        Dictionary<TKey, TValue> pairs = [];
        foreach (string piece in ReadFilledPieces(key))
        {
            // A piece without exactly one colon is skipped. One that has it but holds a bad number
            // or flag throws, and a repeated id keeps its last value.
            if (piece.Split(':') is [string id, string value])
            {
                pairs[toKey(int.Parse(id))] = parseValue(value);
            }
        }

        return pairs;
    }

    /// <summary>
    /// A claimed reward with no new feature gives "1:0:" followed by the records, each a row of
    /// integers joined by semicolons.
    /// </summary>
    private static void WriteQuestList<T>(string key, bool claimed, bool isNew, List<T> quests, Func<T, int[]> fields)
    {
        string records = Terminated(quests, quest => string.Join(';', fields(quest)));
        Preferences.SetString(key, $"{(claimed ? 1 : 0)}:{(isNew ? 1 : 0)}:{records}");
    }

    private static List<T> ReadQuestList<T>(string key, out bool claimed, out bool isNew, Func<int[], T> create)
    {
        // Fewer than two colons, as in empty text, means there is no quest list and throws. The
        // text "1:0:" is valid and gives an empty list.
        if (Preferences.GetString(key).Split(':') is not [string first, string second, string records, ..])
        {
            throw new FormatException($"\"{key}\" does not hold a quest list.");
        }

        // Only "1" counts as set; other text reads as false.
        claimed = first == "1";
        isNew = second == "1";
        // Dropping empty pieces removes the one left after a closing separator, which int.Parse
        // would reject.
        return [.. records
            .Split('|', StringSplitOptions.RemoveEmptyEntries)
            .Select(record => create(Array.ConvertAll(record.Split(';'), int.Parse)))];
    }
}
