using RProject;
using DialogueID = RProject.RSystem.DialogueID;

namespace Ashvale.Content.Screens;

/// <summary>The panel in which the guide speaks, above the city and clear of the shelf.</summary>
public static class StoryPanel
{
    private const int Order = 30;

    public static void Build(Node menu, Dictionary<DialogueID, Node> hints)
    {
        Node screen = Widgets.FlatScreen("Story", menu, Order);
        GameDialogueController story = screen.Add<GameDialogueController>();
        // In stereo the gun card stands at the right of an eye's narrower view, and the panel keeps left of it.
        Node panel = screen.AddPanel("Dialogue", Place.TopLeft(Theme.Margin - 4, 66, 876, 186));
        panel.Add<StereoSize>().InStereo = new Vector2(600, 226);
        panel.Add<BoxCollider>();
        panel.SetActive(false);
        story.dialog = panel.Add<CanvasGroup>(group => group.Alpha = 0);
        story.bg = panel.Require<Picture>();
        story.icon = panel.AddPicture("Portrait", GuidePortrait.Wren, Place.Left(36, 0, 136, 136));
        panel.AddLabel("Name", "WREN", Place.TopLeft(192, 20, 300, 30), Theme.ButtonSize, Theme.Accent, TextAlign.Left);
        story.text = panel.AddText("Text", "", Place.TopLeft(192, 50, 650, 80), align: TextAlign.Left);
        story.text.Node.Add<StereoSize>().InStereo = new Vector2(380, 130);
        story.text.Rise = 1;
        Place corner = Place.BottomRight(36, 16, 170, 42);
        panel.AddButton("ButtonContinue", "Continue", corner, story.HideDialogue, primary: true).Shortcut = Key.Enter;
        story.hints = [.. Enum.GetValues<DialogueID>().Select(hints.GetValueOrDefault)];
    }
}
