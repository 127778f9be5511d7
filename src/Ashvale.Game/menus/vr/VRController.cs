/*
 * Sets up shared input and system flags in OnCreate, then follows the game's loading events.
 * StartLoading shows the loading view and moves viewer and controller far off; StopLoading hides
 * it and sets both at the height for the new scene. SetLoading keeps the cursor flags opposite to
 * isLoading throughout.
 */
namespace RProject;

/// <summary>
/// The root of the player's camera rig, which lives for the whole run and sits out each load far away.
/// </summary>
public class VRController : Component
{
    private const string HeadsetDevice = "cardboard";
    private const float FrameTimeSmoothing = 0.1f;

    private static readonly Vector3 OutOfSight = new(1000, 1000, 1000);

    public Node viewer = null!;
    public Node controller = null!;
    public OvrRaycastSystem raycast = null!;
    public VRInput.InputType InputType;
    public LoadingView loadingView = null!;
    public Node? missionModel;
    public float camHeightMap = 0.3f;
    public float camHeightInGame = 0.3f;
    public bool forceUseHead;
    public bool useButtonWithHand;
    public bool isCardboard;
    public VRTextMesh? fpsText;

    private float fpsTimer;

    static VRController() => World.OnReset(() => instance = null!);

    public static VRController instance { get; private set; } = null!;

    public IEnumerator<Wait> SwitchToVR()
    {
        // Does nothing when the device is already loaded; otherwise the routine lasts one frame
        // more.
        if (Headset.LoadedDevice != HeadsetDevice)
        {
            Headset.LoadDevice(HeadsetDevice);
            yield return Wait.NextFrame;
        }
    }

    public void OnGameEvent(Event e)
    {
        var game = (GameEvent)e;
        if (game.state == GameEvent.State.StartLoading)
        {
            LeaveScene(game.scene);
        }
        else if (game.state == GameEvent.State.StopLoading)
        {
            EnterScene(game.scene);
        }
    }

    protected override void OnCreate()
    {
        RSystem system = RSystem.instance;
        instance = this;
        VRInput.inputType = InputType;
        Node.KeepAcrossScenes();
        // VRModeSwitcher registers on this bus in its OnStart, and would hear nothing if it were
        // still null.
        VRButton.eventBus = system.EventBus;
        if (!MapZombieGenerator.instance.Exists())
        {
            missionModel?.Instantiate();
        }

        RSystem.useLowResScale |= isCardboard;
        // Order matters: isCardboard raises forceUseHead, which the two settings below then read.
        forceUseHead |= isCardboard;
        // Also turned on for input types other than SteamVR and AR. Like the flags above it is
        // only ever raised here, so a value set earlier survives.
        system.useHideZombieWhenPause |= forceUseHead
            || InputType is not (VRInput.InputType.SteamVR or VRInput.InputType.AR);
        // Can only take the hand controller away. Without it OvrRaycastSystem aims with the head.
        system.hasHandController &= !forceUseHead;
    }

    protected override void OnStart()
    {
        RSystem.instance.EventBus.register(typeof(GameEvent), OnGameEvent);
        StartRoutine(SwitchToVR());
    }

    protected override void OnUpdate()
    {
        if (fpsText.Exists())
        {
            // Moves a tenth of the way to the newest frame time: from 20 ms, a 30 ms frame gives
            // 21 ms. One slow frame barely shifts the reading.
            fpsTimer += (Time.UnscaledDelta - fpsTimer) * FrameTimeSmoothing;
            fpsText.textMesh.Text = $"{fpsTimer * 1000:0.0} ms ({1 / fpsTimer:0.} fps)";
        }
    }

    private static void SetLoading(bool loading)
    {
        RSystem system = RSystem.instance;
        system.CursorDisplay = !loading;
        system.CursorControl = !loading;
        system.isLoading = loading;
    }

    private void LeaveScene(SceneID next)
    {
        SetLoading(true);
        loadingView.sceneId = next;
        loadingView.Node.SetActive(true);
        RSystem.instance.showZombies();
        viewer.LocalPosition = controller.LocalPosition = OutOfSight;
        // Drops the camera's own offset, so it sits exactly at its parent.
        Camera.Main?.Node.LocalPosition = Vector3.Zero;
    }

    private void EnterScene(SceneID scene)
    {
        loadingView.Node.SetActive(false);
        SetLoading(false);
        // Only the map returns the root to the origin; other scenes leave it where it stands.
        if (scene == SceneID.Map)
        {
            Node.Position = Vector3.Zero;
        }

        float height = scene == SceneID.Map ? camHeightMap : camHeightInGame;
        viewer.LocalPosition = controller.LocalPosition = new Vector3(0, height, 0);
    }
}
