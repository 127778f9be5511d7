/*
 * Turns button events into actions on the map and keeps the menu alive from scene to scene.
 * onButtonClicked sorts the events by the button's name; those of a location go to onMapIconClick,
 * which selects, hovers or ends the hover. A second click on the selection reaches ClickToPlay,
 * which either shows why the mission cannot start or goes through Launch to RSystem. OnGameEvent
 * hides the menu while scenes load and brings it back on the map. The selection in locationModel
 * is also what the analytics and the cheats work on.
 */
namespace RProject;

/// <summary>The menu in which the player turns the city, picks a mission and starts it.</summary>
public partial class VRMapMenuController : Component
{
    public const string LIVES_TEXT = "Out of lives!";
    public const string SECURE_TEXT = "Secured!";
    public const string COOLDOWN_TEXT = "Cooling down!";

    private const string ResetText = "Reset Game";
    private const string ConfirmText = "Confirm";
    private const int DefaultGun = 2;
    /// <summary>
    /// The second mission is known by this id, the first by its empty level name.
    /// </summary>
    private const int SecondMission = 1;
    private const float NoticeHeight = 0.2f;
    private const float OutOfReachHeight = 0.5f;

    private static readonly Colour NoLivesColour = Colour.FromBytes(230, 157, 157);

    public CityMapView cityMapView = null!;
    public SoundClip[] bgClip = [];
    public Node btnPlay = null!;
    public Node? btnCheatWin;
    public TextMesh? textMeshReachLoc;
    public CanvasGroup? uiQuit;

    static VRMapMenuController() => World.OnReset(() => instance = null);

    public static VRMapMenuController? instance { get; private set; }

    /// <summary>The location that was clicked once; a second click starts it.</summary>
    public LocationModelView? locationModel { get; private set; }

    /// <summary>The location under the pointer.</summary>
    public LocationModelView? selectedTarget { get; private set; }

    private static RSystem Game => RSystem.instance;

    /// <summary>
    /// The headset's city stands from the start, but a mission started or a game reset before the save has loaded
    /// would write a new player's record over it.
    /// </summary>
    private static bool IsOnMap => Game is { gameCurState: GameState.GAME_STATE_MAP, isLoading: false };

    public void onButtonClicked(Event e)
    {
        if (Game.isShowAds || Game.DialogueShowing || !IsOnMap)
        {
            return;
        }

        var press = (ButtonEvent)e;
        // Any button event, a hover included, stops the touch pad from driving the table.
        headDrag = 0;
        switch (press.gameObj.Name)
        {
            // The city's base turns the table only when clicked; its other states fall through to
            // the lookup of a location by name.
            case VRButton.CityBaseName when press.state == ButtonEvent.State.Clicked:
                StartSwipe(mapScrollLeft ? -SwipeSpeed : SwipeSpeed);
                break;
            case "Map_ScrollRight":
                OnScrollButton(press, SwipeSpeed);
                break;
            case "Map_ScrollLeft":
                OnScrollButton(press, -SwipeSpeed);
                break;
            case "Setting_Reset":
                OnResetButton(press);
                break;
            case var name when cityMapView.getModel(name) is { } location:
                onMapIconClick(location, press);
                break;
        }
    }

    public void onMapIconClick(LocationModelView target, ButtonEvent be)
    {
        if (Game.isShowAds)
        {
            return;
        }

        switch (be.state)
        {
            case ButtonEvent.State.Clicked:
                Select(target);
                break;
            case ButtonEvent.State.MouseOver:
                Hover(target, be.gameObj);
                break;
            default:
                EndHover();
                break;
        }
    }

    public void ClickToPlay()
    {
        if (locationModel is not { } location || !Game.CursorControl || !IsOnMap)
        {
            return;
        }

        // Added as long, since two large int counts could overflow into a negative sum and look
        // like no lives.
        if (Game.userData.lives + (long)Game.userData.livesPlus <= 0 && !Game.useNewCheat)
        {
            ShowNotice(location, LIVES_TEXT, NoLivesColour);
            cityMapView.Node.Require<BasePanelController>().view.ShowDialogueGetHeart(BasePanelView.OutOfLivesHeader);
        }
        else if (Game.useNewCheat && !Game.hasHandController)
        {
            Launch(location.loc);
        }
        else if (!Refuses(location))
        {
            StartMission(location.loc);
        }
    }

    public void OnGameEvent(Event e)
    {
        var game = (GameEvent)e;
        switch (game.state)
        {
            case GameEvent.State.StartLoading:
                Leave(game.scene);
                break;
            // A finished load brings the menu back only for the map; for any other scene the next
            // case keeps it hidden.
            case GameEvent.State.StopLoading when game.scene == SceneID.Map:
                Return();
                break;
            case GameEvent.State.StopLoading:
                Node.SetActive(false);
                break;
            case GameEvent.State.BattleEnd:
                TrackingEndMission();
                cityMapView.updateColors();
                break;
            case GameEvent.State.CursorControlChanged:
                EndHover();
                break;
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        ApplyTable();
        // The menu is hidden, not destroyed, during a battle, so it keeps its selection and still
        // receives BattleEnd.
        Node.KeepAcrossScenes();
        VRButton.eventBus?.register(typeof(ButtonEvent), onButtonClicked);
        Game.EventBus.register(typeof(GameEvent), OnGameEvent);
        textMeshReachLoc ??= cityMapView.outOfReach.Node.Children.FirstOrDefault()?.Get<TextMesh>();
    }

    protected override void OnUpdate()
    {
        // The frame's length on the wall clock, which the world's clock understates after a stall.
        (realFrameTime, lastRealNow) = (Time.RealNow - lastRealNow, Time.RealNow);
        // Hides the button in every frame of a dialogue; once that closes, the branch below brings
        // it back if the selection can start.
        if (Game.DialogueShowing)
        {
            btnPlay.SetActive(false);
        }
        else if (locationModel is { CanStart: true })
        {
            btnPlay.SetActive(true);
        }

        ControlMapUpdate();
    }

    private void Leave(SceneID next)
    {
        Node.SetActive(false);
        uiQuit?.Alpha = 0;
        // The map's music is set while the map is still loading, so that it is in place before
        // Return switches the background sound on.
        if (next == SceneID.Map)
        {
            VRSoundManager.instance.bgClip = bgClip;
            VRSoundManager.instance.loopBG = true;
        }
    }

    private void Return()
    {
        Node.SetActive(true);
        ApplyTable();
        cityMapView.updateColors();
        SoundManager.instance.SetEnableSoundBG();
        RefreshHighlight();
    }

    private void RefreshHighlight()
    {
        // setHighLight ignores a value it already has, so it must go off first for the info board
        // to be filled again.
        locationModel?.setHighLight(false);
        locationModel?.setHighLight(true);
    }

    private void OnResetButton(ButtonEvent press)
    {
        // A hover must leave the label alone, or moving over the button between the two clicks
        // would take back the question.
        if (press.state == ButtonEvent.State.MouseOver || press.gameObj.GetInChildren<Label>() is not { } label)
        {
            return;
        }

        bool clicked = press.state == ButtonEvent.State.Clicked;
        // The label itself holds the state: the first click turns it to Confirm, the second finds
        // that text and resets the game. Any other event, such as the pointer leaving, restores
        // the first text.
        bool confirmed = clicked && label.Text == ConfirmText;
        label.Text = clicked && !confirmed ? ConfirmText : ResetText;
        if (confirmed)
        {
            GunCraftController.instance.equipGun(DefaultGun);
            Game.ResetGame();
            cityMapView.updateGunOnMapPos();
        }
    }

    private void Select(LocationModelView target)
    {
        ShowCheatButton(true);
        if (target == locationModel)
        {
            ClickToPlay();
            return;
        }

        // The old selection has to lose its light before locationModel is replaced, as nothing
        // else here refers to it afterwards.
        locationModel?.setHighLight(false);
        locationModel = target;
        bool isTutorial = target.loc.levelName.Length == 0;
        btnPlay.SetActive(target.CanStart && !(isTutorial && Game.gameMoney >= 1));
        TrackTutorial(target.loc, first: 4, second: 14);

        // The old selection took the shared info board down with it, even if this one was lit by the hover.
        RefreshHighlight();
    }

    private void Hover(LocationModelView target, Node button)
    {
        // Set even when the location will not be lit, so that EndHover knows which one the pointer
        // has left.
        selectedTarget = target;
        if (!Game.CursorControl || (target.BattleValue >= 1 && target.loc.isBase()))
        {
            return;
        }

        // Without a hand controller the button is armed only for a location that can start, or for
        // any under the cheat.
        if (!Game.hasHandController && (Game.useNewCheat || target.CanStart))
        {
            VRButton.Arm(button);
        }

        target.setHighLight(true);
    }

    private void EndHover()
    {
        selectedTarget?.setHighLight(false);
        selectedTarget = null;
    }

    private bool Refuses(LocationModelView location)
    {
        // The order decides the message: a secured base says so even if it is also cooling down. A
        // location that passes all three tests can be played.
        if (location.BattleValue < 0)
        {
            bool isBridge = location.loc.levelName.Contains("Bridge");
            textMeshReachLoc?.Text = isBridge ? "Clear previous zone first!" : CityMapView.OutOfReachText;
            cityMapView.ShowOutOfReach("", Above(location, OutOfReachHeight));
        }
        else if (location.IsSecured)
        {
            ShowNotice(location, SECURE_TEXT, cityMapView.finishedEmission);
        }
        else if (location.CoolDown > 0)
        {
            ShowNotice(location, COOLDOWN_TEXT, cityMapView.openColor);
        }
        else
        {
            return false;
        }

        return true;
    }

    private void ShowNotice(LocationModelView location, string text, Colour colour)
    {
        TextMesh notice = cityMapView.finishedLevelReach;
        notice.Text = text;
        notice.Colour = colour;
        notice.Node.Position = Above(location, NoticeHeight);
    }

    private Vector3 Above(LocationModelView location, float height) =>
        cityMapView.getTopPosition(location) + Vector3.Up * height;

    private void StartMission(MapZombieLocation location)
    {
        // The first mission reports step 5 before the launch and 6 after it; the second reports
        // only 15, after it.
        TrackTutorial(location, first: 5);
        Launch(location);
        TrackTutorial(location, first: 6, second: 15);
        TrackStartMission();
    }

    private void Launch(MapZombieLocation location)
    {
        btnPlay.SetActive(false);
        ShowCheatButton(false);
        // Each launch starts again from the plain reward, whatever multiplier was in force before.
        Game.CashMultiplier = 1;
        Game.PlayMap(location.id);

        // The load has just taken the camera far out of sight, where a sound at the map would not be heard.
        VRSoundManager.instance.playEnter((Camera.Main?.Node ?? Node).Position);
    }

    /// <summary>
    /// Reports the tutorial step that belongs to the first or the second mission, if it is one of them.
    /// </summary>
    private static void TrackTutorial(MapZombieLocation location, int first, int? second = null)
    {
        // Yields null, and so reports nothing, for later missions and for the second one when the
        // caller gives it no step.
        if ((location.levelName.Length == 0 ? first : location.id == SecondMission ? second : null) is { } step)
        {
            Game.TrackStepTutorial(step);
        }
    }
}
