/*
 * Sends mouse and key events to Input and steps the world to see what is reported: a press and its
 * release must show in separate steps, while captured movements add up.
 */
namespace Ashvale.Tests;

public sealed class InputTests : WorldTest
{
    [Fact]
    public void APressAndReleaseBetweenTwoFramesAreBothSeenWhereTheyHappened()
    {
        Input.MoveMouseTo(new Vector2(10, 20));
        Input.Tap(MouseButton.Left);
        // The touch must keep (10, 20) although the mouse moves on before the first step.
        Input.MoveMouseTo(new Vector2(500, 500));
        Input.Tap(Key.R);

        Step();
        Assert.Equal(new Touch(0, TouchPhase.Began, new Vector2(10, 20), default, 1), Assert.Single(Input.Touches));
        Step();
        Assert.Equal(new Touch(0, TouchPhase.Ended, new Vector2(10, 20), default, 1), Assert.Single(Input.Touches));
        Step();
        Assert.Empty(Input.Touches);
        Assert.True(Input.WentDown(Key.R));
        Step();
        Assert.True(Input.WentUp(Key.R));
    }

    [Fact]
    public void TheCapturedMouseIsAMotionlessTouchThatEndsWithTheCapture()
    {
        Input.MouseCaptured = true;
        Input.Press(MouseButton.Left);
        Step();
        Input.MoveMouseBy(new Vector2(3, 4));
        Input.MoveMouseBy(new Vector2(1, 1));
        Step();
        Assert.Equal(new Vector2(4, 5), Input.MouseDelta);
        Assert.Equal(TouchPhase.Stationary, Input.Touches[0].Phase);

        // Ending the capture ends the touch but not the button, which stays down because no
        // release was sent.
        Input.MouseCaptured = false;
        Step();
        Assert.Empty(Input.Touches);
        Assert.True(Input.IsDown(MouseButton.Left));
    }
}
