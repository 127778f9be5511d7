using Ashvale.Content.Screens;
using RProject;

namespace Ashvale.Workbench.Play;

public sealed partial class Menus
{
    private const float ResultSeconds = 3;
    private const float LongestGaze = 2.5f * VRButton.TIME_NORMAL;

    private static bool InHeadset => VRController.instance.isCardboard;

    public void Pause()
    {
        driver.Tap(Key.Escape);
        driver.WaitFor("the pause screen", () => Game.pauseMenuOpened, seconds: 1);
        driver.Wait(ReadingSeconds);
    }

    public void Resume() => Pick("ButtonResume", "Pause_Resume", () => !Game.pauseMenuOpened);

    /// <summary>Leaves for the map from the result screen or from the pause screen.</summary>
    public void GoHome()
    {
        ReadResult();
        Pick("ButtonHome", Game.isGameEnded ? "Ingame_Home" : "Pause_Home", () => Game.isLoading);
        AwaitMap();
    }

    /// <summary>Starts the mission again from the result screen or from the pause screen.</summary>
    public void Retry()
    {
        ReadResult();
        Pick("ButtonRetry", Game.isGameEnded ? "Ingame_Retry" : "Pause_Retry", () => Game.isLoading);
        AwaitBattle();
    }

    private void ReadResult()
    {
        if (Game.isGameEnded)
        {
            var finale = World.FindComponent<WaitsForBossFinale>();
            driver.WaitFor("the boss's end", () => finale is not { IsWaiting: true });
            driver.Wait(ResultSeconds);
        }
    }

    /// <summary>Clicks a flat button, or gazes at its twin in the headset, long enough to confirm too.</summary>
    private void Pick(string flatButton, string headsetButton, Func<bool> isDone)
    {
        if (InHeadset)
        {
            driver.PointAt(Driver.Shown(headsetButton));
        }
        else
        {
            driver.Click(flatButton);
        }

        driver.WaitFor($"\"{(InHeadset ? headsetButton : flatButton)}\" to answer", isDone, LongestGaze);
    }
}
