/*
 * Finds a zombie description by a text key that is put together when the table loads.
 */
namespace RProject;

/// <summary>The zombie descriptions.</summary>
public sealed class ConfigInfoZB() : KConfigDataTable<InfoZBConfig>("ConfigInfoZB")
{
    public InfoZBConfig? GetConfigByKeyFind(string keyFind) => records.Find(row => row.keyFind == keyFind);

    /// <summary>
    /// Type 2 with hat 1 and shield 0 becomes "210"; callers must join the numbers in the same
    /// order.
    /// </summary>
    protected override void OnDataLoaded() =>
        records.ForEach(row => row.keyFind = $"{row.TypeZombie}{row.HaveHat}{row.HaveShield}");
}
