/*
 * Turns drags on the left half of the screen into camera movement. In the action phase, once
 * loading has finished, each late update passes the first moving touch found there to Drag, which
 * sends the step since oldPos to the PlayerController. A zero oldPos means that no drag is under
 * way.
 */
namespace RProject;

/// <summary>Hands the drags on the left half of the screen to the player.</summary>
public sealed class InputManager : SingletonMono<InputManager>
{
    public const int framePS = 60;

    public Node? player;
    public int curTouchIdx = -1;
    public int curFingerID = -1;
    public Vector2 oldPos;
    public Vector2 curPos;
    public RayHit lastHit;
    public SmoothType smoothType;
    public Vector2 touchDeltaPosition;

    protected override void OnStart()
    {
        smoothType = SmoothType.SMOOTH_TYPE_1;
        player ??= World.Find("Player");
    }

    protected override void OnLateUpdate()
    {
        if (RSystem.instance.gameCurState != GameState.GAME_STATE_ACTION_PHRASE
            || !LoadingManager.instance.IsFinished())
        {
            return;
        }

        var touches = Input.Touches;
        bool isLifted = touches.Count == 0;
        for (int i = 0; i < touches.Count; i++)
        {
            isLifted |= touches[i].Phase is TouchPhase.Ended or TouchPhase.Canceled;
        }

        // Any lifted finger ends the drag; otherwise the next touch would swing the camera by the
        // gap between the two.
        oldPos = isLifted ? Vector2.Zero : oldPos;
        for (int i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            if (touch.Phase == TouchPhase.Moved && touch.Position.X >= 0 && touch.Position.X <= Screen.Width / 2)
            {
                Drag(touch.Position);
                return;
            }
        }
    }

    private void Drag(Vector2 position)
    {
        curPos = position;
        // The first move only sets the start: (300, 200) gives no step, then (310, 200) gives (10,
        // 0).
        touchDeltaPosition = oldPos == Vector2.Zero ? Vector2.Zero : curPos - oldPos;
        oldPos = curPos;
        if (player.Exists() && touchDeltaPosition != Vector2.Zero)
        {
            player.Get<PlayerController>()?.UpdateCamera(touchDeltaPosition, smoothType);
        }
    }
}
