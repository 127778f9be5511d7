/*
 * Builds a root node carrying the RSystem component and its managers, then hands that component
 * back. RSystem is added first because the later steps and both helpers store what they create in
 * its fields. The pools sit on child nodes, the online services on the root node itself, and the
 * reset object stands outside that tree. The effect templates are pooled only after the other
 * pools exist.
 */
using KFramework;
using RProject;

namespace Ashvale.Content.Scenes;

/// <summary>The object named "System": the game state with its managers, which lives for the whole run.</summary>
public static class SystemObject
{
    /// <summary>The first scene builds this before anything else, since all other components ask for it.</summary>
    public static RSystem Build()
    {
        var system = new Node("System");
        RSystem game = system.Add<RSystem>();
        system.Add<GlobalData>();
        game.useNewCheat = false;
        game.isLoadedCountry = true;
        game.colorPalletes = Palette();
        game.glow_black = new Material(Shading.Unlit, Blend.Additive) { Name = "glow_black", Colour = Colour.Black };

        game.inputManager = system.Add<InputManager>();
        game.sceneManager = system.Add<SceneManager>();
        game.questManager = system.Add<QuestManager>();
        game.dailyQuestManager = system.Add<DailyQuestManager>();
        game.eventQuestManager = system.Add<EventQuestManager>();
        game.recommendPackManager = system.Add<RecommendPackMng>();
        system.Add<GuiManager>(gui => gui.trueTypFont = gui.trueTypFontNonLatinh = gui.trueTypFontThai = Font.Regular);
        AddOnlineServices(system, game);
        AddPools(system, game);
        Effects.EffectTemplates.BuildPool();
        AddRestart();
        return game;
    }

    private static Colour[] Palette()
    {
        // The enum value serves as the index, so the array is as long as the enum and the writes
        // below rely on values that stay under that count. Entries not set here keep the default
        // Colour.
        var colours = new Colour[Enum.GetValues<RSystem.ColorIndex>().Length];
        colours[(int)RSystem.ColorIndex.OPTION_MAIN] = Colour.Hex(0xF2EBD6);
        colours[(int)RSystem.ColorIndex.OPTION_SECONDARY] = Colour.Hex(0x9A968A);
        colours[(int)RSystem.ColorIndex.CONFIRMATION] = Colour.Hex(0xE0523C);
        colours[(int)RSystem.ColorIndex.CASH_ARMOR] = Colour.Hex(0x8FC4E8);
        colours[(int)RSystem.ColorIndex.CASH_REACH] = Colour.Hex(0x9BD46A);
        return colours;
    }

    private static void AddOnlineServices(Node system, RSystem game)
    {
        // The first four are also stored in fields of RSystem, while the rest are only added to
        // the node and must be found there.
        game.deltaDNATrackingManager = system.Add<DeltaDNATrackingMng>();
        game.achievementManager = system.Add<RAchievementManager>();
        game.gamecenterMng = system.Add<GameCenterMng>();
        game.client = system.Add<RClient>();
        system.Add<RProject.HttpClient>();
        system.Add<AppsFlyerManager>();
        system.Add<IAPManager>();
        system.Add<HeyzapManager>();
        system.Add<GPGSHelper>();
        system.Add<HUDPAYMENT>();
    }

    private static void AddPools(Node system, RSystem game)
    {
        // The zombies must hang under their manager, which is where the abilities look for hit volumes.
        var zombies = new Node("ZombiePoolManager", system);
        // The pool is named by the manager's own constant rather than by a literal, so the two
        // cannot drift apart.
        zombies.Add<Pool>(pool => pool.Name = ZombiePoolManager.PoolName);
        game.zombilePool = zombies.Add<ZombiePoolManager>();
        game.meshPool = AddPool(system, "Mesh");
        game.explorerPool = AddPool(system, "Explorer");
    }

    /// <summary>
    /// The node and its pool get different names: "Mesh" gives a node "MeshPool" holding a pool
    /// called "Mesh".
    /// </summary>
    private static Pool AddPool(Node system, string name) =>
        new Node(name + "Pool", system).Add<Pool>(pool => pool.Name = name);

    // A root of its own, because it outlives everything that it tears down.
    private static void AddRestart()
    {
        var restart = new Node("ResetGame");
        restart.Add<ResetGame>().resetCamera = restart.Add<Camera>(camera =>
        {
            // The camera starts switched off, and its empty mask selects no layers.
            camera.Enabled = false;
            camera.CullingMask = 0;
        });
    }
}
