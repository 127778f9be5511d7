/*
 * Ties each map location to its piece of the city model and keeps colours, gun icons, info board
 * and notices up to date. updateModel fills locationModels, which the counts, colours, guns and
 * end check all walk. When the map has finished loading, OnGameEvent rewards a win and then
 * refreshes the guns and the end check. OnUpdate does nothing else until the gun icons are set up;
 * after that it animates the board, icons, colours, fireworks and notices.
 */
namespace RProject;

/// <summary>The model of the city: its locations, the info board above them and the map menu's notices.</summary>
public partial class CityMapView : Component
{
    public const string nameFireWork = "EndGameFireWork";
    public const string OutOfReachText = "Out of reach!";

    private const float RoomForGun = 0.1f;
    private const float NoticeRisePerSecond = 0.1f;
    private const float OutOfReachSeconds = 3;
    private const float NoticeSeconds = 2;

    private static readonly Colour RefusalColour = new(1, 0.1f, 0);

    public Node city = null!;
    public MapInfoView mapInfoView = null!;
    public float SCALE_RATIO = 0.5f;
    public Node effectEndGame = null!;
    public TextMesh outOfReach = null!;
    public TextMesh? outOfReachReason;
    public TextMesh finishedLevelReach = null!;
    public Colour lockedEmission;
    public Colour openColor;
    public Colour finishedEmission;
    public Colour highlightEmission;
    public Colour kooldownNormal;
    public Node? fixTrashWhenStart;

    private Vector3 boardStartScale;

    static CityMapView() => World.OnReset(() => instance = null!);

    public static CityMapView instance { get; private set; } = null!;

    /// <summary>Rises from 0 to 1 and falls back once a second.</summary>
    public static float Pulse => Ease.easeUpDownSine(Time.Now % 1, 0, 1, 1);

    /// <summary>
    /// Keyed by node name and kept in the order of adding, which checkEndScene relies on when a
    /// development build skips to the end. Adding the same name twice throws.
    /// </summary>
    public OrderedDictionary<string, LocationModelView> locationModels { get; } = [];

    private static RSystem Game => RSystem.instance;

    public void updateModel(MapZombieLocation loc)
    {
        // A location without a node of the same name in the city gets no view, and so is missing
        // from the counts and the end check.
        if (city.Find(loc.Node.Name) is not { } part)
        {
            return;
        }

        Node firework = effectEndGame.Instantiate(part);
        firework.Name = nameFireWork;
        var view = new LocationModelView(loc, part.Require<Collider>(), part.Require<MeshRenderer>())
        {
            endGame = firework.Require<ParticleSystem>(),
            smoke = part.GetInChildren<ParticleSystem>(),
        };
        // Measured once, here; the firework does not move if the gun above the location is won
        // later.
        firework.Position = getTopPosition(view);
        firework.SetActive(false);
        locationModels.Add(loc.Node.Name, view);
    }

    public LocationModelView? getModel(string name) => locationModels.GetValueOrDefault(name);

    public Vector3 getTopPosition(LocationModelView view)
    {
        Bounds bounds = view.cacheCol.Bounds;
        bool hasGunAbove = view.Gun is { } gun && !Game.HasGun(gun);
        // With a centre at height 1 and a half-height of 0.5 the result is 1.5, or 1.6 while an
        // unowned gun leaves its gap.
        return bounds.Centre + Vector3.Up * (bounds.Extents.Y + (hasGunAbove ? RoomForGun : 0));
    }

    public void showInfo(LocationModelView? view)
    {
        // Null clears the board's location and leaves the board where it was.
        mapInfoView.setLocation(view?.loc);
        if (view is not null)
        {
            mapInfoView.Node.Position = getTopPosition(view);
        }
    }

    /// <summary>
    /// Shows the white notice with a heading, above the line that its first child holds, and a reason below it when
    /// the notice can say what would lift the refusal.
    /// </summary>
    public void ShowOutOfReach(string heading, Vector3 position, string reason = "")
    {
        outOfReach.Text = heading;
        outOfReachReason?.Text = reason;
        // Full alpha is what sets UpdateNotify going; it fades the notice and stops at zero.
        outOfReach.Colour = Colour.White;
        outOfReach.Node.Position = position;
    }

    public int CountLocComplete3Skulls() =>
        locationModels.Values.Count(view => view.BattleValue == AchievementFlag.All);

    public int CountLocComplete() => locationModels.Values.Count(view => view.BattleValue > 0);

    /// <summary>
    /// Zero means open but not won. A negative value falls into none of the three counts.
    /// </summary>
    public int CountLocUnlock() => locationModels.Values.Count(view => view.BattleValue == 0);

    public void updateColors()
    {
        foreach (LocationModelView view in locationModels.Values)
        {
            view.updateView();
        }
    }

    public void OnGameEvent(Event e)
    {
        if (e is not GameEvent { state: GameEvent.State.StopLoading, scene: SceneID.Map })
        {
            return;
        }

        fixTrashWhenStart?.SetActive(false);
        // Without a win the refresh below is sure to run; after one, RewardWin decides.
        if (Game.BattleResult > 0 && !RewardWin(MapZombieGenerator.instance.GetLevel(Game.lastBattlePlayed)))
        {
            return;
        }

        updateGunOnMapPos();
        checkEndScene();
    }

    public void UpdateNotify()
    {
        if (outOfReach.Colour.A > 0)
        {
            // Puts the heading back to white without touching its alpha, so the fade goes on from
            // where it was. The refusal colour belongs to the first child, which must exist and
            // hold a TextMesh.
            outOfReach.Colour = Colour.White.WithAlpha(outOfReach.Colour.A);
            FadeAndRise(outOfReach, OutOfReachSeconds);
            outOfReach.Node.Children[0].Require<TextMesh>().Colour = RefusalColour.WithAlpha(outOfReach.Colour.A);
        }

        if (finishedLevelReach.Colour.A > 0)
        {
            FadeAndRise(finishedLevelReach, NoticeSeconds);
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        // TurnBoardToViewer multiplies this on every frame; starting from the current scale would
        // make the board grow without end.
        boardStartScale = mapInfoView.Node.LocalScale;
        fixTrashWhenStart?.SetActive(true);
    }

    protected override void OnStart()
    {
        itemOnMapInited = false;
        Game.EventBus.register(typeof(GameEvent), OnGameEvent);
        checkEndScene();
        Game.TrackStepTutorial(1, 0);
    }

    protected override void OnUpdate()
    {
        if (!itemOnMapInited)
        {
            initItemsOnMap();
            return;
        }

        TurnBoardToViewer();
        SpinGunIcons();
        foreach (LocationModelView view in locationModels.Values)
        {
            view.UpdateColour(this);
        }

        DoFirework();
        UpdateNotify();
    }

    private static void FadeAndRise(TextMesh notice, float seconds)
    {
        // Alpha drops by 1 / seconds each second and is held at 0, where UpdateNotify leaves the
        // notice alone. At 0.1 units a second, the 3 second notice rises 0.3 in all and the 2
        // second one 0.2.
        notice.Colour = notice.Colour.WithAlpha(Maths.Clamp01(notice.Colour.A - Time.Delta / seconds));
        notice.Node.Position += Vector3.Up * (NoticeRisePerSecond * Time.Delta);
        if (Camera.Main is { } camera)
        {
            RUtil.FaceObjectTo(notice.Node, camera.Node);
        }
    }

    /// <returns>Whether the win can have changed the map; a location whose gun is owned already has not.</returns>
    private bool RewardWin(MapZombieLocation won)
    {
        // Comes before the gun test so that a perfect win is celebrated even when the method
        // returns false.
        CelebrateIfPerfect(won);
        if (LocationModelView.GunOf(won) is { } gun && Game.HasGun(gun))
        {
            return false;
        }

        if (won.levelName.Contains("Bridge"))
        {
            OpenLocationOfNextGun();
        }

        return true;
    }

    private void TurnBoardToViewer()
    {
        Node board = mapInfoView.Node;
        if (board.IsActive && Camera.Main is { } camera)
        {
            // Points from the camera to the board, and its length serves as the distance for the
            // scale below.
            Vector3 away = (board.Position - camera.Node.Position).Flat();
            board.Forward = away.Normalized();
            // Growing with distance offsets perspective, so the text stays readable from afar.
            // With a ratio of 0.5, a board 4 units away is 4 * 0.5 + 1 = 3 times its starting
            // size.
            board.LocalScale = boardStartScale * (away.Length() * SCALE_RATIO + 1);
        }
    }
}
