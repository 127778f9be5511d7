/*
 * Writes an offer's state as fields parted by semicolons and reads it back. Shorter layouts are
 * lifted one step at a time, each step inserting defaults, until LoadRawVersion3 parses the
 * result. A new field therefore needs a place in the writer, in that parser and in the steps
 * before it.
 */
using System.Globalization;

namespace RProject;

public partial class RecommendPack
{
    public string ToLocalDataStr() => string.Create(
        CultureInfo.InvariantCulture,
        $"{isShowRecommend};{activePackID};{activeTime};{isBoughtPackOnDay};{curRankActive};{isRankTrigger};"
        + $"{curMinMissionActive};{curMaxMissionActive};{string.Concat(boughtRecommendPack.Select(id => $"{id},"))}");

    /// <summary>Reads a text of any of the three layouts, which differ in their number of fields.</summary>
    /// <exception cref="FormatException">The text is of none of them.</exception>
    public void FromLocalDataStr(string sb)
    {
        string[] fields = sb.Split(';');
        // The arms run from longest to shortest, because a text of nine fields would also satisfy
        // the later tests.
        Action<string[]> load = fields.Length switch
        {
            > 7 => LoadRawVersion3,
            > 5 => LoadRawVersion2,
            > 2 => LoadRawVersion1,
            _ => throw new FormatException("An offer's state needs at least three fields."),
        };
        load(fields);
    }

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Four fields become seven here, then nine in LoadRawVersion2; the bought list stays last
    /// throughout.
    /// </summary>
    private void LoadRawVersion1(string[] fields) =>
        LoadRawVersion2([.. fields[..3], "False", "-1", "False", .. fields[3..]]);

    private void LoadRawVersion2(string[] fields) => LoadRawVersion3([.. fields[..6], "-1", "-1", .. fields[6..]]);

    private void LoadRawVersion3(string[] fields)
    {
        isShowRecommend = bool.Parse(fields[0]);
        activePackID = Number(fields[1]);
        activeTime = long.Parse(fields[2], CultureInfo.InvariantCulture);
        isBoughtPackOnDay = bool.Parse(fields[3]);
        curRankActive = Number(fields[4]);
        isRankTrigger = bool.Parse(fields[5]);
        curMinMissionActive = Number(fields[6]);
        curMaxMissionActive = Number(fields[7]);
        // The writer puts a comma after each id, as in "3,5,", so the empty last piece has to be
        // dropped.
        string bought = fields.ElementAtOrDefault(8) ?? "";
        boughtRecommendPack = [.. bought.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(Number)];
    }
}
