/*
 * Each frame off the map, turns the camera, aims the source node, casts a ray from the eye through
 * the smoothed aim point and hands the collider to the buttons. The collider kept in lastHit
 * carries state between frames: its button is served first, and only when it lets go does the new
 * hit get its enter call. On the map the camera is set and nothing is cast. Without a main camera
 * the frame is skipped.
 */
namespace RProject;

/// <summary>The pointer ray: off the map it hovers and clicks the buttons in the world, by gaze or by a tap.</summary>
public partial class OvrRaycastSystem : Component
{
    private const float HeadLookDistance = 10;

    public Node source = null!;
    public Node? reticle;
    public float speed = 2;
    public Vector2 reticleLimit;
    public float maxRaycastHit = 100;
    public Vector3 handWithHeadPosition;
    public float reticleFiltering = 0.3f;
    public Node? objIconLazer;
    public int raycasterEventMask = -1;

    private Collider? lastHit;
    private Quaternion direction = Quaternion.Identity;
    private Node? objPlayer;

    /// <summary>Where the ray met a collider in this frame's cast, if it did.</summary>
    public Vector3? GazePoint { get; private set; }

    /// <summary>
    /// Gives t in units of the frame time: 0.03 over a frame of 0.02 is 1.5. A zero frame time
    /// would give infinity or NaN, so 1 is returned.
    /// </summary>
    public static float FixTouchTimeDelta(float t) => float.IsFinite(t / Time.Delta) ? t / Time.Delta : 1;

    public void SetReticlePos(Vector3 position)
    {
        // Scale grows with distance to hold the apparent size: with limits (0.02, 0.1), 10 units
        // away gives 0.3. Without a camera the distance is 0.
        float distance = Vector3.Distance(position, Camera.Main?.Node.Position ?? position);
        reticle?.Position = position;
        reticle?.LocalScale = new Vector3(Math.Max(0, distance * reticleLimit.X + reticleLimit.Y));
    }

    protected override void OnStart()
    {
        SetUpCamera();
        objPlayer = World.Find("Player_Behit_Center_0001");
    }

    protected override void OnUpdate()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        CheckViewCamera(camera);
        bool onMap = RSystem.instance.gameCurState == GameState.GAME_STATE_MAP;
        objPlayer?.SetActive(!onMap);
        objIconLazer?.SetActive(!onMap);
        if (onMap)
        {
            // Clears the point from the last cast, since the map makes none.
            GazePoint = null;
            LookAtMap(camera);
            return;
        }

        // The camera turns before aiming and casting, as both start from its node.
        LookByTouch(camera);
        if (!RSystem.instance.hasHandController)
        {
            AimWithHead(camera.Node);
        }

        DispatchTo(Cast(camera.Node.Position));
    }

    private void AimWithHead(Node head)
    {
        Vector3 lookPoint = head.Position + head.Forward * HeadLookDistance;
        source.Position = head.Position + head.Rotation.Rotate(handWithHeadPosition);
        source.LookAt(lookPoint);
        // Cast goes this far along the aim, so a settled direction ends exactly on the look point
        // although source sits beside the eye.
        speed = Vector3.Distance(source.Position, lookPoint);
    }

    private Collider? Cast(Vector3 eye)
    {
        // Moves only a share of the way to the new aim each frame, which steadies the ray but
        // makes it lag.
        direction = Quaternion.Blend(direction, source.Rotation, reticleFiltering);
        Vector3 aimPoint = source.Position + direction.Rotate(Vector3.Forward) * speed;
        int mask = raycasterEventMask & ~RSystem.excludePhysicCast;
        bool struck = Physics.Raycast(new Ray(eye, aimPoint - eye), out RayHit hit, maxRaycastHit, mask);
        GazePoint = struck ? hit.Point : null;
        return struck ? hit.Collider : null;
    }

    private void DispatchTo(Collider? hit)
    {
        if (lastHit.Exists() && StaysOn(lastHit.Node.Get<VRButton>(), hit))
        {
            return;
        }

        lastHit = hit;
        hit?.Node.Get<VRButton>()?.OnGazeEnter();
    }

    /// <summary>Serves what was pointed at in the last frame, and says whether that is all for this one.</summary>
    private bool StaysOn(VRButton? button, Collider? hit)
    {
        bool dwellClicked = button?.Update_() ?? false;
        if (dwellClicked)
        {
            // Makes the comparison with hit below fail, so without a tap the button gets its exit
            // call and, if still hit, a fresh enter call in the same frame.
            lastHit = null;
        }

        if (VRInput.ClickButtonDown)
        {
            button?.OnGazeTrigger();
            // No exit call follows a tap. Forgetting the button lets the next frame's hit enter it
            // afresh.
            lastHit = button.Exists() ? null : lastHit;
            return true;
        }

        if (hit.Exists() && hit == lastHit)
        {
            return true;
        }

        button?.OnGazeExit();
        return false;
    }
}
