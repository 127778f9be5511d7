/*
 * Maps a headset button to its action by the name of its node, so renaming a node cuts it off.
 * OnButtonEvent looks the action up, then marks the button on hover or runs the action on a click.
 * Choices that need a second click keep that state in the label's text.
 */
namespace RProject;

public sealed partial class IngameGUIController
{
    /// <summary>Dispatches the buttons of the headset's screens by the names of their nodes.</summary>
    public void OnButtonEvent(Event e)
    {
        var buttonEvent = (ButtonEvent)e;
        Node button = buttonEvent.gameObj;
        // With a hand controller that does not press buttons by hand, EndGameController reads the
        // controller itself, so these events are ignored.
        if ((Game.hasHandController && !VRController.instance.useButtonWithHand) || ActionOf(button) is not { } action)
        {
            return;
        }

        if (buttonEvent.state == ButtonEvent.State.MouseOver)
        {
            button.Require<VRButton>().looking = VRButton.TIME_NORMAL;
        }
        else if (buttonEvent.state == ButtonEvent.State.Clicked)
        {
            action();
        }
    }

    private Action? ActionOf(Node button) => button.Name switch
    {
        "Pause_Resume" => pauseController.ExecResume,
        "Pause_Retry" => () => Choose(pauseController.ExecRetry),
        "Pause_Home" => () => Choose(() => GoHomeOnceConfirmed(button)),
        "Ingame_Home" => () => Choose(endgame.ExecHome),
        "Ingame_Retry" => () => RetryOnceConfirmed(button),
        "Pause_Win" => WinAtOnce,
        _ => null,
    };

    private void Choose(Action choice)
    {
        choice();
        PlayGunClick();
    }

    private void GoHomeOnceConfirmed(Node button)
    {
        // The first click only changes the label to Confirm; the second finds it changed and goes
        // home.
        if (!ChoiceLabel.AskToConfirm(button.GetInChildren<Label>(), IngamePauseController.HOME))
        {
            pauseController.ExecHome();
        }
    }

    private void RetryOnceConfirmed(Node button)
    {
        // On the loss view the first test is enough, so the retry happens at once and the label is
        // not touched.
        if (endgame.isLoseScreen()
            || !ChoiceLabel.AskToConfirm(button.GetInChildren<Label>(), EndGameController.TXT_RETRY))
        {
            Choose(endgame.ExecRetry);
        }
    }

    private void WinAtOnce()
    {
        pauseController.ExecResume();
        Gameplay.instance.setWinCheat();
    }
}
