/*
 * Brings the game back to an idle map from whatever state it is in, using only what a player could
 * press or gaze at. Take repeats Move, which reads the screen afresh and makes at most one move,
 * then lets a second pass so that the game can answer. No plan is kept between moves, so screens
 * may come in any order.
 */
using RProject;

namespace Ashvale.Workbench.Play;

/// <summary>Shows that a sensible player gets from wherever the game stands back to the map.</summary>
internal sealed class WayOut(Driver driver)
{
    private const int MostMoves = 40;

    private static readonly string[] FlatExits =
    [
        "Cancel", "Skip", "ButtonOk", "ButtonLater", "ButtonStay", "ButtonCancel", "ButtonCancelReset", "ButtonDone",
        "ButtonClose", "ButtonContinue", "ButtonHome",
    ];

    private static readonly string[] HeadsetExits = ["Ingame_Home", "Pause_Home"];

    private static RSystem Game => RSystem.instance;

    private static bool IsHome =>
        Game is { gameCurState: GameState.GAME_STATE_MAP, isLoading: false, DialogueShowing: false }
        && Time.Scale == 1
        && FlatExit is null;

    /// <summary>
    /// Takes the first match in the order of the controls, not of the names. With the mouse
    /// captured no control is in reach, so this is null.
    /// </summary>
    private static Node? FlatExit => Paws.ControlsInReach.FirstOrDefault(control => FlatExits.Contains(control.Name));

    /// <exception cref="PlayException">There is none.</exception>
    public void Take()
    {
        for (int moves = 0; !IsHome; moves++)
        {
            // Reached only after IsHome has failed again, so the fortieth move may still succeed.
            if (moves == MostMoves)
            {
                throw new PlayException("Stalled: there is no way back to the map.");
            }

            Move();
            driver.Wait(1);
        }
    }

    private void Move()
    {
        if (FlatExit is { } button)
        {
            driver.Click(button);
        }
        else if (HeadsetExits.Select(World.Find).FirstOrDefault(found => found.Exists()) is { } sign)
        {
            driver.PointAt(sign);
            // Resting the gaze on the sign does the pressing, so no click follows.
            driver.Wait(VRButton.TIME_NORMAL);
        }
        else if (Game is { gameCurState: GameState.GAME_STATE_ACTION_PHRASE, isGameEnded: false })
        {
            driver.Tap(Key.Escape);
        }
    }
}
