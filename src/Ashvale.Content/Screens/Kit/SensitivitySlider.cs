using RProject;

namespace Ashvale.Content.Screens;

/// <summary>
/// The look sensitivity's slider. Every panel needs the same range, or one would clamp the other's; the neutral 100%
/// stands in the middle, as a player expects of it.
/// </summary>
public static class SensitivitySlider
{
    private const float Highest = 30;

    public static Slider AddSensitivitySlider(this Node parent, Place place, Action<float> changed)
    {
        Slider slider = parent.AddSlider("Slider", place, OvrRaycastSystem.LowestSensitivity, Highest, changed);
        slider.WholeNumbers = true;
        slider.Middle = OvrRaycastSystem.NeutralSensitivity;
        return slider;
    }
}
