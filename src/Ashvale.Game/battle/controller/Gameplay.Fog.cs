/*
 * Sets the scene's fog when it starts and then steers its density: along the scene's curve during
 * play, and down to clear air after a win. The fade starts from lastFog and fogTime, which
 * SetExitBattle sets. With fog disabled in StartFog, UpdateFog does nothing.
 */
namespace RProject;

public sealed partial class Gameplay
{
    private const int LowestQualityWithoutFog = 2;
    private const float FogClearSeconds = 4;

    private float lastFog;
    private float fogTime;

    private static void StartFog(SceneInfo scene)
    {
        var air = Atmosphere.Current;
        if (Quality.Level >= LowestQualityWithoutFog)
        {
            air.FogEnabled = false;
            return;
        }

        air.FogEnabled = scene.fogColor.A > 0;
        air.FogColour = scene.fogColor;
        air.FogDensity = FogDensityAt(scene, 0);
    }

    /// <summary>
    /// The curve blends from fog.X to fog.Y: with 0.01 and 0.05, a curve value of 0.25 gives 0.02.
    /// </summary>
    private static float FogDensityAt(SceneInfo scene, float progress) =>
        scene.fog.X + scene.curveFog.Evaluate(progress) * (scene.fog.Y - scene.fog.X);

    private void UpdateFog()
    {
        var air = Atmosphere.Current;
        if (!air.FogEnabled || Time.Scale <= 0 || generator?.getDefendLocation() is not { } location)
        {
            return;
        }

        if (Game.BattleResult >= 1)
        {
            // Dividing by the time scale keeps the fade at real speed in slow motion; the check
            // above rules out a scale of zero.
            fogTime += Time.Delta / Time.Scale;
            float cleared = RUtil.easeOutExpo(Math.Clamp(fogTime, 0, FogClearSeconds), 0, 1, FogClearSeconds);
            air.FogDensity = Maths.Lerp(lastFog, 0, cleared);
            return;
        }

        // The scene's duration is in minutes. At progress 1.25 an endless scene starts over at
        // 0.25, while others stay at 1.
        float progress = Game.mapPlayingTime / (location.scene.duration * 60);
        air.FogDensity = FogDensityAt(location.scene, location.isEndless() ? progress % 1 : Math.Clamp(progress, 0, 1));
    }
}
