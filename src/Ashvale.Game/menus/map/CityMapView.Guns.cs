/*
 * Floats the models of guns the player does not own over the locations that give them.
 * initItemsOnMap waits for the data to be in sync, rebuilds dictGuns and places the icons;
 * updateGunOnMapPos places them again without a rebuild. OnUpdate retries initItemsOnMap until
 * itemOnMapInited is set. OpenLocationOfNextGun stands apart and serves the reward for winning a
 * bridge.
 */
namespace RProject;

// The guns that float above the locations where they are to be won.
public partial class CityMapView
{
    private const float IconClearance = 0.15f;
    private const float HintClearance = 0.2f;

    public Node gunIcons = null!;
    public float rotateSpeed;
    public float gunIconSize = 0.2f;
    public Node hint1 = null!;
    public Node effectOnGunIcons = null!;

    private readonly Dictionary<int, GunModelInfoView> dictGuns = [];
    private bool itemOnMapInited;

    /// <summary>
    /// Throws for a gun that was already owned when the dictionary was last built, and for any gun
    /// before that.
    /// </summary>
    public GunModelInfoView getGunViewById(int gunID) => dictGuns[gunID];

    public void initItemsOnMap()
    {
        // Leaves itemOnMapInited false, so OnUpdate tries again on the next frame.
        if (!RSystem.isDataSync)
        {
            return;
        }

        itemOnMapInited = true;
        dictGuns.Clear();
        foreach (GunModelInfoView view in GunCraftController.instance.GetGunModels())
        {
            if (!Game.HasGun(view.gunId))
            {
                Float(view.model);
                // A resting place for guns that no location gives; PlaceAbove moves the others.
                view.model.LocalPosition = Vector3.Up * 2;
                view.effect = effectOnGunIcons.Find(view.Node.Name);
                dictGuns.Add(view.gunId, view);
            }
        }

        updateGunOnMapPos();
    }

    public void ReInitItemsOnMap()
    {
        itemOnMapInited = false;
        // Forces the flag, as initItemsOnMap would otherwise return without rebuilding.
        RSystem.isDataSync = true;
        initItemsOnMap();
        mapInfoView.updateView(MapInfoView.AllFlags);
    }

    public void updateGunOnMapPos()
    {
        foreach (LocationModelView location in locationModels.Values)
        {
            // Ownership is tested again because a gun may have been acquired since dictGuns was
            // built.
            if (location.Gun is { } gun && !Game.HasGun(gun) && dictGuns.TryGetValue(gun, out GunModelInfoView? icon))
            {
                PlaceAbove(location, icon);
            }
        }
    }

    private static bool IsMaxed(int gunId) => Game.HasGun(gunId)
        && Game.get_gun_level(gunId) == ConfigManager.instance.configUpgradeItem.GetMaxLevelByIdConfig(gunId);

    /// <summary>Past a bridge, a player who has outgrown a gun may go straight for the next one on the shelf.</summary>
    private static void OpenLocationOfNextGun()
    {
        if (Game.GetCurEquipedGun(0)?.idItem is not { } equipped || !IsMaxed(equipped))
        {
            return;
        }

        // The equipped gun is maxed and so is passed over too. With 1 equipped and maxed, 3 maxed
        // and 4 not owned, the result is 4; if 4 were owned but not maxed, it would still be
        // chosen and the test below would open nothing.
        GunModelInfoView? next = GunCraftController.instance.gunModels
            .SkipWhile(view => view.gunId != equipped)
            .FirstOrDefault(view => !IsMaxed(view.gunId));
        if (next is not null && !Game.HasGun(next.gunId))
        {
            GunCraftController.OpenIfLocked(MapZombieGenerator.instance.FindGunLocation(next.gunId));
        }
    }

    private void Float(Node model)
    {
        model.SetParent(gunIcons);
        model.LocalScale = new Vector3(gunIconSize);
        model.LocalRotation = Quaternion.Identity;
    }

    private void PlaceAbove(LocationModelView location, GunModelInfoView icon)
    {
        // The collider is as high as the model, and can be measured without waiting for the mesh to be made.
        float height = location.cacheCol.Bounds.Size.Y + IconClearance;
        Float(icon.model);
        icon.model.Position = location.cacheRenderer.Node.Position + Vector3.Up * height;
        // The location has been won but its gun is not owned yet. There is one hint node, so among
        // several such locations the last in the loop keeps it.
        if (location.BattleValue > 0)
        {
            hint1.Position = icon.model.Position + Vector3.Up * HintClearance;
            hint1.SetActive(true);
            hint1.Require<VRFaceToCam>().hintOfNewGun = true;
        }

        icon.effect?.SetActive(false);
        icon.effect?.Position = icon.model.Position;
    }

    private void SpinGunIcons()
    {
        foreach (Node icon in gunIcons.Children)
        {
            icon.Turn(new Vector3(0, rotateSpeed * Time.Delta, 0));
        }
    }
}
