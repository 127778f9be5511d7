/*
 * Holds the place on the shelf that faces the player, indexGun, and the selectedGun that follows
 * from it. Turning, buying and loading change the index or mark the observable; OnUpdate then
 * notifies the observers, places the shelf and selects the gun at indexGun, in that order.
 * OnCreate has to fill gunModels and gunDict before anything else runs, since the rest looks guns
 * up in them. Ownership is asked of the game each time and isn't stored here.
 */
using DialogueID = RProject.RSystem.DialogueID;

namespace RProject;

/// <summary>The gun shelf: decides which owned gun is on show, and tells its views when to refresh.</summary>
public partial class GunCraftController : Component
{
    private const int NoGun = -1;
    private const int FirstGun = 2;

    public Node gunShelf = null!;
    public Vector3 pivotUp;
    public Vector3 pivotDown;
    public float anglePerGun = 20;

    private readonly SimpleObservable observable = new();
    private Node? leftButtonViewGun;
    private Node? rightButtonViewGun;
    private bool needInitView;
    private int indexGun = NoGun;

    /// <summary>
    /// A world reset clears the static, which would otherwise keep the old shelf reachable.
    /// </summary>
    static GunCraftController() => World.OnReset(() => instance = null!);

    public static GunCraftController instance { get; private set; } = null!;

    /// <summary>In shelf order.</summary>
    public GunModelInfoView[] gunModels { get; private set; } = [];

    public Dictionary<int, GunModelInfoView> gunDict { get; private set; } = [];

    /// <summary>
    /// Setting this neither fades a gun nor marks a change; Select does both.
    /// </summary>
    public GunModelInfoView? selectedGun { get; set; }

    public bool isShowingShelf { get; private set; }

    /// <summary>Whether the pointer rests on the upgrade button.</summary>
    public bool isShowingUpgradeInfo
    {
        get;
        set
        {
            // Marks a change even when the value stays the same.
            field = value;
            observable.setChanged();
        }
    }

    private static RSystem Game => RSystem.instance;

    private static DialogueID Talking => (DialogueID)Game.CurrentTalking;

    public void addObserver(Observer observer) => observable.addObserver(observer);

    public void removeObserver(Observer observer) => observable.removeObserver(observer);

    public GunModelInfoView[] GetGunModels() => gunModels;

    public bool isShowUI() => isShowingShelf;

    /// <summary>
    /// Hiding drops the selection, but showing doesn't make one: OnUpdate does that from indexGun.
    /// </summary>
    public void showUI(bool b)
    {
        isShowingShelf = b;
        observable.setChanged();
        if (!b)
        {
            Select(null);
        }
    }

    /// <summary>Turns to the neighbouring gun, if the player owns it.</summary>
    public void ViewGun(bool left)
    {
        // Moves one place and doesn't skip gaps: from gun 2, a step right does nothing when gun 3
        // isn't owned, even if gun 4 is.
        int next = indexGun + (left ? -1 : 1);
        if (indexGun != NoGun && IsOwnedAt(next))
        {
            TurnTo(next, left ? anglePerGun : -anglePerGun);
            UpdateViewButtons();
        }
    }

    /// <summary>
    /// Brings each owned gun to the front in turn, so the last one owned stays there and those
    /// before it end turned away. With guns 0, 1 and 3 owned, indexGun ends at 3, and 0 and 1 stand
    /// at -anglePerGun.
    /// </summary>
    public void calculateGunPositions()
    {
        for (int i = 0; i < gunModels.Length; i++)
        {
            if (IsOwnedAt(i))
            {
                TurnTo(i, -anglePerGun);
            }
        }
    }

    public void OnGameEvent(Event e)
    {
        if (e is not GameEvent { state: GameEvent.State.StartLoading or GameEvent.State.StopLoading } load)
        {
            return;
        }

        // Cleared before showUI, so the Select(null) inside it finds nothing to do and starts no
        // fade.
        selectedGun = null;
        if (load.state == GameEvent.State.StartLoading)
        {
            showUI(false);
        }
        else if (load.scene == SceneID.Map)
        {
            // The guns are turned in the next OnUpdate and not during the loading event.
            needInitView = true;
            showUI(true);
        }
    }

    /// <summary>
    /// Goes through the property, so a change of data also refreshes the observers.
    /// </summary>
    public void OnDataChanged(Event e) => isShowingUpgradeInfo = false;

    public void OnGunEvent(Event e)
    {
        if (e is GunEvent { state: GunEvent.State.Bought } bought
            && gunDict.GetValueOrDefault(bought.gunId) is { } view)
        {
            // BuyGun has already made the gun owned when the event is posted, so the new gun takes
            // part in this turn.
            calculateGunPositions();
            view.OnBought();
            VRSoundManager.instance.playGunReceived(view.model.Position);
            observable.setChanged();
        }
    }

    protected override void OnCreate()
    {
        // Set in OnCreate because GunCraftView reads it in OnStart.
        instance = this;
        gunModels = gunShelf.GetAllInChildren<GunModelInfoView>(includeInactive: true);
        // Throws if two slots share a gunId.
        gunDict = gunModels.ToDictionary(view => view.gunId);
        isShowingUpgradeInfo = false;
    }

    protected override void OnStart()
    {
        // Holds until the first OnUpdate, where PlaceShelf moves the shelf to pivotDown.
        gunShelf.LocalPosition = pivotUp;
        leftButtonViewGun = World.Find("LeftButtonViewGun");
        rightButtonViewGun = World.Find("RightButtonViewGun");
        Game.EventBus.register(typeof(GameEvent), OnGameEvent);
        Game.EventBus.register(typeof(GunEvent), OnGunEvent);
        Game.EventBus.register(typeof(DataChangedEvent), OnDataChanged);
        VRButton.eventBus?.register(typeof(ButtonEvent), OnButtonEvent);
    }

    protected override void OnUpdate()
    {
        // Applies the present state again in each frame of a lesson, with the shelf shown during
        // FirstWin or hidden during FirstTime. This keeps marking the observable, and in the
        // hidden case keeps the selection empty.
        if (Talking == (isShowingShelf ? DialogueID.FirstWin : DialogueID.FirstTime))
        {
            showUI(isShowingShelf);
        }

        // Comes before Select below, so a selection made in this frame reaches the observers in
        // the next one.
        observable.notifyObservers(null);
        if (needInitView)
        {
            needInitView = false;
            calculateGunPositions();
        }

        PlaceShelf();
        // During the first lesson no gun is selected and the arrows are left as they are.
        if (Talking == DialogueID.FirstTime)
        {
            return;
        }

        EndUpgradeLessonWhenDone();
        UpdateViewButtons();

        // A reset of the game can take away the very gun that is on show.
        if (indexGun != NoGun && !IsOwnedAt(indexGun))
        {
            calculateGunPositions();
        }

        Select(indexGun == NoGun ? null : gunModels[indexGun]);
    }

    private static void EndUpgradeLessonWhenDone()
    {
        // The lesson ends as soon as gun 2 can't be upgraded. Leaving FirstWin makes this test
        // fail in later frames, so the dialogue check isn't repeated.
        if (Talking == DialogueID.FirstWin && !Game.canUpgradeGun(FirstGun))
        {
            Game.CurrentTalking = (int)DialogueID.None;
            Game.CheckDialog((int)DialogueID.Zone1, false);
        }
    }

    /// <summary>
    /// Tests the bounds before it touches the array, so callers may pass a neighbour's index or
    /// NoGun without a check of their own.
    /// </summary>
    private bool IsOwnedAt(int index) => index >= 0 && index < gunModels.Length && Game.HasGun(gunModels[index].gunId);

    private void PlaceShelf()
    {
        // Outside these two lessons the shelf keeps whatever active state it had.
        if (Talking is DialogueID.FirstTime or DialogueID.FirstWin)
        {
            gunShelf.SetActive(Talking == DialogueID.FirstWin);
        }

        gunShelf.LocalPosition = pivotDown;
    }

    /// <summary>
    /// Turns the gun at the front away by yawOfLast and the new one to face front. The order
    /// matters when both are the same gun: the second startRotate replaces the first, so it still
    /// ends facing front.
    /// </summary>
    private void TurnTo(int index, float yawOfLast)
    {
        if (indexGun != NoGun)
        {
            gunModels[indexGun].startRotate(Quaternion.FromEuler(0, yawOfLast, 0), instant: false);
        }

        indexGun = index;
        gunModels[index].startRotate(Quaternion.Identity, instant: false);
    }

    private void UpdateViewButtons()
    {
        leftButtonViewGun?.SetActive(IsOwnedAt(indexGun - 1));
        rightButtonViewGun?.SetActive(IsOwnedAt(indexGun + 1));
    }

    private void Select(GunModelInfoView? gun)
    {
        // OnUpdate calls this in each frame; without the early return the fade would start over
        // every time and never finish.
        if (gun == selectedGun)
        {
            return;
        }

        selectedGun?.SetAlpha(0);
        selectedGun = gun;
        gun?.SetAlpha(1);
        observable.setChanged();
    }
}
