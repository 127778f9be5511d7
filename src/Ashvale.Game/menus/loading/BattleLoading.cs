namespace RProject;

/// <summary>The load of a mission: clears the last scene, sets the battle up and prepares its zombies.</summary>
public abstract class BattleLoading : Loading
{
    private static readonly Colour FlatAmbientLight = new(0.68f, 0.68f, 0.68f);

    private static readonly Dictionary<int, ModelStep> ModelSteps = new()
    {
        [73] = new(ZombieModel.Homeless, InEndless: true),
        [74] = new(ZombieModel.CrawlCeiling, InEndless: false, data => data.InitZombie_Spider()),
        [75] = new(ZombieModel.Rocky, InEndless: false, data => data.InitZombie_Rocky()),
        [76] = new(ZombieModel.Dog, InEndless: true, data => data.InitZombie_Dog()),
        [77] = new(ZombieModel.Machinist, InEndless: true),
        [78] = new(ZombieModel.Venom, InEndless: true),
        [79] = new(ZombieModel.Policeman, InEndless: true),
        [81] = new(ZombieModel.Boomer, InEndless: true, data => data.InitZombie_Boomer()),
        [82] = new(ZombieModel.Desmodus, InEndless: true, data => data.InitZombie_Desmodus()),
        [83] = new(ZombieModel.Troll, InEndless: false, data => data.InitZombie_Troll()),
        [84] = new(ZombieModel.Toad, InEndless: true, data => data.InitZombie_Toad()),
        [85] = new(ZombieModel.Butcher, InEndless: false, data => data.InitZombie_Butcher()),
        [86] = new(ZombieModel.Scientist, InEndless: false, data => data.InitZombieScientist()),
    };

    /// <summary>The bosses' movements, which are read for their own battles alone.</summary>
    private static readonly Dictionary<ZombieModel, AnimGlobalState> BossMovements = new()
    {
        [ZombieModel.Rocky] = AnimGlobalState.Boss,
        [ZombieModel.Butcher] = AnimGlobalState.Butcher,
        [ZombieModel.Troll] = AnimGlobalState.Troll,
    };

    private readonly SceneID scene;
    private readonly string? costlyEffects;

    /// <param name="costlyEffects">The name of a node that weak devices go without.</param>
    protected BattleLoading(LoadingManager manager, SceneID scene, string? costlyEffects = null)
        : base(manager)
    {
        this.scene = scene;
        this.costlyEffects = costlyEffects;
        manager.OnLoadedBattle += OnLoadedBattle;
    }

    private static bool IsWeakDevice => DeviceInfo.instance.performanceLevel == PerformanceLevel.Low;

    public override void RunStep(int step)
    {
        base.RunStep(step);
        Action? action = step switch
        {
            1 => ClearLastScene,
            2 or 72 => ReleaseMemory,
            50 => () => SwitchScene(scene),
            51 when IsWeakDevice && costlyEffects is not null => () => World.Find(costlyEffects)?.SetActive(false),
            59 when IsWeakDevice => UseFlatLight,
            60 => Gameplay.instance.InitBattleData,
            61 => Gameplay.instance.InitZombieWaves,
            71 => RSystem.instance.zombilePool.ClearZombiePrefabs,
            90 => LoadZombies,
            91 => Gameplay.instance.StartInitBattle,
            95 => FastColliderWallGroup.instance.InitMe,
            96 => HoleManager.instance.Init,
            97 => CrawlRouteManager.instance.Init,
            98 => FlyRouteManager.instance.Init,
            99 => EnterBattle,
            _ => ModelSteps.TryGetValue(step, out ModelStep? model) ? model.RunIfNeeded : null,
        };
        action?.Invoke();
    }

    public override void Abandon() => manager.OnLoadedBattle -= OnLoadedBattle;

    public void OnLoadedBattle()
    {
        CDebug.Log("OnLoadedBattle");
        RSystem system = RSystem.instance;
        system.ResumeGame();
        system.isGameStarted = true;
        system.isGameEnded = false;
        Gameplay.instance.StartZombieGenerator();
    }

    private static void ClearLastScene()
    {
        // The battle's entry rehearses the solver; the code that it runs is compiled aside in the meantime.
        Physics.RehearseAside();
        RSystem system = RSystem.instance;
        system.zombilePool.ClearPool();
        system.meshPool.DespawnAll();
        system.explorerPool.DespawnAll();
        system.animLoader.UnLoadAllTransitions();
        system.animLoader.UnLoadAllStates();
        system.animLoader.UnLoadAllAnimation();
        system.isGameStarted = false;
        system.isGameEnded = false;
        BattleSounds.LetGo();
    }

    // Every kind's template is loaded, but only those that can come are worth the wait for their bodies,
    // and a boss's clips, read now, are made before the fight rather than when the boss comes.
    private static void LoadZombies()
    {
        ZombiePoolManager pool = RSystem.instance.zombilePool;
        pool.LoadZombiePrefabs(true);
        ZombieModel[] kinds = [.. MapZombieGenerator.instance.KindsAt(Gameplay.instance.currMission.battleInfoID)];
        pool.RequestAssetsOf(kinds);
        foreach (ZombieModel kind in kinds)
        {
            if (BossMovements.TryGetValue(kind, out AnimGlobalState movements))
            {
                AnimationLoader.Shared.ClipsOf(movements);
            }
        }
    }

    // Collecting behind the loading view spares the battle a full collection.
    private static void ReleaseMemory() => GC.Collect();

    private static void UseFlatLight()
    {
        World.Find("Directional light")?.SetActive(false);
        Atmosphere.Current.AmbientSky = Atmosphere.Current.AmbientGround = FlatAmbientLight;
    }

    private static void EnterBattle()
    {
        BattleSounds.TakeBack();
        // The first death would otherwise wait for the physics solver to be made and compiled.
        Physics.Rehearse();
        ReleaseMemory();
        RSystem.instance.SwitchState(GameState.GAME_STATE_ACTION_PHRASE);
        FirstUseCode.Prepare(Gameplay.instance);
    }

    private sealed record ModelStep(ZombieModel Kind, bool InEndless, Action<ZombieModelData>? Prepare = null)
    {
        public void RunIfNeeded()
        {
            bool isEndless = RSystem.instance.missiontype == MissionType.Endless;
            if (Gameplay.instance.MaxZombieSpawnInBattle(Kind) > 0 || (InEndless && isEndless))
            {
                (Prepare ?? (data => data.InitZombieModel(Kind)))(ZombieModelData.instance);
            }
        }
    }
}
