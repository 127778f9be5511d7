namespace RProject;

/// <summary>
/// The controller as the game reads it. Only the touch screen answers; it has no pad and no app button.
/// </summary>
public class VRInput
{
    public static InputType inputType;

    static VRInput() => World.OnReset(() => inputType = default);

    public enum InputType
    {
        GoogleVR,
        VRGear,
        SteamVR,
        AR,
        Occulus,
    }

    public static bool ClickButton => inputType == InputType.AR && Input.Touches.Count > 0;

    public static bool ClickButtonDown => OnlyTouchIs(TouchPhase.Began);

    public static bool ClickButtonUp => OnlyTouchIs(TouchPhase.Ended);

    public static Vector2 TouchPos => Vector2.Zero;

    public static bool IsTouching => false;

    public static bool IsPressingTouchPad => false;

    public static bool TouchDown => false;

    public static bool PressTouchPadDown => false;

    public static bool TouchUp => false;

    public static bool PressTouchPadUp => false;

    public static bool AppButtonDown => false;

    public static bool Recentered => false;

    public static void processInputs()
    {
    }

    private static bool OnlyTouchIs(TouchPhase phase) =>
        inputType == InputType.AR && Input.Touches is [var touch] && touch.Phase == phase;
}
