using Raylib_cs;
using MouseButton = Ashvale.Engine.MouseButton;

namespace Ashvale.Desktop;

/// <summary>Feeds the mouse buttons to the engine, also a click that begins and ends between two polls.</summary>
/// <remarks>
/// The window library keeps only a button's last state, but keeps it twice: as a button and as a touch, either of
/// which reads as "down". So before a poll we mark the button's copy as down. If the mark is gone afterwards, a release
/// has wiped it; and once it is cleared, the touch's copy tells the true state.
/// </remarks>
internal sealed class MouseButtons
{
    private const uint ButtonUpEvent = 5;
    private const uint ButtonDownEvent = 6;
    private const double ResizeSettleSeconds = 0.5;

    private static readonly (MouseButton Button, Raylib_cs.MouseButton Source)[] Map =
    [
        (MouseButton.Left, Raylib_cs.MouseButton.Left),
        (MouseButton.Right, Raylib_cs.MouseButton.Right),
        (MouseButton.Middle, Raylib_cs.MouseButton.Middle),
    ];

    private readonly bool[] held = new bool[Map.Length];
    private double resizedAt;

    public void BeforePoll()
    {
        foreach ((_, Raylib_cs.MouseButton source) in Map)
        {
            Play(ButtonDownEvent, source);
        }
    }

    public void AfterPoll()
    {
        if (Raylib.IsWindowResized())
        {
            resizedAt = Raylib.GetTime();
        }

        for (int i = 0; i < Map.Length; i++)
        {
            Read(Map[i].Button, Map[i].Source, ref held[i]);
        }
    }

    private static unsafe void Play(uint type, Raylib_cs.MouseButton source)
    {
        var played = new AutomationEvent { Type = type };
        played.Params[0] = (int)source;
        Raylib.PlayAutomationEvent(played);
    }

    private void Read(MouseButton button, Raylib_cs.MouseButton source, ref bool wasDown)
    {
        bool released = !Raylib.IsMouseButtonDown(source);
        Play(ButtonUpEvent, source);
        bool down = Raylib.IsMouseButtonDown(source);
        if (down && !wasDown)
        {
            Input.Press(button);
        }
        else if (!down && wasDown)
        {
            Input.Release(button);
        }
        else if (released && Raylib.GetTime() - resizedAt > ResizeSettleSeconds)
        {
            // A double click on the title bar maximises the window and ends inside it, with a release that is no click.
            Input.Tap(button);
        }

        wasDown = down;
    }
}
