/*
 * Handles two gestures with one set of pointer calls: a click on an ordinary button, and a
 * sideways drag on the city base that scrolls the map. GrabCity stores the finger's position,
 * TurnCity sends each movement, and the release ends the scroll.
 */
namespace RProject;

// The direct press and release of a finger or the mouse, and the drag that turns the city.
public partial class VRButton : IPointerHandler
{
    private bool isCityBase;
    /// <summary>
    /// Zero means that no drag is under way.
    /// </summary>
    private Vector2 posTouch;
    private float deltaTouchX;
    private bool onMouseDown;
    private bool onMouseEnter;

    public void OnPointerPress()
    {
        onMouseDown = onMouseEnter = true;
        GrabCity();
    }

    public void OnPointerEnter()
    {
        onMouseEnter = true;
        if (posTouch == Vector2.Zero)
        {
            GrabCity();
        }
    }

    public void OnPointerLeave() => onMouseEnter = false;

    public void OnPointerDrag() => TurnCity();

    public void OnPointerRelease()
    {
        // Read before the flags are cleared. A press that slides off and is released outside is no
        // click.
        bool clicked = onMouseDown && onMouseEnter && Enabled;
        onMouseDown = onMouseEnter = false;
        if (isCityBase)
        {
            VRMapMenuController.instance?.SetMapScroll(deltaTouchX, true);
            deltaTouchX = 0;
            posTouch = Vector2.Zero;
        }
        else if (clicked && !RSystem.instance.DialogueShowing)
        {
            Post(ButtonEvent.State.Clicked);
        }
    }

    protected override void OnUpdate()
    {
        // Follows a finger that slid onto the city without pressing it; after a press,
        // OnPointerDrag does this.
        if (!onMouseDown)
        {
            TurnCity();
        }
    }

    private void GrabCity()
    {
        if (isCityBase && Input.Touches is [var touch, ..])
        {
            posTouch = touch.Position;
        }
    }

    private void TurnCity()
    {
        if (posTouch == Vector2.Zero || RSystem.instance.DialogueShowing)
        {
            return;
        }

        if (Input.Touches is not [var touch, ..])
        {
            posTouch = Vector2.Zero;
            return;
        }

        // The step since the last call, not the whole drag: from 300 to 280 gives 20.
        deltaTouchX = posTouch.X - touch.Position.X;
        VRMapMenuController.instance?.SetMapScroll(deltaTouchX, false);
        posTouch = touch.Position;
    }
}
