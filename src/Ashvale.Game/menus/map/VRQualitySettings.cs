/*
 * Applies the saved graphics choice to the engine's quality level, the fog and the label;
 * ChangeQuality stores and saves the opposite choice first, then has UpdateQuality read it back.
 */
namespace RProject;

/// <summary>The setting that chooses between high and normal graphics.</summary>
public class VRQualitySettings : Component
{
    private const int NormalFrameRate = 30;

    public Label quality = null!;
    public string qualityHigh = "High";
    public string qualityNormal = "Normal";

    private bool highQuality;

    public void UpdateQuality()
    {
        highQuality = RSystem.instance.userData.qualityGraphic != 0;
        Quality.Level = highQuality ? 1 : 0;
        Atmosphere.Current.FogEnabled = highQuality;
        quality.Text = highQuality ? qualityHigh : qualityNormal;
    }

    public void ChangeQuality()
    {
        RSystem.instance.userData.qualityGraphic = highQuality ? 0 : 1;
        RSystem.instance.SaveQualityGraphic();
        UpdateQuality();
        // UpdateQuality has already refreshed highQuality, so this tests the new choice; a 72 Hz
        // display gives 72, a 20 Hz one 30.
        Quality.TargetFrameRate = highQuality ? Math.Max(NormalFrameRate, Device.RefreshRate) : NormalFrameRate;
        VRSoundManager.instance.playMenuAccept();
    }
}
