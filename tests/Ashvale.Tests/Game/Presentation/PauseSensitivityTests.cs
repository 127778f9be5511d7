/*
 * Moving the slider in the pause panel must store its value in the user data and raise the changed
 * flag, which is cleared first so that a true can come only from the slider.
 */
using RProject;

namespace Ashvale.Tests;

public sealed class PauseSensitivityTests : BattleTest
{
    [Fact]
    public void TheSensitivityChosenInThePauseIsMarkedForTheNextSave()
    {
        Launch();
        Play(FirstMission);
        Input.Tap(Key.Escape);
        Step(3);
        IngameGUIController screens = World.FindComponent<IngameGUIController>()!;
        Assert.True(screens.panelPauseController.IsActive);

        Game.isGameResourceChanged = false;
        screens.panelPauseController.GetInChildren<Slider>()!.Value = 17;
        Assert.Equal((17f, true), (Game.userData.adjustmentAcceleration, Game.isGameResourceChanged));
    }
}
