/*
 * Finds map icons by id through an index, or by difficulty letter through a scan in table order.
 * The rows come from the table named ConfigPointOnMap.
 */
namespace RProject;

/// <summary>The map icons.</summary>
public sealed class ConfigIconOnMapUI() : KConfigDataTable<IconOnMapUIConfig>("ConfigPointOnMap")
{
    public IconOnMapUIConfig? GetConfigByID(byte iconID) => FindRecordByIndex(nameof(IconOnMapUIConfig.iconID), iconID);

    /// <summary>The first icon of a difficulty, or 0.</summary>
    public byte GetRandomID(string type) => records.Find(row => row.type == type)?.iconID ?? 0;

    /// <summary>
    /// Resolves to the first E row, so repeated calls give the same icon while the table is
    /// unchanged.
    /// </summary>
    public byte GetRandomIDEasy() => GetRandomID("E");

    public byte GetRandomIDMedium() => GetRandomID("M");

    public byte GetRandomIDHard() => GetRandomID("H");

    protected override void OnDataLoaded() => RebuildIndexField<byte>(nameof(IconOnMapUIConfig.iconID));
}
