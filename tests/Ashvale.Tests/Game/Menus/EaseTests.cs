/*
 * Checks the easing curves at fixed moments and two text tweens that play on a Label. The curves
 * are plain functions fetched by name and called directly, while the tweens are components that
 * advance as the world is stepped.
 */
using RProject;

namespace Ashvale.Tests;

public sealed class EaseTests : GameTest
{
    [Theory]
    [InlineData(nameof(Ease.easeInOutSine), 0f, 14.645f, 50f, 100f)]
    [InlineData(nameof(Ease.easeInOutCubic), 0f, 6.25f, 50f, 100f)]
    [InlineData(nameof(Ease.easeInOutExpo), 0.0488f, 1.5625f, 50f, 99.951f)]
    [InlineData(nameof(Ease.easeOutCubic), 0f, 57.8125f, 87.5f, 100f)]
    [InlineData(nameof(Ease.easeOutQuad), 0f, 43.75f, 75f, 100f)]
    [InlineData(nameof(Ease.easeOutBounce1), 0f, 47.266f, 76.5625f, 100f)]
    [InlineData(nameof(Ease.easeOutElastic), 0f, 82.322f, 96.875f, 100f)]
    [InlineData(nameof(Ease.easeUpSine), 0f, 50f, 0f, 100f)]
    [InlineData(nameof(Ease.downLinear), 100f, 50f, 100f, 0f)]
    [InlineData(nameof(Ease.easeUpDownCubic), 0f, 50f, 100f, 0f)]
    [InlineData(nameof(Ease.easeDownUpLinear), 100f, 50f, 0f, 100f)]
    public void ACurvePassesItsMarksAndHasEndedAtDurationZero(
        string name, float start, float quarter, float half, float end)
    {
        var curve = typeof(Ease).GetMethod(name)!.CreateDelegate<Func<float, float, float, float, float>>();
        // The arguments are time, start, change and duration. With a start of 7, a change of 100
        // and a duration of 4, easeOutQuad at time 1 gives 7 + 100 * (1 - 0.75 * 0.75) = 50.75.
        Assert.Equal(start + 7f, curve(0f, 7f, 100f, 4f), 0.01f);
        Assert.Equal(quarter + 7f, curve(1f, 7f, 100f, 4f), 0.01f);
        Assert.Equal(half + 7f, curve(2f, 7f, 100f, 4f), 0.01f);
        Assert.Equal(end + 7f, curve(4f, 7f, 100f, 4f), 0.01f);
        // At duration zero a curve must give its end rather than divide by zero. The wider
        // tolerance lets easeInOutExpo return 100 where its mark is 99.951.
        Assert.Equal(end + 7f, curve(0f, 7f, 100f, 0f), 0.1f);
    }

    [Fact]
    public void ATextIsRevealedBehindItsTailAndCompletesOnce()
    {
        const string text = "twenty letters stand";
        int completions = 0;
        Label label = new Node("Text").Add<Label>();
        TweenTextMatrix reveal = label.Node.Add<TweenTextMatrix>(tween => tween.OnComplete = () => completions++);
        reveal.PlayEffText(text);

        Step(10);
        Assert.StartsWith(text[..10], label.Text);
        // Ten of the twenty letters are revealed, and a tail of five characters follows them.
        Assert.Equal(15, label.Text.Length);
        Step(12);
        Assert.Equal((text, 1), (label.Text, completions));
    }

    [Fact]
    public void ACounterRunsOnlyWhenItsCharacterOfTheCodeIsSet()
    {
        Label label = new Node("Cash").Add<Label>(cash => cash.Text = "12500");
        // The index counts from zero, so "10" holds a 0 for this counter and leaves the text
        // alone. "01" starts it, and its finished text gains the separator.
        TweenNumber counter = label.Node.Add<TweenNumber>(tween => (tween.indexCode, tween.dur) = (1, 1f));
        counter.Play("10");
        StepSeconds(2f);
        Assert.Equal("12500", label.Text);

        counter.Play("01");
        StepSeconds(2f);
        Assert.Equal("12,500", label.Text);
    }
}
