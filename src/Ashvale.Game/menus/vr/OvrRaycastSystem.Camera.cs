/*
 * Places and turns the main camera for the pointer ray's OnUpdate. SetUpCamera runs once at the
 * start; then each frame CheckViewCamera goes first, followed by LookAtMap on the map or
 * LookByTouch elsewhere. The inGamePlay flag links them: the map clears it, and the next battle
 * frame sees it cleared and puts the camera back to its starting place. Drags gather in origRot,
 * which is the source of the camera's rotation while stereo is off.
 */
namespace RProject;

// The camera: fixed over the map, and turned by a dragging finger everywhere else.
public partial class OvrRaycastSystem
{
    public const float MapPitch = 36;
    public const float MapCameraRise = 0.3f;
    public const float NeutralSensitivity = 10;
    public const float LowestSensitivity = 5;

    private const float HighestDpi = 1000;

    public float fieldOfViewCamPortraitAP = 60;
    public float fieldOfViewCamLandscapeAP = 45;
    public int fieldOfViewMapPortrait = 80;
    public int fieldOfViewMapLandscape = 75;
    public float rangeCameraY;
    public float acceleration;
    public float fullVertRotation;
    public float fullHorzRotation;

    /// <summary>
    /// Stays at 320 when the device reports zero, less, or 1000 and above.
    /// </summary>
    private float dpi = 320;
    private Vector3 defaultLocalPosCam;
    private bool inGamePlay;
    private bool modePortrait = true;
    private Vector3 origRot;
    private float defaultFullVert;
    private float defaultFullHorz;

    private float BattleFieldOfView => modePortrait ? fieldOfViewCamPortraitAP : fieldOfViewCamLandscapeAP;

    /// <summary>
    /// Makes the next battle frame level the camera, restore its position and set the field of view
    /// again.
    /// </summary>
    public void ResetCamera() => inGamePlay = false;

    /// <param name="value">The new sensitivity, 10 being neutral; 0 keeps the stored one.</param>
    public void CalculateVertHorzRotation(float value)
    {
        UserData user = RSystem.instance.userData;
        // Snaps the smoothed aim to the present one, so the next cast does not swing over from an
        // old direction.
        direction = source.Rotation;
        if (value > 0)
        {
            user.adjustmentAcceleration = value;
        }
        else if (user.adjustmentAcceleration < LowestSensitivity)
        {
            user.adjustmentAcceleration = NeutralSensitivity;
        }

        // A sensitivity of 15 gives 1.5; with a default of 640 and 320 dpi, a drag then turns 3
        // degrees per accelerated pixel. Dividing by dpi makes the turn depend on finger travel
        // rather than pixel count.
        float adjustment = user.adjustmentAcceleration / NeutralSensitivity;
        fullVertRotation = defaultFullVert * adjustment / dpi;
        fullHorzRotation = defaultFullHorz * adjustment / dpi;
    }

    private void SetUpCamera()
    {
        dpi = Device.Dpi is > 0 and < HighestDpi ? Device.Dpi : dpi;
        (defaultFullVert, defaultFullHorz) = (fullVertRotation, fullHorzRotation);
        // The defaults must be copied before this call, which overwrites both public fields with
        // scaled values.
        CalculateVertHorzRotation(0);
        if (Camera.Main is { } camera)
        {
            defaultLocalPosCam = camera.Node.LocalPosition;
            camera.Node.LocalRotation = Quaternion.Identity;
            camera.FieldOfView = fieldOfViewMapPortrait;
        }
    }

    private void CheckViewCamera(Camera camera)
    {
        if (RSystem.instance.gameCurState != GameState.GAME_STATE_ACTION_PHRASE)
        {
            return;
        }

        // A square screen meets neither test and keeps the present mode.
        if (modePortrait ? Screen.Width > Screen.Height : Screen.Height > Screen.Width)
        {
            modePortrait = !modePortrait;
            camera.FieldOfView = BattleFieldOfView;
        }

        if (!inGamePlay)
        {
            inGamePlay = true;
            origRot = Vector3.Zero;
            camera.Node.LocalRotation = Quaternion.Identity;
            camera.Node.LocalPosition = defaultLocalPosCam;
            camera.FieldOfView = BattleFieldOfView;
        }
    }

    private void LookAtMap(Camera camera)
    {
        camera.Node.LocalRotation = Quaternion.FromEuler(MapPitch, 0, 0);
        camera.Node.LocalPosition = new Vector3(0, MapCameraRise, 0);
        camera.FieldOfView = Screen.Width > Screen.Height ? fieldOfViewMapLandscape : fieldOfViewMapPortrait;
        inGamePlay = false;
    }

    private void LookByTouch(Camera camera)
    {
        if (Time.Scale != 0)
        {
            // A player who aims with the head keeps the stereo view.
            Screen.Stereo &= !RSystem.instance.hasHandController;
            if (Input.Touches is [{ Phase: TouchPhase.Moved } touch, ..])
            {
                float pitch = origRot.X - Accelerated(touch.Delta.Y) * fullVertRotation;
                // Only pitch is limited; yaw may grow past a full turn.
                origRot.X = Maths.Clamp(pitch, -rangeCameraY, rangeCameraY);
                origRot.Y += Accelerated(touch.Delta.X) * fullHorzRotation;
            }
        }

        // Drags made in stereo still gather in origRot and show once stereo is off.
        if (!Screen.Stereo)
        {
            camera.Node.LocalRotation = Quaternion.FromEuler(origRot);
        }
    }

    /// <summary>
    /// The sign is taken apart because a negative number raised to a fractional power is NaN. With
    /// an acceleration of 1.5, -4 pixels gives -8.
    /// </summary>
    private float Accelerated(float pixels) => Math.Sign(pixels) * MathF.Pow(Math.Abs(pixels), acceleration);
}
