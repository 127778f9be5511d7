/*
 * Chooses a gun to spend cash on. Each gun is raised from its present level as far as the cash and
 * skulls allow, then the results are compared by damage per second over a full cycle of emptying
 * the clip and reloading.
 */
using RProject;

namespace Ashvale.Workbench.Play;

/// <summary>Judges guns by the figures on their cards.</summary>
internal static class Armourer
{
    private const float PelletsThatHit = 0.6f;

    private static RSystem Game => RSystem.instance;

    /// <summary>The strongest gun and level that some cash buys; none without a gun to choose from.</summary>
    public static UpgradeWeaponRecord? BestBuy(IEnumerable<int> guns, int cash) =>
        guns.Select(gun => HighestLevel(gun, cash)).MaxBy(DamagePerSecond);

    private static UpgradeWeaponRecord HighestLevel(int gunId, int cash)
    {
        ConfigUpgradeWeapon rows = ConfigManager.instance.configUpgradeItem;
        UpgradeWeaponRecord row = rows.GetConfigByIdLevel(gunId, Game.get_gun_level(gunId))!;
        // Levels are bought in order, so one out of reach ends the climb. With 500 cash and prices
        // of 200, 250 and 100, it buys two and stops with 50 left. Skulls are a threshold and are
        // not spent.
        while (rows.GetConfigByIdLevel(gunId, row.level + 1) is { } next
            && next.price <= cash
            && next.skulls <= Game.getSkulls())
        {
            cash -= next.price;
            row = next;
        }

        return row;
    }

    private static float DamagePerSecond(UpgradeWeaponRecord row)
    {
        float hits = (GunType)row.gunType == GunType.ShotGun ? row.bulletCount * PelletsThatHit : 1;
        float reload = ConfigManager.instance.configItem.GetConfigByID(row.idItem)!.timeReload;
        // Times are in milliseconds, hence the 1000. Damage 10, one hit, clip 10, fire rate 100
        // and reload 1000 give 100000 / 2000 = 50.
        return 1000 * row.damage * hits * row.clipSize / (row.clipSize * row.fireRate + reload);
    }
}
