/*
 * Listens on the buttons' shared bus for its own button, arms the gaze click on hover and toggles
 * stereo on a click. The label is shown only while the button is looked at.
 */
namespace RProject;

/// <summary>A button in the world that switches the stereo view on and off.</summary>
public class VRModeSwitcher : Component
{
    public VRButton button = null!;
    public VRTextMesh text_mode = null!;

    public void ToggleVRMode()
    {
        Screen.Stereo = !Screen.Stereo;
        if (Screen.Stereo && Camera.Main?.Node is { } camera)
        {
            camera.LocalRotation = Quaternion.Identity;
            camera.Parent?.LocalRotation = Quaternion.Identity;
            // Clears the stored pitch and yaw too; otherwise the next mouse movement would bring
            // the old angles back.
            camera.GetInParent<HeadMotion>()?.Recentre();
        }
    }

    public void OnButtonEvent(Event e)
    {
        var press = (ButtonEvent)e;
        // The bus carries the events of other buttons as well.
        if (press.gameObj != button.Node)
        {
            return;
        }

        if (press.state == ButtonEvent.State.Clicked)
        {
            ToggleVRMode();
        }
        else if (press.state == ButtonEvent.State.MouseOver)
        {
            // Needed on each hover, because OnGazeExit sets the dwell time back to zero.
            VRButton.Arm(press.gameObj);
        }
    }

    protected override void OnStart() => VRButton.eventBus?.register(typeof(ButtonEvent), OnButtonEvent);

    protected override void OnUpdate()
    {
        text_mode.Node.SetActive(button.mouse_over);
        text_mode.textMesh.Text = Screen.Stereo ? "VR mode: ON" : "VR mode: OFF";
    }
}
