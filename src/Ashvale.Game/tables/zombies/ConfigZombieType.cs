/*
 * Finds a zombie type's base figures by its number, through an index built on load.
 */
namespace RProject;

/// <summary>The zombie types.</summary>
public sealed class ConfigZombieType() : KConfigDataTable<ZombieType>("ConfigZombieType")
{
    public ZombieType? GetZombieType(int zombieType) => FindRecordByIndex(nameof(ZombieType.zombieType), zombieType);

    protected override void OnDataLoaded() => RebuildIndexField<int>(nameof(ZombieType.zombieType));
}
