/*
 * Works the gun shelf on the map through its buttons, to collect, equip and upgrade guns. An
 * upgrade first equips its gun, and equipping first turns the shelf to it, because the buttons
 * carry no gun id and act on what is shown. Clicks that collect, equip or upgrade are followed by
 * a wait on the game's own data, and then by closing dialogues that could take the next click.
 */
using RProject;

namespace Ashvale.Workbench.Play;

public sealed partial class Menus
{
    private const float ShelfSeconds = 1.5f;

    private static GunCraftController Shelf => GunCraftController.instance;

    /// <summary>Takes every gun that floats over a location that has been won.</summary>
    public void CollectGuns()
    {
        // The filter is lazy, so each gun is tested only when the loop reaches it, after the
        // earlier ones have been collected.
        foreach (GunModelInfoView gun in Shelf.gunModels.Where(gun => IsWaiting(gun.gunId)))
        {
            Node icon = gun.Button().Node;
            BringRound(icon);
            driver.Click(icon);
            driver.WaitFor($"gun {gun.gunId} to be collected", () => Game.HasGun(gun.gunId), seconds: 1);
            driver.Wait(ShelfSeconds);
            CloseDialogues();
        }
    }

    public void Equip(int gunId)
    {
        TurnShelfTo(gunId);
        if (!IsEquipped(gunId))
        {
            driver.Click("BtnGunEquip");
            driver.WaitFor($"gun {gunId} to be equipped", () => IsEquipped(gunId), seconds: 1);
            CloseDialogues();
        }
    }

    /// <summary>Equips a gun and buys its next level.</summary>
    public void Upgrade(int gunId)
    {
        Equip(gunId);
        int level = Game.get_gun_level(gunId);
        driver.Click("BtnGunUpgrade");
        driver.WaitFor($"gun {gunId} to be upgraded", () => Game.get_gun_level(gunId) == level + 1, seconds: 1);
        CloseDialogues();
    }

    private static bool IsEquipped(int gunId) => Game.GetCurEquipedGun(0)?.idItem == gunId;

    /// <summary>
    /// A battle value of 0 is a mission that is open but not won, so only values above it count.
    /// </summary>
    private static bool IsWaiting(int gunId) => !Game.HasGun(gunId)
        && MapZombieGenerator.instance.FindGunLocation(gunId) is { } location
        && Game.userData.getBattleValue(location.id) > 0;

    private void TurnShelfTo(int gunId)
    {
        int wanted = Array.IndexOf(Shelf.gunModels, Shelf.gunDict[gunId]);
        // With the wanted gun at index 2 and the shown one at 4, it clicks left until both are
        // equal. A click that leaves the index unchanged ends in an exception, not an endless
        // loop.
        while (Array.IndexOf(Shelf.gunModels, Shelf.selectedGun) is var shown && shown != wanted)
        {
            driver.Click(wanted < shown ? "LeftButtonViewGun" : "RightButtonViewGun");
            driver.Wait(ShelfSeconds);
            if (Array.IndexOf(Shelf.gunModels, Shelf.selectedGun) == shown)
            {
                throw new PlayException($"Stalled: the shelf does not turn to gun {gunId}.");
            }
        }
    }
}
