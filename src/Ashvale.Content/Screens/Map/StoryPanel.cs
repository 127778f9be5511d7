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
        Node panel = screen.AddPanel("Dialogue", Place.Top(-100, 76, 860, 196));
        panel.Add<BoxCollider>();
        panel.SetActive(false);
        story.dialog = panel.Add<CanvasGroup>(group => group.Alpha = 0);
        story.bg = panel.Require<Picture>();
        story.icon = panel.AddPicture("Portrait", GuidePortrait.Wren, Place.Left(32, 0, 140, 140));
        panel.AddLabel("Name", "WREN", Place.TopLeft(192, 24, 300, 30), Theme.ButtonSize, Theme.Accent, TextAlign.Left);
        story.text = panel.AddText("Text", "", Place.TopLeft(192, 56, 630, 82), align: TextAlign.Left);
        story.text.Rise = 1;
        Place corner = Place.BottomRight(36, 18, 170, 44);
        panel.AddButton("ButtonContinue", "Continue", corner, story.HideDialogue, primary: true).Shortcut = Key.Enter;
        story.hints = [.. Enum.GetValues<DialogueID>().Select(hints.GetValueOrDefault)];
    }
}
