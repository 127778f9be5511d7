/*
 * Joins the player's aiming, health, view and abilities into one component and drives them.
 * OnStart finds the camera and gun, creates the abilities and registers on the event bus; Init
 * resets the values of a battle, and Replay runs it again before returning the camera to its
 * stand. OnUpdate does nothing until a StopLoading event sets updatePlayer, then runs its steps in
 * a fixed order each frame. OnDestroy takes the handlers off the bus.
 */
namespace RProject;

/// <summary>The player in a battle.</summary>
public sealed partial class PlayerController : Component
{
    private const int PreloadedExplosions = 5;
    private const int BattleTutorialStep = 7;

    /// <summary>
    /// Shared by all players: Announce writes the sender in just before posting, so a listener that
    /// keeps the event may later see another player in it.
    /// </summary>
    private static readonly PlayerEvent initEvent = new(PlayerEvent.Reason.PlayerNew);
    private static readonly PlayerEvent destroyEvent = new(PlayerEvent.Reason.PlayerDestroy);

    public GunController gun = null!;
    public ArmorController armor = null!;
    public CameraAnim cameraAnim = null!;
    public Camera mainCamera = null!;

    /// <summary>The hands' mesh.</summary>
    public Node? hand;
    public ClipZone[] clipZone = [];
    public SoundClip[] clipEndGame = [];
    public LastAction lastAct;
    public int countMultiMegaKill;
    public Shading? shaderGrayScaleEffect;
    public Shading? shaderRadialBlurFilter;
    public Vector3 temp;

    private EventBus? eventBus;
    private bool updatePlayer;
    private bool pow;

    public string name { get; set; } = "";

    public int level { get; set; }

    public int curXP { get; set; }

    /// <summary>Whether power mode has been used in this battle.</summary>
    public bool powed { get; private set; }

    internal static bool IsLowEndDevice => DeviceInfo.instance.performanceLevel == PerformanceLevel.Low;

    private static RSystem Game => RSystem.instance;

    /// <summary>Readies the player for the battle.</summary>
    public void Init()
    {
        EffectPoolManager.instance.InitEff(strExplosionMiniGrenades, PreloadedExplosions);
        TakeLookLimits();
        name = "Survivor";
        level = 1;
        curXP = 0;
        RefreshHpAndMp();
        gun?.Init(0, true);
        armor?.Init();
        // Starts a full interval, so the first regeneration tick comes more than a second after
        // Init.
        regTimeCounter = Time.UtcNow;
        pointStandOnScene = FindPointStandOnScene();
        lightningShow?.Node.SetParent(null, true);
        dameTake = 0;
        pow = false;
        powed = false;
        canBeRotated = true;
        destinationRot = Node.LocalRotation;
        DailyQuestManager.ShootBeforeRage = false;
        DailyQuestManager.ShootWhileRage = false;
        SimplifyOnLowEndDevice(hand?.Get<Renderer>());
        Game.TrackStepTutorial(BattleTutorialStep, 0);
    }

    public void UnLoad()
    {
        canBeRotated = false;
        gun?.UnLoad();
    }

    public void Replay()
    {
        // Init has to come first, as it looks up the grid used below; lineStand and columStand
        // keep their values through it.
        Init();
        if (pointStandOnScene.Exists())
        {
            pointStandOnScene.Replay();
            UpdateMainPlayerStand(pointStandOnScene.GetPosStandByIndex(lineStand, columStand));
        }
    }

    public bool IsPow() => pow;

    public void PlayerPow()
    {
        pow = true;
        powed = true;
    }

    public void PlayerUnPow()
    {
        pow = false;
        // In Endless missions powed drops back to false here; in the others it keeps its value
        // until RefreshHpAndMp or Init clears it.
        powed &= Game.missiontype != MissionType.Endless;
        dameTake = 0;
        if (!DailyQuestManager.ShootWhileRage)
        {
            Game.dailyQuestManager.Counter(DailyQuestType.NoShootWhileRage);
        }
    }

    public void OnGameEvent(Event e)
    {
        var state = ((GameEvent)e).state;
        if (state == GameEvent.State.StopLoading)
        {
            updatePlayer = true;
            eventBus?.post(new PlayerEvent(PlayerEvent.Reason.PlayerReady) { player = this });
            SoundManager.instance.PlayGame();
        }
        else if (state == GameEvent.State.CursorControlChanged)
        {
            // FireBtnOnClick refuses shots without cursor control, but a burst already running has
            // to be stopped here.
            gun.StopShotting();
        }
    }

    internal static void SimplifyOnLowEndDevice(Renderer? renderer)
    {
        if (IsLowEndDevice)
        {
            renderer?.OwnMaterial().UseShader("Mobile/Diffuse");
        }
    }

    protected override void OnStart()
    {
        mainCamera = Camera.Main!;
        VRController.instance.Node.Position = Node.Position;
        Node.Get<RigidBody>()?.FreezeRotation = true;
        gun ??= Node.GetInChildren<GunController>()!;
        CreateAbilities();
        float root = MathF.Sqrt(MathF.Abs(blX0));
        // With blX0 at 10 the root is about 3.162, giving about 0.316, 3.162 and 0.178. blX0 must
        // not be 0, as the root is a divisor, and later changes to it do not reach these values.
        smoothConst = [1 / root, root, MathF.Pow(root, -1.5f)];
        destinationRot = Node.LocalRotation;
        eventBus = Game.EventBus;
        eventBus.register(typeof(PlayerEvent), onPlayerEvent);
        eventBus.register(typeof(GameEvent), OnGameEvent);
        // Comes after eventBus is set, since Announce posts nothing while it is null.
        Announce(initEvent);
    }

    protected override void OnUpdate()
    {
        if (!updatePlayer)
        {
            return;
        }

        FollowView();
        // Runs before the trigger so that a waiting throw gets free hands ahead of the next shot.
        ServeAwaitedThrow();
        UpdateTrigger();
        UpdateImmortalWindow();
        RegenerateByTick();
        RegenerateSteadily();
        foreach (var ability in abilities)
        {
            ability.OnUpdate(Time.Delta);
        }
    }

    protected override void OnDestroy()
    {
        // Unregistering comes first, so this player's own handler is off the bus before the
        // destroy event goes out.
        eventBus?.unregister(typeof(PlayerEvent), onPlayerEvent);
        eventBus?.unregister(typeof(GameEvent), OnGameEvent);
        Announce(destroyEvent);
    }

    private void Announce(PlayerEvent news)
    {
        news.player = this;
        eventBus?.post(news);
    }
}
