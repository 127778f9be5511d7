/*
 * Turns presses on gun icons and on the upgrade and equip buttons into purchases, upgrades and
 * equips. OnButtonEvent sorts a press by the tag or name of its object and passes it to a handler,
 * which calls the methods that change the game state. Those post a GunEvent and mark the shared
 * observable, so that observers hear of the change from OnUpdate. A Bought event comes back
 * through OnGunEvent, which sends the gun to its slot. Locations tie the trade to the map: a gun
 * can be collected once its location is won.
 */
namespace RProject;

// Collecting, upgrading and equipping.
public partial class GunCraftController
{
    public const string GunIconTag = "GunIcon";

    private const float NoticeHeight = 0.5f;
    private const int ChapterLength = 2;

    /// <summary>
    /// A battle value below 0 is locked, 0 is open and above 0 is won. Raising nothing but negative
    /// values keeps a location that is already won from being set back to 0.
    /// </summary>
    public static void OpenIfLocked(MapZombieLocation? location)
    {
        if (location.Exists() && Game.userData.getBattleValue(location.id) < 0)
        {
            Game.userData.setBattleValue(location.id, 0);
            Game.SaveGameLocal();
        }
    }

    /// <summary>
    /// A successful upgrade also equips the gun, and equipGun is what saves the new level.
    /// </summary>
    public void upgradeGun(int gunId)
    {
        if (Game.UpgradeGun(gunId))
        {
            Post(GunEvent.State.Upgraded, gunId);
            equipGun(gunId);
            SoundManager.instance.DropCash();
        }

        // This stands outside the success branch, so a call for a gun already at its highest level
        // still opens the next gun's location. That is harmless to repeat, as OpenIfLocked leaves
        // an open location alone.
        int maxLevel = ConfigManager.instance.configUpgradeItem.GetMaxLevelByIdConfig(gunId);
        if (Game.HasGun(gunId) && Game.get_gun_level(gunId) == maxLevel)
        {
            OpenNextGunOfChapter(gunId);
        }
    }

    /// <summary>
    /// The closing step of upgradeGun and downgradeGun as well as a plain equip: the SaveGame here
    /// stores their change too, so it has to come after the level has moved.
    /// </summary>
    public void equipGun(int gunId)
    {
        Game.EquipGun(gunId);
        Post(GunEvent.State.Equipped, gunId);
        Game.isGameResourceChanged = true;
        Game.SaveGame();
        SoundManager.instance.GunEquipped();
        observable.setChanged();
    }

    public void downgradeGun(int gunId)
    {
        if (Game.DowngradeGun(gunId))
        {
            // A downgrade is announced as Upgraded too, so a listener has to read the level and
            // not assume that it rose.
            Post(GunEvent.State.Upgraded, gunId);
            equipGun(gunId);
        }
    }

    public void OnButtonEvent(Event e)
    {
        // Presses are dropped while an advert is showing.
        if (Game.isShowAds)
        {
            return;
        }

        var press = (ButtonEvent)e;
        if (press.gameObj.Tag == GunIconTag)
        {
            OnGunIcon(press);
        }

        if (press.gameObj.Name == "BtnGunUpgrade")
        {
            OnUpgradeButton(press);
        }
        else if (press.gameObj.Name == "BtnGunEquip" && selectedGun.Exists())
        {
            OnEquipButton(press, selectedGun.gunId);
        }
    }

    private static void Post(GunEvent.State state, int gunId) => Game.EventBus.post(new GunEvent(state, gunId));

    private static MapZombieLocation? LocationOf(int gunId) => MapZombieGenerator.instance.FindGunLocation(gunId);

    /// <summary>
    /// A gun without a location on the map counts as not won, so it can't be collected.
    /// </summary>
    private static bool IsWon(int gunId) => LocationOf(gunId) is { } at && Game.userData.getBattleValue(at.id) > 0;

    /// <summary>
    /// The chapter is the first two characters of the level's name: "12-3" gives "12". A missing or
    /// shorter name gives null, which the caller treats as no match.
    /// </summary>
    private static string? ChapterOf(int gunId) =>
        LocationOf(gunId)?.levelName is { Length: >= ChapterLength } name ? name[..ChapterLength] : null;

    private static void ShowOutOfReach(GunModelInfoView view)
    {
        CityMapView map = CityMapView.instance;
        map.outOfReach.Node.Children[0].Require<TextMesh>().Text = CityMapView.OutOfReachText;
        // The reason stays empty when the gun has no location to name.
        string reason = LocationOf(view.gunId) is { } at ? $"Win {at.levelName} to collect it" : "";
        map.ShowOutOfReach(Game.GetGunNameById(view.gunId), view.model.Position + Vector3.Up * NoticeHeight, reason);
    }

    private void OpenNextGunOfChapter(int gunId)
    {
        // Skips up to the gun and then the gun itself, in shelf order. The last gun on the shelf,
        // or an id that isn't there, gives null.
        GunModelInfoView? next = gunModels.SkipWhile(view => view.gunId != gunId).Skip(1).FirstOrDefault();
        if (next.Exists() && !Game.HasGun(next.gunId) && ChapterOf(gunId) is { } own && own == ChapterOf(next.gunId))
        {
            OpenIfLocked(LocationOf(next.gunId));
        }
    }

    private void OnGunIcon(ButtonEvent press)
    {
        // GunModelInfoView.OnCreate puts the gun's id in its button's iTag, and the gunDict lookup
        // below throws for an id that has no slot.
        int gunId = press.gameObj.Require<VRButton>().iTag;
        if (Game.HasGun(gunId))
        {
            return;
        }

        if (press.state == ButtonEvent.State.Clicked)
        {
            Collect(gunDict[gunId]);
            observable.setChanged();
        }
        else if (press.state == ButtonEvent.State.MouseOver && !Game.hasHandController && IsWon(gunId))
        {
            VRButton.Arm(press.gameObj);
        }
    }

    private void Collect(GunModelInfoView view)
    {
        if (!IsWon(view.gunId))
        {
            ShowOutOfReach(view);
        }
        else if (Game.BuyGun(view.gunId))
        {
            // As soon as it is paid for, or a crash before the next save would take it back.
            Game.SaveGame();
            // Set directly and not through Select, so no fade starts here. OnUpdate later selects
            // whichever gun indexGun points at by then.
            selectedGun = null;
            Post(GunEvent.State.Bought, view.gunId);
            Node hint = CityMapView.instance.hint1;
            hint.Require<VRFaceToCam>().hintOfNewGun = false;
            hint.SetActive(false);
            GameDialogueController.instance.GetDefaultPosHint1();
        }
    }

    private void OnUpgradeButton(ButtonEvent press)
    {
        // False when no gun is selected, which is what makes the selectedGun! in the click case
        // sound.
        bool canUpgrade = selectedGun.Exists() && Game.canUpgradeGun(selectedGun.gunId);
        switch (press.state)
        {
            case ButtonEvent.State.Clicked when canUpgrade:
                upgradeGun(selectedGun!.gunId);
                // Needed when the upgrade is refused, because equipGun marks the change just on
                // success.
                observable.setChanged();
                break;
            case ButtonEvent.State.MouseExit:
                isShowingUpgradeInfo = false;
                break;
            case ButtonEvent.State.MouseOver when selectedGun.Exists():
                isShowingUpgradeInfo = true;
                if (canUpgrade)
                {
                    VRButton.Arm(press.gameObj);
                }

                break;
        }
    }

    private void OnEquipButton(ButtonEvent press, int gunId)
    {
        if (press.state == ButtonEvent.State.Clicked)
        {
            equipGun(gunId);
            EndEquipLesson();
        }
        else if (press.state == ButtonEvent.State.MouseOver && Game.GetCurEquipedGun(0)?.idItem != gunId)
        {
            VRButton.Arm(press.gameObj);
        }
    }

    private static void EndEquipLesson()
    {
        GameDialogueController story = GameDialogueController.instance;
        // The visible hint is the guard: while it stays hidden, later equips skip this block and
        // the completion event isn't sent again.
        if (story.HintOf(RSystem.DialogueID.MP5) is { ActiveSelf: true } hint)
        {
            story.ResetDisableAllHint();
            hint.SetActive(false);
            AppsFlyerManager.instance?.TrackAppsFlyer("af_tutorial_completion");
        }
    }
}
