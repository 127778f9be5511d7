/*
 * Copies the player's saved values into the controls each time the panel is enabled; the setters
 * pass changes the other way, into the game.
 */
using RProject;

namespace Ashvale.Content.Screens;

/// <summary>Joins the settings panel's sound and sensitivity controls to the player's data.</summary>
public sealed class PlayerSettings : Component
{
    private const float PercentPerStep = 10;

    public Toggle Music { get; set; } = null!;

    public Toggle Effects { get; set; } = null!;

    public Slider Sensitivity { get; set; } = null!;

    public Label SensitivityText { get; set; } = null!;

    public void SetMusic(bool on)
    {
        RSystem.instance.SetMusicEnabled(on);
        VRSoundManager.instance.playMenuAccept();
    }

    public void SetEffects(bool on)
    {
        RSystem.instance.SetEffectsEnabled(on);
        VRSoundManager.instance.playMenuAccept();
    }

    public void SetSensitivity(float value)
    {
        // The bar's handler runs only when the game answers true for the value, but the text below
        // is rewritten either way.
        if (RSystem.instance.SetLookSensitivity(value))
        {
            Sensitivity.Node.Require<SoundProcssBar>().OnSliderChange();
        }

        // Rounded to a whole percentage: 7.5 reads 75%.
        SensitivityText.Text = $"{value * PercentPerStep:0}%";
    }

    protected override void OnEnable()
    {
        Music.IsOn = RSystem.instance.userData.isEnableSoundBG;
        Effects.IsOn = RSystem.instance.userData.isEnableSoundEffect;
        Sensitivity.Value = RSystem.instance.userData.adjustmentAcceleration;
        // Writes the percentage at once, without relying on the slider to report the assignment
        // above.
        SetSensitivity(Sensitivity.Value);
    }
}
