using DataNetworkTransfer;
using RProject;

namespace Ashvale.Content.Screens;

/// <summary>Says under a closed Retry why it is closed: the energy that a retry needs, against what is left.</summary>
internal sealed class RetryNeeds : Component
{
    public Label Note { get; set; } = null!;

    public int Needed { get; set; }

    public static string Why(int needed, int left) =>
        left <= 0 ? "Out of energy" : $"Needs {needed} energy, you have {left}";

    protected override void OnLateUpdate()
    {
        bool isClosed = !Node.Require<Button>().Interactable;
        Note.Enabled = isClosed;
        if (isClosed)
        {
            UserData user = RSystem.instance.userData;
            Note.Text = Why(Needed, user.lives + user.livesPlus);

            // The panel dims all that lies on a closed button; this must still be read.
            Note.Colour = Theme.Danger.Shaded(1.15f);
        }
    }
}
