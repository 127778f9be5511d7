using RProject;

namespace Ashvale.Workbench.Play;

/// <summary>A hand on the mouse and the keys, which also lets the frames pass.</summary>
/// <param name="step">Runs one frame of the given real seconds, such as <see cref="World.Step"/>.</param>
public sealed class Driver(Action<float> step)
{
    public const float FrameTime = 1f / 60;

    private const int FramesToSettle = 3;
    private const int FramesToPoint = 8;

    public static Node Eye => Camera.Main!.Node;

    /// <summary>An active node anywhere in the world.</summary>
    public static Node Shown(string name) => World.Find(name) ?? throw new PlayException($"\"{name}\" is not shown.");

    /// <summary>Where on the screen the middle of a widget or a collider is.</summary>
    public static Vector2 PixelOf(Node target) => InTheRoom(target)
        ? PixelOf(CentreOf(target))
        : target.Get<Widget>()?.CentreOnScreen ?? PixelOf(CentreOf(target));

    /// <summary>The degrees to the right and upwards by which a point lies off the middle of the view.</summary>
    public static Vector2 OffsetOf(Vector3 point)
    {
        Vector2 offset = Heading(point - Eye.Position) - Heading(Eye.Forward);
        return offset with { X = Maths.DeltaAngle(0, offset.X) };
    }

    /// <summary>Moves the captured mouse so that the view turns by some degrees to the right and upwards.</summary>
    public static void Turn(Vector2 degrees) =>
        Input.MoveMouseBy(degrees / VRController.instance.viewer.Require<HeadMotion>().Gain);

    /// <summary>Whether the pointer can be put on a node's collider, with nothing in between.</summary>
    public static bool CanPointAt(Node target)
    {
        Vector3 centre = CentreOf(target);
        Vector2 pixel = PixelOf(centre);
        bool isClear = Input.MouseCaptured
            || (new Rect(0, 0, Screen.Width, Screen.Height).Contains(pixel) && !Canvas.WidgetAt(pixel).Exists());
        return isClear
            && Physics.Raycast(new Ray(Eye.Position, centre - Eye.Position), out RayHit hit)
            && hit.Node == target;
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            step(FrameTime);
        }
    }

    public void Wait(float seconds) => Step(Maths.CeilToInt(seconds / FrameTime));

    /// <summary>Lets the clock run on while the game does not, as when its player walks away.</summary>
    public void StayAway(float seconds) => step(seconds);

    /// <exception cref="PlayException">The condition does not come true in time.</exception>
    public void WaitFor(string what, Func<bool> condition, float seconds = 30)
    {
        for (float waited = 0; !condition(); waited += FrameTime)
        {
            if (waited > seconds)
            {
                throw new PlayException($"Stalled: waited {seconds} s in vain for {what}.");
            }

            Step();
        }
    }

    public void Tap(Key key)
    {
        Input.Tap(key);
        Step(FramesToSettle);
    }

    /// <summary>Puts the cursor on a widget or a collider; with the mouse captured, the gaze.</summary>
    public void PointAt(Node target)
    {
        // Over the map the eye moves as the head turns, so the gaze needs correcting.
        for (int frame = 0; frame < FramesToPoint && target.Exists(); frame++)
        {
            if (Input.MouseCaptured && (target.Get<Collider>().Exists() || InTheRoom(target)))
            {
                Turn(OffsetOf(CentreOf(target)));
            }
            else
            {
                Input.MoveMouseTo(PixelOf(target));
            }

            Step();
        }
    }

    public void Click(string name) => Click(Shown(name));

    public void Click(Node target)
    {
        PointAt(target);
        Input.Tap(MouseButton.Left);
        Step(FramesToSettle);
    }

    /// <summary>The middle of a collider, or of a widget on a canvas that stands in the world.</summary>
    public static Vector3 CentreOf(Node target)
    {
        if (!InTheRoom(target))
        {
            return target.Require<Collider>().Bounds.Centre;
        }

        Vector3[] corners = target.GetInParent<Canvas>()!.CornersInWorld(target.Require<Widget>());
        return (corners[0] + corners[3]) / 2;
    }

    /// <summary>Whether a node is a widget on a canvas that stands in the world.</summary>
    private static bool InTheRoom(Node target) =>
        target.Get<Widget>() is not null && target.GetInParent<Canvas>() is { InWorld: true };

    private static Vector2 PixelOf(Vector3 point) => Camera.Main!.WorldToScreen(point).AsVector2();

    private static Vector2 Heading(Vector3 direction) => Maths.RadToDeg * new Vector2(
        MathF.Atan2(direction.X, direction.Z), MathF.Atan2(direction.Y, direction.Flat().Length()));
}
