/*
 * Releases gifts route by route and handles the ones that are shot. Init must run first: it reads
 * the routes and their table and makes a RouteInfo for each row. OnUpdate then follows
 * currentState: in Nomal it counts the routes' waits and creates the gifts that are due, in Stop
 * it waits out a pause, and Start sets everything moving again. DestroyEnvironment is the other
 * way in, where a shot gift adds time, starts a pause or grants a random reward before it goes
 * back to the pool.
 */
namespace RProject;

/// <summary>Sends gifts along the routes below its node, and grants what those that are shot hold.</summary>
public sealed partial class GiftRouteManager : SingletonMono<GiftRouteManager>
{
    private const int TimeGiftSeconds = 5;

    public RRoute[] routes = [];
    public Pool giftPool = null!;

    /// <summary>By <see cref="eLuckyGift"/>.</summary>
    public List<Node> giftTemplates = [];

    public Dictionary<int, ConfigGiftRouteRecord> routeRecord = [];
    public Dictionary<int, RouteInfo> routeInfo = [];
    public eState currentState;

    /// <summary>By <see cref="eTypeGiftReward"/>.</summary>
    public List<string> strEffects = [];

    public Dictionary<eTypeGiftReward, string> dicEffects = [];
    public float timeStop;
    public float currentTimeStop;

    /// <summary>
    /// A pause goes from Stop through Start, which lasts one update, back to Nomal.
    /// </summary>
    public enum eState
    {
        Nomal,
        Stop,
        Start,
    }

    private static GameplayEvent? GiftTimer => World.FindComponent<GameplayEvent>();

    /// <summary>Starts the gifts. Without the table of routes there are none.</summary>
    public void Init()
    {
        routes = Node.GetAllInChildren<RRoute>();
        Array.ForEach(routes, route => route.CalculateSegments());
        routeRecord = ConfigManager.instance.configGiftRoute?.GetDicRecord() ?? [];
        // Clears the old timings, so a repeated Init begins afresh with a gift due on each route.
        routeInfo.Clear();
        foreach (var (index, row) in routeRecord)
        {
            routeInfo[index] = new RouteInfo();
            routeInfo[index].Init(row.speed, row.alphaSpeed, row.timeSpawn, row.alphaTimeSpawn);
        }

        currentState = eState.Nomal;
        // The place in the list is the key: the second path belongs to the reward of value 1, so
        // the list must keep the order of the enum.
        dicEffects = strEffects.Index().ToDictionary(effect => (eTypeGiftReward)effect.Index, effect => effect.Item);
        strEffects.ForEach(path => EffectPoolManager.instance.InitEff(path));
    }

    public void CreateGift(int index, float speed, eLuckyGift kind, Vector3 position)
    {
        // A table row without a matching route makes no gift, though its timing goes on.
        if (index < routes.Length)
        {
            Node gift = SpawnItem(kind, position, Quaternion.FromEuler(0f, Dice.Range(0, 360), 0f));
            gift.Require<LuckyGiftController>().Init(index, speed, routes[index]);
        }
    }

    public Node SpawnItem(eLuckyGift kind, Vector3 position, Quaternion rotation) =>
        giftPool.Spawn(giftTemplates[(int)kind], position, rotation);

    /// <summary>Grants what a gift that was shot holds, and takes the gift back.</summary>
    public void DestroyEnvironment(int index, Node gift, eLuckyGift kind)
    {
        SoundManager.instance.PlayAudio2D(RUtil.GetPathEffByID(EffectID.GetGift));
        switch (kind)
        {
            case eLuckyGift.PlusTime:
                GiftTimer?.PlusTimeGift(TimeGiftSeconds);
                break;
            case eLuckyGift.SlowDownGift:
                Stop();
                break;
            case eLuckyGift.Gift:
                GrantRandomReward(gift.Position);
                break;
        }

        // Comes last, because the reward effect above needs the gift's position while it is still
        // in play.
        Despawn(gift);
    }

    public void Despawn(Node gift) => giftPool.Despawn(gift);

    /// <summary>Pauses all gifts for <see cref="timeStop"/> seconds.</summary>
    public void Stop()
    {
        // Zero also tells WaitOutPause to halt the gifts. A second call during a pause starts it
        // over: with timeStop 3, a call after 2 seconds makes the pause last 5 in all.
        currentTimeStop = 0f;
        currentState = eState.Stop;
    }

    /// <summary>
    /// An index past the end falls back to the first route, so there must be at least one.
    /// </summary>
    public RRoute GetRoute(int index) => routes[index < routes.Length ? index : 0];

    public void StopAll() => ForEachGift(gift => gift.Stop());

    public void StartAll() => ForEachGift(gift => gift.Move());

    protected override void OnUpdate()
    {
        switch (currentState)
        {
            case eState.Start:
                StartAll();
                GiftTimer?.CountingTimeGift = true;
                currentState = eState.Nomal;
                break;
            case eState.Nomal:
                ReleaseDueGifts();
                break;
            case eState.Stop:
                WaitOutPause();
                break;
        }
    }

    /// <summary>
    /// A draw of 33 slows down, 34 to 66 adds time, and 67 or more holds a reward.
    /// </summary>
    private static eLuckyGift DrawKind() => Dice.Range(0, 100) switch
    {
        < 34 => eLuckyGift.SlowDownGift,
        < 67 => eLuckyGift.PlusTime,
        _ => eLuckyGift.Gift,
    };

    /// <summary>
    /// Tells whether anything was given. Grenades and aid kits need a living player object; without
    /// one the result is false.
    /// </summary>
    private static bool Grant(ConfigGiftRouteRewardRecord reward)
    {
        RSystem game = RSystem.instance;
        switch (reward.typeGiftReward)
        {
            case eTypeGiftReward.GameMoney:
                game.AddGameMoney(reward.value);
                return true;
            case eTypeGiftReward.PayMoney:
                game.AddPayMoney(reward.value);
                return true;
            case eTypeGiftReward.Grenades when game.player.Exists():
                game.player.grenadesCount += reward.value;
                return true;
            case eTypeGiftReward.AidKit when game.player.Exists():
                game.player.aidKitCount += reward.value;
                return true;
            default:
                return false;
        }
    }

    private void GrantRandomReward(Vector3 at)
    {
        // The order matters: the reward is granted before its effect is looked up, so a reward
        // without an effect path still counts, while one that was not granted shows nothing.
        if (ConfigManager.instance.configGiftRouteReward?.GetRadomReward() is { } reward
            && Grant(reward)
            && dicEffects.TryGetValue(reward.typeGiftReward, out string? effect))
        {
            EffectPoolManager.instance.SpawnEff(effect)?.Position = at;
        }
    }

    private void ReleaseDueGifts()
    {
        foreach (var (index, timing) in routeInfo)
        {
            timing.UpdateTime();
            if (timing.canSpawn)
            {
                // Uses the speed drawn earlier; UpdateSpawn then draws the one for the next gift.
                // Each route releases at most one gift per update.
                CreateGift(index, timing.speed, DrawKind(), Vector3.Zero);
                timing.UpdateSpawn();
            }
        }
    }

    private void WaitOutPause()
    {
        // True on the first update of a pause, before any time has been added. The routes' waits
        // stand still meanwhile, since only Nomal counts them.
        if (currentTimeStop == 0f)
        {
            StopAll();
            GiftTimer?.CountingTimeGift = false;
        }

        currentTimeStop += Time.Delta;
        if (currentTimeStop >= timeStop)
        {
            currentTimeStop = 0f;
            currentState = eState.Start;
        }
    }

    private void ForEachGift(Action<LuckyGiftController> action)
    {
        // Covers the gifts now in play, each of which must carry a LuckyGiftController.
        foreach (Node gift in giftPool.Spawned)
        {
            action(gift.Require<LuckyGiftController>());
        }
    }
}
