/*
 * Takes pictures of the logo, the loading screen and the map with its panels by launching the game
 * and operating it. Launch loads the first scene, ReachMap waits through the loading, and
 * WithProgress adds a fixed state of play and one action on the map. The saved state is changed
 * while loading is under way, so the map comes up with it. Headset shots set Application.Options
 * before the launch, and mouse movement then stands for turning the head.
 */
using Ashvale.Content.Campaign;
using Ashvale.Content.Screens;
using Ashvale.Desktop.Services;
using Ashvale.Workbench.Play;
using RProject;

namespace Ashvale.Workbench.Shots;

/// <summary>The front end, reached by starting the real game.</summary>
internal sealed class MenuShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("menu-logo", studio => Launch(studio, seconds: 1)),
        new("menu-loading", studio => Launch(studio, seconds: 3)),
        new("menu-new-game", studio => ReachMap(studio)),
        new("menu-map", studio => WithProgress(studio, () => Click(studio, "Location2"))),
        new("menu-cooling", studio => WithProgress(studio, () => Click(studio, "Location5"))),
        new("menu-collected", studio => WithProgress(studio, () =>
            Game.EventBus.post(new GunEvent(GunEvent.State.Bought, GunIds.MP5)))),
        new("menu-refusal", studio => WithProgress(studio, () => Click(studio, "Location107", times: 2))),
        new("menu-energy-bought", studio => WithProgress(studio, () =>
        {
            // Runs after GiveProgress has already taken three lives, so the ordinary ones are used
            // up before the bought ones are added.
            Game.AddLives(-RSystem.MaxLives);
            Game.AddLivesPlus(17);
        })),
        new("menu-gun-out-of-reach", studio => WithProgress(studio, () =>
        {
            // The gun of a location not yet won, turned to the front of the city.
            GunModelInfoView gun = GunCraftController.instance.gunModels.First(view =>
                MapZombieGenerator.instance.FindGunLocation(view.gunId) is { } at
                && Game.userData.getBattleValue(at.id) <= 0);
            // Cannot be null, since the search above took only a gun that has a location.
            int mission = MapZombieGenerator.instance.FindGunLocation(gun.gunId)!.id;
            Node part = CityMapView.instance.city.Require($"Location{mission}");
            // Turns the city by the bearing of the part: one at X 1, Z 0 has a bearing of 90
            // degrees and gives 90, one at X 0, Z 1 gives 180.
            Game.userData.mapAngle = 180 - MathF.Atan2(part.LocalPosition.X, part.LocalPosition.Z) * Maths.RadToDeg;
            VRMapMenuController.instance!.SetMapScroll(0, endScrool: false);
            // The city must have turned before the button's pixel is worked out, and the pointer
            // must rest there for a step before the tap.
            studio.Step(0.2f);
            Input.MoveMouseTo(Driver.PixelOf(gun.Button().Node));
            studio.Step(0.2f);
            Input.Tap(MouseButton.Left);
            studio.Step(0.3f);
        })),
        new("menu-settings", studio => WithProgress(studio, () => TopBar.ShowPanelSetting())),
        new("menu-reset", studio => WithProgress(studio, () =>
        {
            TopBar.ShowPanelSetting();
            TopBar.ResetGame();
        })),
        new("menu-store", ShowStore),
        new("menu-receipt", studio => WithProgress(studio, () => TopBar.PurchaseFromMainMenuSuccess(120))),
        new("menu-rating", studio => WithProgress(studio, () =>
        {
            TopBar.ShowPanelRating();
            TopBar.RatingGame(4);
        })),
        new("menu-exit", studio => WithProgress(studio, () => Input.Tap(Key.Escape))),
        new("menu-exit-unsaved", studio => WithProgress(studio, () =>
        {
            // As while the data folder refuses every save.
            Input.Tap(Key.Escape);
            // Lets the Escape key be handled first, so that the unsaved form is what remains on
            // show.
            studio.Step(0.2f);
            TopBar.ShowExitChoice(isSaved: false);
        })),
        new("menu-shelf", ShowEveryGun),
        new("menu-gun-panel", studio => WithProgress(studio, () =>
        {
            Node eye = Camera.Main!.Node;
            // The map's menu is hidden so that the panel, placed 0.3 in front of the eye, is seen
            // alone.
            VRMapMenuController.instance!.Node.SetActive(false);
            Resources.Require<Node>(GunPanelTemplate.Path).Instantiate(eye.Position + eye.Forward * 0.3f, eye.Rotation)
                .LocalScale = new Vector3(0.3f);
        })),
        new("menu-headset", studio =>
        {
            Application.Options = new LaunchOptions(Headset: true);
            WithProgress(studio, () => Input.MoveMouseBy(new Vector2(0, 60)));
        }),
        new("menu-headset-veteran", studio =>
        {
            // Every place won and every gun owned: the badges crowd the city beside the card.
            Application.Options = new LaunchOptions(Headset: true);
            ReachMap(studio, () =>
            {
                // Comes first, because it gives some missions lower values that the loop below
                // then raises to 7.
                GiveProgress();
                foreach (Mission mission in City.Missions)
                {
                    Game.userData.setBattleValue(mission.Id, 7);
                }

                Array.ForEach(GunCraftController.instance.gunModels, slot => Game.InventoryUpdate(slot.gunId, 10));
                Game.AddGameMoney(1_000_000);
            });
            Input.MoveMouseBy(new Vector2(-120, -40));
            studio.Step(1);
        }),
        new("menu-headset-turned", studio =>
        {
            // The head turned up and to the left, as a player turns it to read the card.
            Application.Options = new LaunchOptions(Headset: true);
            WithProgress(studio, () => Input.MoveMouseBy(new Vector2(-160, 120)));
        }),
        new("menu-headset-story", studio =>
        {
            Application.Options = new LaunchOptions(Headset: true);
            // No progress is given here, unlike in the other headset shots, so the map is that of
            // a fresh start.
            ReachMap(studio);
            studio.Step(1);
        }),
        new("menu-headset-story-card", studio =>
        {
            // The longest line the guide says while the gun card is out, beside the card.
            Application.Options = new LaunchOptions(Headset: true);
            WithProgress(studio, () => GameDialogueController.instance.Chat(RSystem.DialogueID.FirstWin));
            studio.Step(1);
        }),
        new("menu-headset-settings", studio =>
        {
            Application.Options = new LaunchOptions(Headset: true);
            WithProgress(studio, () => TopBar.ShowPanelSetting());
        }),
        new("menu-headset-exit-unsaved", studio =>
        {
            Application.Options = new LaunchOptions(Headset: true);
            WithProgress(studio, () =>
            {
                Input.Tap(Key.Escape);
                studio.Step(0.2f);
                TopBar.ShowExitChoice(isSaved: false);
            });
        }),
        new("menu-headset-collected", studio =>
        {
            // The banner stands with the top bar, which the gaze down at the nearest location does not lift.
            Application.Options = new LaunchOptions(Headset: true);
            WithProgress(studio, () =>
            {
                // The gaze goes down before the event is posted, so the banner appears with the
                // head already lowered.
                Input.MoveMouseBy(new Vector2(0, -240));
                Game.EventBus.post(new GunEvent(GunEvent.State.Bought, GunIds.MP5));
            });
        }),
        new("menu-headset-store", studio =>
        {
            Application.Options = new LaunchOptions(Headset: true);
            WithProgress(studio, () => TopBar.ShowDialogueGetHeart(BasePanelView.StoreHeader));
        }),
    ];

    private static RSystem Game => RSystem.instance;

    /// <summary>
    /// Searched for at each use and taken to exist, so it may be used only once the map is up, as
    /// in the actions given to WithProgress.
    /// </summary>
    private static BasePanelView TopBar => World.FindComponent<BasePanelView>()!;

    /// <summary>
    /// Only starts the load and lets the given time pass. Zero leaves the waiting to the caller.
    /// </summary>
    private static void Launch(Studio studio, float seconds)
    {
        SceneLoader.Load(nameof(SceneID.Logo));
        studio.Step(seconds);
    }

    /// <summary>
    /// Runs the launch through to a map at rest. The preparation is called between the two waits,
    /// when loading has begun but the map is not yet shown.
    /// </summary>
    private static void ReachMap(Studio studio, Action? prepare = null)
    {
        Launch(studio, 0);
        // Without this wait the next one could end at once, as the flag is also false before
        // loading begins.
        studio.StepUntil(() => Game.isLoading);
        prepare?.Invoke();
        studio.StepUntil(() => !Game.isLoading);
        // Gives the map time to come to rest after loading.
        studio.Step(1.2f);
    }

    /// <summary>Does something on the map of a player who is part of the way through the second district.</summary>
    private static void WithProgress(Studio studio, Action act)
    {
        // GiveProgress goes in as the preparation, while the action waits until the map stands and
        // its buttons and panels can be found.
        ReachMap(studio, GiveProgress);
        act();
        studio.Step(0.4f);
    }

    private static void ShowEveryGun(Studio studio)
    {
        studio.Tiles(4, 4);
        ReachMap(studio, () =>
        {
            GiveProgress();
            Array.ForEach(GunCraftController.instance.gunModels, slot => Game.InventoryUpdate(slot.gunId, 10));
        });

        // A narrow lens on the card, from where the map's camera stands.
        Node card = GunCraftController.instance.Node;
        studio.Camera.Depth = 1;
        // The loop only counts the guns: the card stays in place and shows the next one after each
        // ViewGun.
        foreach (GunModelInfoView _ in GunCraftController.instance.gunModels)
        {
            // Worked out from the card's own axes and scale, so the view stays square to it
            // wherever it is placed.
            Vector3 from = card.Position - card.Forward * 0.4f + card.Up * card.WorldScale.Y * 90;
            studio.Look(from, from + card.Forward, fieldOfView: 36);
            studio.Snap();
            GunCraftController.instance.ViewGun(left: true);
            // Lets the change of gun finish before the next picture.
            studio.Step(1.2f);
        }
    }

    private static void ShowStore(Studio studio)
    {
        // A folder of its own for the services, so the shot does not touch a player's data.
        DirectoryInfo folder = Directory.CreateTempSubdirectory("ashvale-");
        // The services must be disposed of before the folder is deleted, as they work in it until
        // then. The extra four seconds are inside the block so that the store can still reach
        // them.
        using (new StandInServices(folder.FullName))
        {
            WithProgress(studio, () => TopBar.ShowDialogueGetHeart(BasePanelView.StoreHeader));
            studio.Step(4);
        }

        folder.Delete(recursive: true);
    }

    private static void GiveProgress()
    {
        (int, int)[] battles = [(4, 7), (1, 7), (2, 3), (3, 5), (5, 1), (20, 7), (21, 1), (22, 1), (23, 0)];
        // Pairs of mission and battle value. The mixture gives the map places that are won, partly
        // won and, with 0, not won at all.
        foreach ((int mission, int value) in battles)
        {
            Game.userData.setBattleValue(mission, value);
        }

        // Location 5 is the one that menu-cooling clicks, so it must have a value above and a
        // cooldown here.
        Game.userData.setBattleCoolDown(5, 90);
        Game.userData.dialogues = -1;
        Game.userData.mapAngle = -35;
        // The money comes before the purchase, and the purchase before the gun is equipped.
        Game.AddGameMoney(12_480);
        Game.AddLives(-3);
        Game.BuyGun(GunIds.MP5);
        Game.InventoryUpdate(GunIds.MP5, 3);
        Game.EquipGun(GunIds.MP5);
    }

    /// <summary>
    /// Clicks a location through the pointer as a player would. It aims at the middle of the
    /// location's collider as the main camera sees it now, so the map must be up and at rest.
    /// </summary>
    private static void Click(Studio studio, string location, int times = 1)
    {
        Vector3 pixel = Camera.Main!.WorldToScreen(CityMapView.instance.getModel(location)!.cacheCol.Bounds.Centre);
        Input.MoveMouseTo(new Vector2(pixel.X, pixel.Y));
        for (int i = 0; i < times; i++)
        {
            Input.Tap(MouseButton.Left);
            // A step after every tap keeps two taps apart as separate clicks, which menu-refusal
            // depends on.
            studio.Step(0.1f);
        }
    }
}
