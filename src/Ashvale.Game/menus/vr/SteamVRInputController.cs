namespace RProject;

/// <summary>A pair of tracked controllers, which no supported device has: every query answers nothing.</summary>
public class SteamVRInputController : Component
{
    public Node? leftModel;
    public Node? rightModel;
    public Node? leftReticle;
    public Node? rightReticle;

    static SteamVRInputController() => World.OnReset(() => instance = null);

    public enum ECType
    {
        Left = 1,
        Right = 2,
        All = 4,
    }

    public static SteamVRInputController? instance { get; private set; }

    /// <summary>No supported device has tracked controllers.</summary>
    public bool IsTouching(ECType type) => false;

    /// <summary>No supported device has tracked controllers.</summary>
    public bool IsPressingTouchPad(ECType type) => false;

    /// <summary>No supported device has tracked controllers.</summary>
    public bool TouchDown(ECType type) => false;

    /// <summary>No supported device has tracked controllers.</summary>
    public bool PressTouchPadDown(ECType type) => false;

    /// <summary>No supported device has tracked controllers.</summary>
    public bool TouchUp(ECType type) => false;

    /// <summary>No supported device has tracked controllers.</summary>
    public bool PressTouchPadUp(ECType type) => false;

    /// <summary>No supported device has tracked controllers.</summary>
    public bool ClickButton(ECType type) => false;

    /// <summary>No supported device has tracked controllers.</summary>
    public bool ClickButtonDown(ECType type) => false;

    /// <summary>No supported device has tracked controllers.</summary>
    public bool ClickButtonUp(ECType type) => false;

    /// <summary>No supported device has tracked controllers.</summary>
    public bool AppButtonDown(ECType type) => false;

    /// <summary>No supported device has tracked controllers.</summary>
    public Vector2 TouchPos(ECType type) => Vector2.Zero;

    public void SetActiveTargetPoint(bool isActive, ECType type)
    {
        if (type is ECType.Left or ECType.All)
        {
            leftReticle?.SetActive(isActive);
        }

        if (type is ECType.Right or ECType.All)
        {
            rightReticle?.SetActive(isActive);
        }
    }

    protected override void OnCreate() => instance = this;
}
