/*
 * Finds zombie kinds by id, and on load turns each row's scale text into a vector.
 */
using System.Globalization;

namespace RProject;

/// <summary>The zombie kinds.</summary>
public sealed class ConfigZombie() : KConfigDataTable<ZombieRecord>("ConfigZombie")
{
    public ZombieRecord? GetZombieRecord(int zombieId) => FindRecordByIndex(nameof(ZombieRecord.zombieId), zombieId);

    protected override void OnDataLoaded()
    {
        RebuildIndexField<int>(nameof(ZombieRecord.zombieId));
        records.ForEach(row => row.localScale = ParseScale(row.strLocalScale));
    }

    /// <summary>
    /// The text 1;1.2;1 gives (1, 1.2, 1). Fewer than three parts give zero, parts past the third
    /// are ignored, and a part that is no number throws.
    /// </summary>
    private static Vector3 ParseScale(string text) =>
        text.Split(';') is [var x, var y, var z, ..] ? new Vector3(Number(x), Number(y), Number(z)) : Vector3.Zero;

    /// <summary>
    /// The invariant culture reads the point as the decimal mark whatever the device's language.
    /// </summary>
    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
