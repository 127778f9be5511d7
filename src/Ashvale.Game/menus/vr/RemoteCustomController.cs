/*
 * Reads the tilt of lazerPointer each frame and turns it into a reload or a pause request.
 * Separately, player events from the shared bus swap igDisplay and ddController, so one is shown
 * while a player exists and the other once it is destroyed. The bus is kept from OnStart so that
 * OnDestroy can unregister from the same one.
 */
namespace RProject;

/// <summary>
/// The hand remote: pointed at the floor it reloads, pointed at the sky it asks for the pause screen.
/// </summary>
public class RemoteCustomController : Component
{
    public Node igDisplay = null!;
    public Node ddController = null!;
    public Node lazerPointer = null!;
    public float angleToReload = 10;

    private EventBus? eventBus;

    static RemoteCustomController() => World.OnReset(() => instance = null);

    public static RemoteCustomController? instance { get; private set; }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        eventBus = RSystem.instance.EventBus;
        eventBus.register(typeof(PlayerEvent), OnPlayerEvent);
    }

    protected override void OnDestroy() => eventBus?.unregister(typeof(PlayerEvent), OnPlayerEvent);

    protected override void OnUpdate()
    {
        RSystem system = RSystem.instance;
        // Stops the tilt from reloading or posting more pause requests while the game is already
        // paused.
        if (system.isGamePaused || system.pauseMenuOpened)
        {
            return;
        }

        // With an angle of 10, this holds on every frame the pointer is within 10 degrees of
        // straight down, so DoReload is called repeatedly until it is raised.
        if (Vector3.Angle(lazerPointer.Forward, Vector3.Down) <= angleToReload && system.player.Exists())
        {
            system.player.gun?.DoReload();
        }

        if (Vector3.Angle(lazerPointer.Forward, Vector3.Up) < angleToReload && !system.hasHandController)
        {
            eventBus?.post(new PauseGameEvent(false));
        }
    }

    private void OnPlayerEvent(Event e)
    {
        PlayerEvent.Reason reason = ((PlayerEvent)e).reason;
        if (reason == PlayerEvent.Reason.PlayerReady)
        {
            igDisplay.LocalPosition = Vector3.Zero;
        }
        else if (reason is PlayerEvent.Reason.PlayerNew or PlayerEvent.Reason.PlayerDestroy)
        {
            ShowBattleDisplay(reason == PlayerEvent.Reason.PlayerNew);
        }
    }

    private void ShowBattleDisplay(bool inBattle)
    {
        igDisplay.SetActive(inBattle);
        ddController.SetActive(!inBattle);
        // Other input types leave the pointer's active state as it was.
        if (VRController.instance.InputType == VRInput.InputType.Occulus)
        {
            lazerPointer.SetActive(!inBattle);
        }
    }
}
