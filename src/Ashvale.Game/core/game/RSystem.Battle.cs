namespace RProject;

// The running battle: its objects, its counters, its result and the slow motion after a win.
public partial class RSystem
{
    private const float LastHitTimeScale = 0.2f;
    private const float LastHitSeconds = 4;
    private const float HeadShotChancePerLevel = 0.03f;
    private const int ZombieLayers =
        (1 << (int)RLayer.Zombie) | (1 << (int)RLayer.ZombiePart) | (1 << (int)RLayer.Consumable);

    public static int zombieKilled;
    public static int headShots;
    public static int comboKillBonus;
    public static int headShotContinuously;
    public static int cashToReach;
    public static bool skipLastHit;

    /// <summary>Above 0 while the zombies fade out of a paused battle.</summary>
    public static float zombieFade;

    /// <summary>The layers that the pointer's ray leaves out.</summary>
    public static int excludePhysicCast;

    // These exist only during a battle.
    public PlayerController player = null!;
    public GameplayEvent mainUIEvent = null!;
    public Node explorerPrefab = null!;
    public ZombieBase? boss;
    public BattleLogic? battleLogic;

    public bool isGameStarted;
    public bool isGameEnded;
    public bool isNewBattle;
    public bool isHoldPauseButton;
    public bool useHideZombieWhenPause;
    public int iBattleResult;
    public int flagAchievement;
    public int flagAchievementOld;
    public int lastBattlePlayed;
    public int dam_received;
    public int zomebie_in_levels;
    public int head_shot;
    public int moneyWillGet;
    public float cashReachRatio = 2.5f;
    public float percentLoseReward = 30;
    public float currentMapDuration;
    public float mapPlayingTime;
    public float delayGunShoot;
    public eLastHit lastHit = eLastHit.End;
    public float timeLastHit;

    /// <summary>The phases of the slow motion after the winning hit.</summary>
    public enum eLastHit
    {
        Start,
        Run,
        End,
    }

    /// <summary>0 while undecided, 1 when won, -1 when lost. A win starts the slow motion.</summary>
    public int BattleResult
    {
        get => iBattleResult;
        set
        {
            iBattleResult = value;
            if (value > 0)
            {
                SetLastHit();
                isHoldPauseButton = true;
            }
        }
    }

    private PlayerController? LivePlayer => player.Exists() ? player : null;

    private GunController? LiveGun => LivePlayer?.gun is { IsDestroyed: false } gun ? gun : null;

    /// <summary>Creates the player for a battle.</summary>
    public void Init()
    {
        player = Resources.Require<Node>("Prefab/Player/Player").Instantiate().Require<PlayerController>();

        // The hands were sent to the card in an earlier battle and let go of since: asked for now, they are read back
        // on a worker while the load still covers the world, rather than when they are first drawn.
        player.Node.RequestAssets();
        explorerPrefab = Resources.Require<Node>("Prefab/Zombie/Explorer");
        player.Node.Position = TargetPositionZombie.instance.getTarget().Position with { Y = 0 };
        if (!zombilePool.Exists())
        {
            zombilePool = Node.Require("ZombiePoolManager").Require<ZombiePoolManager>();
        }

        inputManager.player = player.Node;
    }

    public void CheatSetResult(int r) => iBattleResult = r;

    public bool isGameFinished() => isGameEnded || iBattleResult != 0;

    public bool IsRunLastHit() => lastHit != eLastHit.End;

    public void SetLastHit()
    {
        if (!skipLastHit && lastHit == eLastHit.End)
        {
            lastHit = eLastHit.Start;
            LiveGun?.SetLastHit();
        }
    }

    public void UpdateLastHit()
    {
        if (lastHit == eLastHit.Start)
        {
            EnterLastHitPhase(eLastHit.Run, LastHitTimeScale);
        }
        else if (lastHit == eLastHit.Run && Time.Scale > 0)
        {
            timeLastHit += Time.UnscaledDelta;
            if (timeLastHit >= LastHitSeconds)
            {
                EnterLastHitPhase(eLastHit.End, 1);
            }
        }
    }

    public float getRemainMapDuration() => Math.Max(0, currentMapDuration - mapPlayingTime);

    public int getCurrentDPS() => LiveGun?.getDPS() ?? 0;

    public int getClipDamage() => LiveGun?.getClipDamage() ?? 0;

    public float getPercentHeadShot()
    {
        GunController gun = player.gun;
        float? chance = gun.gunID switch
        {
            5 => 0.7f,
            7 => 0.5f,
            9 => 0.3f,
            _ => null,
        };
        return chance + HeadShotChancePerLevel * gun.level ?? 0;
    }

    public bool IsPlayLongRangeMap() => curSceneID is SceneID.RailRoad or SceneID.Slum;

    public float TimePlayZombieAppear(AppearanceType type) => type switch
    {
        AppearanceType.Normal => 1,
        AppearanceType.ClimbUp or AppearanceType.Falldown => 4,
        >= AppearanceType.Jump and <= AppearanceType.Jump_Window_4 or AppearanceType.Jump_Lancan => 3.5f,
        AppearanceType.Jump_Tube or AppearanceType.Jump_Container => 5,
        _ => 0,
    };

    public void hideZombies() => SetZombiesHidden(true);

    public void showZombies() => SetZombiesHidden(false);

    private void EnterLastHitPhase(eLastHit phase, float timeScale)
    {
        lastHit = phase;
        timeLastHit = 0;
        Time.Scale = timeScale;
    }

    private void SetZombiesHidden(bool hidden)
    {
        if (useHideZombieWhenPause && Camera.Main.Exists())
        {
            zombieFade = hidden ? 1 : 0;
            excludePhysicCast = hidden ? ZombieLayers : 0;
        }
    }
}
