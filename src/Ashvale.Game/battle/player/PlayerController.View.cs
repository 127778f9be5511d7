/*
 * Moves the camera node between the cells of a stand grid, turns the player node to follow the
 * camera, and holds the look limits. The Step methods go through StepBy, which checks the grid,
 * records the new cell in lineStand and columStand, and hands its position to
 * UpdateMainPlayerStand for the tween. Init calls TakeLookLimits and finds the grid; Replay uses
 * the recorded cell to bring the camera back to it.
 */
namespace RProject;

public sealed partial class PlayerController
{
    public bool isRotateLeft = true;
    public bool canBeRotated;

    /// <summary>The view that the direction buttons last asked for.</summary>
    public Quaternion destinationRot = Quaternion.Identity;

    /// <summary>The scene's look limits in degrees: X is yaw and Y is pitch.</summary>
    public float minimumX = -360;
    public float maximumX = 360;
    public float minimumY = -80;
    public float maximumY = 80;
    public float rotationX;
    public float rotationY;
    public float blX0 = 10;
    public float[] smoothConst = [];
    public List<Vector2> deltaPosList = [];

    public float speedPlayerMove = 3;
    public int lineStand;
    public int columStand;
    public PointStandOnScene? pointStandOnScene;

    private Tween? tweener;

    public static PointStandOnScene? FindPointStandOnScene() =>
        World.Find("PositionCharaterStand")?.Get<PointStandOnScene>();

    /// <summary>
    /// Gives the sum of the moves, not their mean: (1, 0) and (3, 0) make (4, 0). A null or empty
    /// list gives zero.
    /// </summary>
    public static Vector2 GetAvarageDeltaPos(List<Vector2>? listIn) =>
        listIn?.Aggregate(Vector2.Zero, Vector2.Add) ?? Vector2.Zero;

    public void SetFogEffect(float fogDensity)
    {
        var air = Atmosphere.Current;
        air.FogEnabled = true;
        air.FogColour = Colour.White;
        air.FogDensity = fogDensity;
    }

    public void UnsetFogEffect() => Atmosphere.Current.FogEnabled = false;

    public void SetPlayerRotation(Quaternion newRot) => destinationRot = newRot;

    /// <summary>Drags turn nothing here: the player follows the camera.</summary>
    public void UpdateCamera(Vector2 touchDeltaPosition, SmoothType smType)
    {
    }

    public Node? GetViewMainPlayer() => Camera.Main?.Node;

    public void CameraBossDead() => cameraAnim.PlayCamAnim(CameraAnim.PosCamAnim.BossDead);

    public void CameraLose() => cameraAnim.PlayCamAnim(CameraAnim.PosCamAnim.PlayerLose);

    public void CameraGrenadesExplose() => cameraAnim.PlayCamAnim(CameraAnim.PosCamAnim.GrenadesExplosion);

    public void StepFoward() => StepBy(-1, 0);

    public void StepBack() => StepBy(1, 0);

    public void StepRight() => StepBy(0, 1);

    public void StepLeft() => StepBy(0, -1);

    public void SetDefaultStandPos(int lineD, int columD)
    {
        lineStand = lineD;
        columStand = columD;
    }

    public void UpdateMainPlayerStand(Vector3 pos)
    {
        if (GetViewMainPlayer() is not { } view)
        {
            return;
        }

        // Completing the running move first makes the new one start from that move's end rather
        // than from a point halfway.
        tweener?.Complete();
        // The camera keeps its height. The time follows from the distance: 6 units at speed 3 take
        // 2 seconds.
        var target = pos with { Y = view.Position.Y };
        tweener = Tween.Move(view, target, Vector3.Distance(view.Position, target) / speedPlayerMove);
    }

    private void StepBy(int lines, int columns)
    {
        // The grid is looked up only while none is known; a scene without one, or a step past its
        // edge, leaves the player in place.
        pointStandOnScene ??= FindPointStandOnScene();
        int line = lineStand + lines;
        int column = columStand + columns;
        if (pointStandOnScene is { } grid && line >= 0 && line < grid.maxLine && column >= 0 && column < grid.maxColum)
        {
            SetDefaultStandPos(line, column);
            UpdateMainPlayerStand(grid.GetPosStandByIndex(line, column));
        }
    }

    private void TakeLookLimits()
    {
        var limits = ConfigManager.instance.configSceneRotate;
        // Without a row for the scene, the limits keep their present values.
        if (limits.GetConfigSceneRotateRecordByIDScene((ushort)Game.curSceneID) is { } row)
        {
            minimumX = row.minX;
            maximumX = row.maxX;
            minimumY = row.minY;
            maximumY = row.maxY;
        }
    }

    private void FollowView()
    {
        if (!VRController.instance.isCardboard && mainCamera.Exists())
        {
            Node.Forward = mainCamera.Node.Forward.Flat();
        }
    }
}
