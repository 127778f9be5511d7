using RProject;
using DialogueID = RProject.RSystem.DialogueID;

namespace Ashvale.Content.Screens;

/// <summary>The panel in which the guide speaks, above the city and clear of the shelf.</summary>
public static class StoryPanel
{
    private const int Order = 30;
    private const float PanelInStereo = 464;
    private const float PortraitLeft = 36;
    private const float PortraitInStereo = 88;
    private const float WordsRight = 34;
    private const float WordsWidth = 650;

    // From the portrait's right edge to the words' right margin.
    private const float WordsInStereo = PanelInStereo - PortraitLeft - PortraitInStereo - 16 - WordsRight;

    public static void Build(Node menu, Dictionary<DialogueID, Node> hints)
    {
        Node screen = Widgets.FlatScreen("Story", menu, Order);
        GameDialogueController story = screen.Add<GameDialogueController>();
        // In stereo the gun card stands at the right of an eye's narrower view, in front of the screen. The panel
        // stays left of it in both eyes, with a smaller portrait, and its words hang from its right edge.
        Node panel = screen.AddPanel("Dialogue", Place.TopLeft(Theme.Margin - 4, 66, 876, 186));
        panel.Add<StereoSize>().InStereo = new Vector2(PanelInStereo, 240);
        panel.Add<BoxCollider>();
        panel.SetActive(false);
        story.dialog = panel.Add<CanvasGroup>(group => group.Alpha = 0);
        story.bg = panel.Require<Picture>();
        story.icon = panel.AddPicture("Portrait", GuidePortrait.Wren, Place.Left(PortraitLeft, 0, 136, 136));
        story.icon.Node.Add<StereoSize>().InStereo = new Vector2(PortraitInStereo);
        Place nameAt = Place.TopRight(WordsRight, 20, WordsWidth, 30);
        Label name = panel.AddLabel("Name", "WREN", nameAt, Theme.ButtonSize, Theme.Accent, TextAlign.Left);
        name.Node.Add<StereoSize>().InStereo = new Vector2(WordsInStereo, 30);
        story.text = panel.AddText("Text", "", Place.TopRight(WordsRight, 50, WordsWidth, 80), align: TextAlign.Left);
        story.text.Node.Add<StereoSize>().InStereo = new Vector2(WordsInStereo, 128);
        story.text.Rise = 1;
        Place corner = Place.BottomRight(36, 16, 170, 42);
        panel.AddButton("ButtonContinue", "Continue", corner, story.HideDialogue, primary: true).Shortcut = Key.Enter;
        story.hints = [.. Enum.GetValues<DialogueID>().Select(hints.GetValueOrDefault)];
    }
}
