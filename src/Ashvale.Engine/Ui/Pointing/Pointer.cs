namespace Ashvale.Engine;

/// <summary>Brings the mouse to the flat widgets and, where none is in the way, to the colliders behind them.</summary>
public static class Pointer
{
    private const float Reach = 1000;

    private static Node? hoveredCollider;
    private static Node? heldCollider;

    static Pointer() => World.OnReset(() =>
    {
        (Hovered, Held, hoveredCollider, heldCollider) = (null, null, null, null);
        FollowsGaze = false;
        IsOverUi = false;
        GazePoint = null;
    });

    /// <summary>
    /// Whether a captured mouse points through the middle of the view. Otherwise it points at nothing.
    /// </summary>
    public static bool FollowsGaze { get; set; }

    public static bool IsOverUi { get; private set; }

    /// <summary>Where the gaze through the middle of the view met a collider in the last update, if it did.</summary>
    public static Vector3? GazePoint { get; private set; }

    /// <summary>The node that answers for the widget under the pointer.</summary>
    public static Node? Hovered { get; private set; }

    /// <summary>The node that answers for the widget on which the running press began.</summary>
    public static Node? Held { get; private set; }

    /// <summary>Clicks a node's widgets as the pointer would.</summary>
    public static void Click(Node node)
    {
        Node? hovered = Hovered;
        Hovered = node;
        Tell<IClickHandler>(node, static handler => handler.OnClick());
        Hovered = hovered;
    }

    internal static void Update()
    {
        bool onPanel = !Input.MouseCaptured && Panel.Covers(Input.MousePosition);
        Widget? widget = Input.MouseCaptured || onPanel ? null : Canvas.WidgetAt(Input.MousePosition);
        Node? collider = onPanel || widget.Exists() ? null : ColliderUnderPointer();
        // A canvas that the gaze can work is drawn over what stands in the world, and so it comes first, as it is seen.
        if (Gazing && Camera.Main is { } camera && !onPanel && !widget.Exists()
            && Canvas.WidgetAlong(new Ray(camera.Node.Position, camera.Node.Forward), out Vector3 point) is { } seen)
        {
            (widget, collider, GazePoint) = (seen, null, point);
        }

        IsOverUi = onPanel || widget.Exists();
        Hovered = NodeAnswering(widget?.Node);
        Hover(collider);
        if (Input.WentDown(MouseButton.Left))
        {
            Press();
        }
        else if (Input.IsDown(MouseButton.Left))
        {
            Tell<IPointerHandler>(heldCollider, static handler => handler.OnPointerDrag());
        }
        else
        {
            Release();
        }
    }

    private static Node? NodeAnswering(Node? node)
    {
        while (node.Exists() && !node.Components.Exists(static c => c is Control or IClickHandler or IPressHandler))
        {
            node = node.Get<Canvas>().Exists() ? null : node.Parent;
        }

        return node;
    }

    /// <summary>Whether the pointer is the gaze through the middle of the view, and not the cursor.</summary>
    private static bool Gazing => (Input.MouseCaptured && FollowsGaze) || (!Input.MouseCaptured && Screen.Stereo);

    private static Node? ColliderUnderPointer()
    {
        GazePoint = null;
        if (Camera.Main is not { } camera || (Input.MouseCaptured && !FollowsGaze))
        {
            return null;
        }

        bool gazing = Input.MouseCaptured || Screen.Stereo;
        Ray ray = gazing
            ? new Ray(camera.Node.Position, camera.Node.Forward)
            : camera.ScreenPointToRay(Input.MousePosition);
        if (!Physics.Raycast(ray, out RayHit hit, Reach, camera.CullingMask))
        {
            return null;
        }

        GazePoint = gazing ? hit.Point : null;
        return hit.Node;
    }

    private static void Hover(Node? collider)
    {
        if (collider == hoveredCollider)
        {
            return;
        }

        Node? left = hoveredCollider;
        hoveredCollider = collider;
        Tell<IPointerHandler>(left, static handler => handler.OnPointerLeave());
        Tell<PointerTrigger>(left, static trigger => trigger.Leave());
        Tell<IPointerHandler>(collider, static handler => handler.OnPointerEnter());
        Tell<PointerTrigger>(collider, static trigger => trigger.Enter());
    }

    private static void Press()
    {
        if (IsOverUi)
        {
            Input.DropMouseTouch();
        }

        (Held, heldCollider) = (Hovered, hoveredCollider);
        Tell<IPressHandler>(Held, static handler => handler.OnPress(true));
        Tell<IPointerHandler>(heldCollider, static handler => handler.OnPointerPress());
        Tell<PointerTrigger>(heldCollider, static trigger => trigger.Press());
    }

    private static void Release()
    {
        (Node? widget, Node? collider) = (Held, heldCollider);
        (Held, heldCollider) = (null, null);
        Tell<IPressHandler>(widget, static handler => handler.OnPress(false));
        Tell<IClickHandler>(widget == Hovered ? widget : null, static handler => handler.OnClick());
        Tell<IPointerHandler>(collider, static handler => handler.OnPointerRelease());
    }

    private static void Tell<T>(Node? node, Action<T> message)
        where T : class
    {
        for (int i = 0; node.Exists() && i < node.Components.Count; i++)
        {
            try
            {
                if (node.Components[i] is T listener)
                {
                    message(listener);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
