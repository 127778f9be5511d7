/*
 * Steps small scenes through time and reads the state that components for looping clips, light
 * curves, clouds, screen holes, timed removal and fades leave behind. Each test builds its nodes
 * in code, sets the component's fields and then steps to chosen moments. The seconds given to
 * StepUntil are upper limits, so they also bound how late a change may come.
 */
using RProject;

namespace Ashvale.Tests;

/// <summary>The timed decorations that no scene places.</summary>
public sealed class DecorationTests : GameTest
{
    [Fact]
    public void AClipWithPausesHidesItsObjectAfterEachPlay()
    {
        var flag = new Node("Flag");
        Clip wave = new ClipBuilder("Wave", 2).Position("", time => Vector3.Right * time).Build();
        ClipPlayer player = new Node("Pole").Add<ClipPlayer>(clips => clips.DefaultClip = wave);
        player.Add(wave);
        player.Node.Add<speedController>(pace => (pace.isDelay, pace.timeDelay, pace.objReference) = (true, 1, flag));

        // The steps add up, so the flag is read at 3.9, 4.5, 5.5 and 9.5 seconds.
        foreach ((float seconds, bool shown) in ((float, bool)[])[(3.9f, true), (0.6f, false), (1, true), (4, false)])
        {
            StepSeconds(seconds);
            Assert.Equal(shown, flag.IsActive);
        }
    }

    [Fact]
    public void ADelayedLightReadsItsCurveAtTheTimeSinceItWasMade()
    {
        Light lamp = new Node("Lamp").Add<Light>(light => light.Intensity = 0);
        lamp.Node.Add<SC_EF_LightAnim_01>(
            flicker => (flicker.LightAnimCurve, flicker.DelayLight) = (Curve.Linear((0, 0), (1, 1)), 0.5f));

        StepUntil(() => lamp.Intensity > 0, seconds: 1);

        // The curve gives back the time it is read at, so a first glow near 0.6 shows a clock that
        // ran through the delay; one started after it would give almost 0.
        Assert.InRange(lamp.Intensity, 0.55f, 0.65f);
    }

    [Fact]
    public void ThreeCloudsSetOutInTurnAndOneThatArrivesIsReplaced()
    {
        var sky = new Node("Sky");
        Enviroment_Cloud clouds = sky.Add<Enviroment_Cloud>(layer =>
        {
            layer.Top = layer.Bottom = layer.Left = layer.Right = layer.ViewCamera = new Node("Mark");
            layer.Container = sky;
        });
        Step(2);
        Assert.Empty(sky.Children);

        RSystem.useMapEffect_Cloud = true;
        Step();
        Node first = sky.Children[^1];
        // The last child has no delay and sets out first, which is why it is the one watched until
        // it goes.
        Assert.Equal([20f, 10f, 0f], sky.Children.Select(cloud => cloud.Require<PositionTweener>().Delay));

        StepUntil(() => !first.Exists(), seconds: 70);
        Step();
        Assert.Equal(Enviroment_Cloud.MAX_CLOUD, clouds.Container.Children.Count);
    }

    [Fact]
    public void ATriggerShowsAScreenHoleThatHasFadedWhenItGoesBack()
    {
        Pool pool = EffectPoolManager.instance.pool!;
        new Node("Trigger").Add<HoleBulletEff>(hole => (hole.autoShow, hole.delay, hole.alive) = (true, 0.5f, 3));
        StepSeconds(2.9f);
        // The delay of 0.5 and the life of 3 end at 3.5 seconds, so the hole is still whole at
        // 2.9. The picture is kept here because the pool's list is empty when its alpha is read
        // again.
        Picture picture = Assert.Single(pool.Spawned).Require<HoleBulletEff>().hole1;
        Assert.Equal(1, picture.Alpha);

        StepUntil(() => pool.Spawned.Count == 0, seconds: 0.7f);
        Assert.InRange(picture.Alpha, 0, 0.1f);
    }

    [Fact]
    public void OnlyTheWallClockRemovesAnObjectWhileTheGameIsPaused()
    {
        Node byClock = new Node("Clock").Add<DestroyIgnoreTimeScale>().Node;
        Node byGame = new Node("Game").Add<AutoDestroyObj>(life => life.time = 1).Node;
        Time.Scale = 0;
        StepSeconds(10.1f);
        Assert.Equal((false, true), (byClock.Exists(), byGame.Exists()));
    }

    [Fact]
    public void AFadeEndsOnItsValueAndOneStartedByAFadeWaitsAFrame()
    {
        FadeController fades = new Node("Fades").Add<FadeController>();
        CanvasGroup group = new Node("Panel").Add<CanvasGroup>();
        fades.Fade(0, _ => fades.FadeCanvasGroup(group, 0, 0.5f, 1));
        Step();
        Assert.Equal(1, group.Alpha);

        StepSeconds(0.5f);
        // Halfway through its one second, a fade from 0 to 0.5 stands at 0.25.
        Assert.Equal(0.25f, group.Alpha, 0.02f);
        StepSeconds(1);
        Assert.Equal((0.5f, 0), (group.Alpha, fades.fadeObjests.Count));
    }
}
