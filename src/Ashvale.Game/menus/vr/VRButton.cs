namespace RProject;

/// <summary>A clickable thing in the world. It only posts events; the menus know it by name and act.</summary>
public partial class VRButton : Component
{
    public const float TIME_NORMAL = 1.5f;
    public const float TIME_SLOW = 1.5f;
    public const string CityBaseName = "cityBase";

    public static EventBus? eventBus;

    /// <summary>The progress of the one running gaze dwell, from 0 to 1.</summary>
    public static float timerOver;

    public int iTag = -1;
    public bool mouse_over;
    public bool isInteractive = true;
    public bool disableColor;

    private readonly Dictionary<Label, Colour> allTexts = [];
    private readonly Dictionary<TextMesh, Colour> allTextMeshes = [];

    static VRButton() => World.OnReset(() => (eventBus, timerOver) = (null, 0));

    /// <summary>The seconds of gaze that click it; none arms no gaze click.</summary>
    public float looking { get; set; }

    /// <summary>Lets a gaze click the button on a node, as listeners do when the pointer comes onto it.</summary>
    public static void Arm(Node button) => button.Get<VRButton>()?.looking = TIME_NORMAL;

    public void OnGazeEnter()
    {
        if (!Enabled)
        {
            return;
        }

        timerOver = 0;
        mouse_over = true;
        if (isInteractive)
        {
            Post(ButtonEvent.State.MouseOver);
            highlightColor();
        }
    }

    public void OnGazeExit()
    {
        if (!Enabled)
        {
            return;
        }

        looking = timerOver = 0;
        mouse_over = false;
        if (isInteractive)
        {
            Post(ButtonEvent.State.MouseExit);
            normalColor();
        }
    }

    public void OnGazeTrigger()
    {
        CDebug.Log("OnGazeTrigger 1");
        if (!Enabled || !isInteractive)
        {
            return;
        }

        if (eventBus is not null)
        {
            CDebug.Log("OnGazeTrigger 2");
            Post(ButtonEvent.State.Clicked);
        }

        normalColor();
    }

    /// <summary>One frame of the gaze dwell, run by the pointer ray.</summary>
    /// <returns>Whether it clicked.</returns>
    public bool Update_()
    {
        if (RSystem.instance.hasHandController || looking <= 0)
        {
            return false;
        }

        timerOver += Time.UnscaledDelta / looking;
        if (timerOver < 1)
        {
            return false;
        }

        OnGazeTrigger();
        looking = timerOver = 0;
        return true;
    }

    /// <summary>Takes the present colours of its texts as their normal ones.</summary>
    public void refreshDisplay()
    {
        allTexts.Clear();
        allTextMeshes.Clear();
        foreach (Label label in Node.GetAllInChildren<Label>(includeInactive: true))
        {
            allTexts[label] = label.Colour;
        }

        foreach (TextMesh mesh in Node.GetAllInChildren<TextMesh>(includeInactive: true))
        {
            allTextMeshes[mesh] = mesh.Colour;
        }
    }

    public void highlightColor() => TintTexts(highlighted: true);

    public void normalColor() => TintTexts(highlighted: false);

    protected override void OnStart()
    {
        PointerTrigger eventTrigger = Node.GetOrAdd<PointerTrigger>();
        eventTrigger.Entered += OnGazeEnter;
        eventTrigger.Left += OnGazeExit;
        eventTrigger.Pressed += OnGazeTrigger;
        refreshDisplay();
        if (Node.Name == CityBaseName)
        {
            isCityBase = true;
        }
    }

    private void Post(ButtonEvent.State state) => eventBus?.post(new ButtonEvent(state, Node));

    private void TintTexts(bool highlighted)
    {
        if (disableColor)
        {
            return;
        }

        foreach ((Label label, Colour normal) in allTexts)
        {
            label.Colour = highlighted ? HighlightColour() : normal;
        }

        foreach ((TextMesh mesh, Colour normal) in allTextMeshes)
        {
            mesh.Colour = highlighted ? HighlightColour() : normal;
        }
    }

    private static Colour HighlightColour() => RSystem.instance.getColor(RSystem.ColorIndex.CONFIRMATION);
}
