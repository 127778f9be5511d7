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

    public bool IsTouching(ECType type) => false;

    public bool IsPressingTouchPad(ECType type) => false;

    public bool TouchDown(ECType type) => false;

    public bool PressTouchPadDown(ECType type) => false;

    public bool TouchUp(ECType type) => false;

    public bool PressTouchPadUp(ECType type) => false;

    public bool ClickButton(ECType type) => false;

    public bool ClickButtonDown(ECType type) => false;

    public bool ClickButtonUp(ECType type) => false;

    public bool AppButtonDown(ECType type) => false;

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
