/*
 * Draws a button and three sliders, and writes the slider values to the gun's material on each
 * panel pass. The fields hold the values between passes, so each slider starts from what it
 * returned last time.
 */
namespace RProject;

/// <summary>A developers' panel for tuning a gun's material.</summary>
public sealed class TestGun : Component
{
    private const int Left = 10;
    private const int Width = 150;

    public Node MainGun = null!;
    public float hSliderValue = 1;
    public float floatReflection = 1;
    public float floatShininess = 0.3f;
    public int yPosition = 10;

    protected override void OnPanel()
    {
        int y = yPosition;
        // The button stands first in the condition, so it is drawn even when the node has no
        // MyRotation to toggle.
        if (Panel.Button(new Rect(Left, y, Width, 30), "Turn off rotation") && Node.Get<MyRotation>() is { } rotation)
        {
            rotation.Enabled = !rotation.Enabled;
        }

        y += 35;
        hSliderValue = Row(ref y, "Main color", hSliderValue);
        floatShininess = Row(ref y, "Shininess", floatShininess);
        floatReflection = Row(ref y, "Reflect color", floatReflection);

        var material = MainGun.Require<Renderer>().OwnMaterial();
        material.Colour = Grey(hSliderValue);
        material.Set("_Shininess", floatShininess);
        material.Set("_ReflectColor", Grey(floatReflection));
    }

    private static Colour Grey(float value) => new(value, value, value, 1);

    /// <summary>
    /// Moves y on by 35 for the next row. With yPosition 10 the first label is at 45, its slider at
    /// 70 and the second label at 80.
    /// </summary>
    private static float Row(ref int y, string title, float value)
    {
        Panel.Label(new Rect(Left, y, Width, 30), title);
        y += 25;
        value = Panel.Slider(new Rect(Left, y, Width, 10), value, 0, 1);
        y += 10;
        return value;
    }
}
