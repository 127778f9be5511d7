/*
 * Draws a small window with two toggles, each a button marked X while it is on. OnPanel draws it
 * only when render is set and cheats are enabled, and keeps the returned rectangle so that a
 * dragged window stays where it was left.
 */
namespace RProject;

/// <summary>A developer window with two switches for simulating store faults, which nothing reads.</summary>
public class HUDPAYMENT : Component
{
    public bool render;
    public Rect startRect = new(80, 540, 150, 100);
    public bool updateColor = true;
    public bool allowDrag = true;
    public Colour color = Colour.White;
    public bool isFailedRequestPayload;
    public bool isFailedVerify;

    public string sFailedRequestPayload => isFailedRequestPayload ? "X" : "";

    public string sFailedVerify => isFailedVerify ? "X" : "";

    protected override void OnPanel()
    {
        if (!render || !RSystem.instance.isUseCheat)
        {
            return;
        }

        Panel.Colour = updateColor ? color : Colour.White;
        startRect = Panel.Window(startRect, "", allowDrag, DrawSwitches);
        // The colour belongs to the panel as a whole, so it is put back to keep the tint off later
        // drawing.
        Panel.Colour = Colour.White;
    }

    private void DrawSwitches()
    {
        // A press returns true and flips the flag; no press leaves it as it was.
        isFailedRequestPayload ^= Switch("Payload", sFailedRequestPayload, top: 20);
        isFailedVerify ^= Switch("Verify", sFailedVerify, top: 50);
    }

    private bool Switch(string name, string mark, float top)
    {
        Panel.Label(new Rect(10, top, startRect.Width - 50, 30), name);
        return Panel.Button(new Rect(startRect.Width - 35, top, 25, 25), mark);
    }
}
