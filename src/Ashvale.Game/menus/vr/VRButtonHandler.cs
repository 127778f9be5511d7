/*
 * Turns pointer enter, leave and press into ButtonEvents on the system's bus, tinting the renderer
 * while the pointer is over it. Only clicks are held back by the delay; hover events pass at once.
 */
namespace RProject;

/// <summary>A lighter button in the world, with no gaze click and a least time between two clicks.</summary>
public class VRButtonHandler : Component
{
    public float delayAfter;
    public VRTextMesh? text;
    public MeshRenderer? renderer;
    public Colour colorOver = Colour.White;

    private float lastClicked;

    public void OnGazeEnter()
    {
        // Skips tint and event alike when the system object is gone.
        if (RSystem.instance.Exists())
        {
            renderer?.Overrides.Set(MaterialNames.Colour, colorOver);
            Post(ButtonEvent.State.MouseOver);
        }
    }

    public void OnGazeExit()
    {
        if (RSystem.instance.Exists())
        {
            renderer?.Overrides.Clear();
            Post(ButtonEvent.State.MouseExit);
        }
    }

    public void OnGazeTrigger()
    {
        // With a delay of 0.5, a click at 2.0 blocks others until 2.5. A refused click does not
        // extend the wait, as lastClicked moves only on an accepted one.
        if (Time.Now >= lastClicked + delayAfter)
        {
            lastClicked = Time.Now;
            Post(ButtonEvent.State.Clicked);
        }
    }

    protected override void OnStart()
    {
        PointerTrigger eventTrigger = Node.GetOrAdd<PointerTrigger>();
        eventTrigger.Entered += OnGazeEnter;
        eventTrigger.Left += OnGazeExit;
        eventTrigger.Pressed += OnGazeTrigger;
    }

    private void Post(ButtonEvent.State state) => RSystem.instance.EventBus.post(new ButtonEvent(state, Node));
}
