namespace RProject;

/// <summary>
/// The mouse as the player's head: captures it when there is something to look round, and turns the viewer.
/// </summary>
public class HeadMotion : Component
{
    public float degreesPerPixel = 0.11f;
    public float pitchLimit = 80;

    private float pitch;
    private float yaw;

    /// <summary>How far the mouse turns the head per pixel, at the player's sensitivity.</summary>
    public float Gain =>
        degreesPerPixel * RSystem.instance.userData.adjustmentAcceleration / OvrRaycastSystem.NeutralSensitivity;

    /// <summary>Turns the head back to level and straight ahead.</summary>
    public void Recentre()
    {
        pitch = yaw = 0;
        Node.LocalRotation = Quaternion.Identity;
    }

    protected override void OnStart()
    {
        Screen.Stereo |= VRController.instance.isCardboard;
        RSystem.instance.EventBus.register(typeof(GameEvent), OnGameEvent);
    }

    protected override void OnUpdate()
    {
        if (!Input.MouseCaptured || Input.MouseDelta == Vector2.Zero)
        {
            return;
        }

        // On the map the camera itself looks down, and that counts towards the limit.
        float cameraPitch = Maths.DeltaAngle(0, Camera.Main?.Node.LocalEuler.X ?? 0);
        Vector2 turn = Input.MouseDelta * Gain;
        pitch = Maths.Clamp(pitch - turn.Y, -pitchLimit - cameraPitch, pitchLimit - cameraPitch);
        yaw = Maths.Repeat(yaw + turn.X, 360);
        Node.LocalRotation = Quaternion.FromEuler(pitch, yaw, 0);
    }

    protected override void OnLateUpdate()
    {
        RSystem system = RSystem.instance;
        bool inHeadset = VRController.instance.isCardboard;
        bool onMap = system.gameCurState == GameState.GAME_STATE_MAP;
        bool inBattle = system.gameCurState == GameState.GAME_STATE_ACTION_PHRASE;
        // In stereo the map's panels stand in the room and are worked by the gaze, so they leave the head free.
        bool panelIsOpen = onMap
            ? system.DialogueShowing && !(inHeadset && Screen.Stereo)
            : !inHeadset && (system.pauseMenuOpened || system.isGameEnded);
        Input.MouseCaptured = (inBattle || (onMap && inHeadset)) && !panelIsOpen && !system.isLoading;
        Pointer.FollowsGaze = onMap;
    }

    protected override void OnDisable() => Input.MouseCaptured = false;

    private void OnGameEvent(Event e)
    {
        if (e is GameEvent { state: GameEvent.State.StartLoading or GameEvent.State.StopLoading })
        {
            Recentre();
        }
    }
}
