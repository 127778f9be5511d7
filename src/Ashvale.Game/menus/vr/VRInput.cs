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

    /// <summary>There is no touch pad.</summary>
    public static Vector2 TouchPos => Vector2.Zero;

    /// <summary>There is no touch pad.</summary>
    public static bool IsTouching => false;

    /// <summary>There is no touch pad.</summary>
    public static bool IsPressingTouchPad => false;

    /// <summary>There is no touch pad.</summary>
    public static bool TouchDown => false;

    /// <summary>There is no touch pad.</summary>
    public static bool PressTouchPadDown => false;

    /// <summary>There is no touch pad.</summary>
    public static bool TouchUp => false;

    /// <summary>There is no touch pad.</summary>
    public static bool PressTouchPadUp => false;

    /// <summary>There is no app button.</summary>
    public static bool AppButtonDown => false;

    /// <summary>The view is never recentred by the device.</summary>
    public static bool Recentered => false;

    /// <summary>The touches are read as they are asked for.</summary>
    public static void processInputs()
    {
    }

    private static bool OnlyTouchIs(TouchPhase phase) =>
        inputType == InputType.AR && Input.Touches is [var touch] && touch.Phase == phase;
}
