namespace RProject;

// The three things that turn the city: a drag with its inertia, a swipe, and the touch pad's spin.
public partial class VRMapMenuController
{
    private const float DragShare = 0.5f;
    private const float InertiaFramesToFade = 15;
    private const float PadDrive = 40;
    private const float PadDeadZone = 0.2f;
    private const float PadAcceleration = 4;
    private const float CrawlSpeed = 0.75f;

    public float startTableAngle;
    public float speedMapScrool = 5;
    public bool mapScrollLeft;
    public float FRICTION = 0.9f;
    public float DD = 1f / 60;
    public float SwipeDuration = 1;
    public float SwipeSpeed = 40;
    public Curve curve = Curve.Linear((0, 0), (1, 1));

    private float headDrag;
    private float rotateSpeed;
    private int lastDir = 1;
    private float valueScrool;
    private float swipeTimer;
    private float from;
    private float to;
    private float realFrameTime;
    private float lastRealNow;

    private float MapAngle
    {
        get => Game.userData.mapAngle;
        set
        {
            Game.userData.mapAngle = value;
            ApplyTable();
        }
    }

    /// <param name="value">How many pixels the touch moved to the left in this frame.</param>
    public void SetMapScroll(float value, bool endScrool)
    {
        if (!endScrool)
        {
            valueScrool = 0;
            Drag(value);
        }
        else if (value != 0 && Node.IsActive)
        {
            // The last frame's movement, as a nominal frame would have seen it: a slow frame sees more pixels.
            valueScrool = realFrameTime > 0 ? value * DD / realFrameTime : value;
            StartRoutine(InertiaScroll());
        }
    }

    public IEnumerator<Wait> InertiaScroll()
    {
        int sign = valueScrool > 0 ? 1 : -1;
        valueScrool = Math.Abs(valueScrool);
        float framesOwed = 0;
        while (valueScrool > 0)
        {
            yield return Wait.Seconds(Time.Delta / 2);

            // The city slows by nominal frames, so that it coasts as far and as long at any frame rate.
            for (framesOwed += Time.Delta / DD; framesOwed >= 0.5f && valueScrool > 0; framesOwed--)
            {
                valueScrool = Math.Max(valueScrool - Math.Max(valueScrool / InertiaFramesToFade, 1), 0);
                Drag(valueScrool * sign);
            }
        }
    }

    public void ControlMapUpdate()
    {
        if (Game.hasHandController)
        {
            if (VRController.instance.InputType == VRInput.InputType.Occulus)
            {
                float x = VRInput.TouchPos.X;
                headDrag = Math.Abs(x) > PadDeadZone ? Math.Sign(x) * PadDrive : 0;
                updateWithFriction(FRICTION);
            }

            if (VRInput.ClickButton)
            {
                return;
            }

            UpdateSwipe();
        }

        if (swipeTimer > 0)
        {
            swipeTimer = Math.Max(swipeTimer - Time.Delta, 0);
            MapAngle = Maths.Lerp(from, to, curve.Evaluate((SwipeDuration - swipeTimer) / SwipeDuration));
        }
    }

    public void updateWithFriction(float friction)
    {
        if (Math.Abs(rotateSpeed) < Math.Abs(headDrag))
        {
            rotateSpeed += headDrag * Time.Delta * PadAcceleration;
        }

        if (Math.Abs(rotateSpeed) > CrawlSpeed && (headDrag != 0 || Coast(friction)))
        {
            MapAngle += rotateSpeed * Time.Delta;
        }
    }

    public void ControlMapUpdateAuto() => MapAngle += Time.Delta * lastDir * CrawlSpeed;

    /// <summary>Called each frame that no touch is held; the swipe is carried on below it, by its timer.</summary>
    public void UpdateSwipe()
    {
    }

    /// <returns>Whether the table still turns.</returns>
    private bool Coast(float friction)
    {
        for (float left = Time.Delta; left >= 0; left -= DD)
        {
            rotateSpeed *= friction;
        }

        if (Math.Abs(rotateSpeed) > CrawlSpeed)
        {
            return true;
        }

        lastDir = rotateSpeed > 0 ? 1 : -1;
        rotateSpeed = 0;
        return false;
    }

    // The pixels already grow with the frame time, so a nominal frame keeps the city under the finger at any rate.
    private void Drag(float pixels) => MapAngle += speedMapScrool * pixels * DD * DragShare;

    private void OnScrollButton(ButtonEvent press, float degrees)
    {
        if (press.state == ButtonEvent.State.Clicked)
        {
            StartSwipe(degrees);
        }
        else if (press.state == ButtonEvent.State.MouseOver)
        {
            VRButton.Arm(press.gameObj);
        }
    }

    private void StartSwipe(float degrees) => (swipeTimer, from, to) = (SwipeDuration, MapAngle, MapAngle + degrees);

    private void ApplyTable() =>
        cityMapView.Node.LocalRotation = Quaternion.FromEuler(0, MapAngle + startTableAngle, 0);
}
