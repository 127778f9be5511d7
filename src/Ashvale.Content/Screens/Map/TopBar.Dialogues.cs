/*
 * Builds the map's six dialogues, all hidden, and ties each one to the shared BasePanelView. Each
 * builder takes a panel from AddDialogue, fills it, binds its buttons to the view's or the
 * settings' methods, and hands the view the parts that it works on. What it stores as the dialogue
 * is the panel's parent, the scrim, so that switching one node shows or hides the dimming and the
 * panel together. The view must exist before a builder runs, as its methods are bound there and
 * then.
 */
using RProject;

namespace Ashvale.Content.Screens;

public static partial class TopBar
{
    /// <summary>
    /// Choice sets the centres 200 / 2 + 10 = 110 to either side of the middle, so a pair of
    /// buttons leaves 20 between them. The exit dialogue also stacks a third button on these sizes.
    /// </summary>
    private const float ButtonWidth = 200;
    private const float ButtonHeight = 54;
    private const float Foot = 34;

    /// <summary>A hidden dialogue: a scrim, whose first child is the panel that is returned.</summary>
    private static Node AddDialogue(Node screen, string name, float width, float height, string? title = null)
    {
        Node scrim = screen.AddScrim(name);
        // Only the scrim is switched off. The panel stays active under it, so activating the scrim
        // is enough to show both.
        scrim.SetActive(false);
        Node panel = scrim.AddPanel("Panel", Place.At(0, 0, width, height));
        panel.Add<PopIn>();
        if (title is not null)
        {
            panel.AddTitle("Title", title);
        }

        return panel;
    }

    /// <summary>
    /// For a dialogue with no Choice button at its foot to close it; of those built here, that is
    /// the store.
    /// </summary>
    private static void AddClose(Node panel, Action close) =>
        panel.AddIconButton("ButtonClose", Icons.Close, Place.TopRight(34, 30, 42, 42), close);

    /// <summary>A place at the foot of a panel: -1 left, 0 in the middle, 1 right.</summary>
    private static Place Choice(int side) =>
        Place.Bottom(side * (ButtonWidth / 2 + 10), Foot, ButtonWidth, ButtonHeight);

    private static void AddStore(Node screen, BasePanelView view)
    {
        Node panel = AddDialogue(screen, "DialogueGetHeart", 680, 500, "Get energy");
        panel.AddTitle("Title out of lives", "Out of energy!");
        panel.AddText("About", "A battle costs one energy. One comes back each hour.", Place.Row(94, 50, 44));
        panel.AddLifePacks(Place.Top(0, 150, LifePacks.Width, LifePacks.Height), view.Node);
        // The button and the line under it take the width of the packs, so the three keep one
        // edge. The line reaches 38 + 36 = 74 from the foot, 12 short of the button.
        view.btWatchVideo = panel.AddButton(
            "ButtonWatchVideo", "", Place.Bottom(0, 86, LifePacks.Width, 58), view.ShowAds, icon: Icons.Video);
        // A button's first child is its caption, even when it has an icon as well. Once renamed,
        // it can no longer be found under the name that other buttons' captions share.
        view.btWatchVideo.Node.Children[0].Name = "TextVideo";
        view.timeGetHeart = panel.AddText("Wait", "", Place.Bottom(0, 38, LifePacks.Width, 36), colour: Theme.Muted);
        AddClose(panel, view.HideDialogueGetHeart);
        // AddDialogue made the panel a child of its scrim, so the parent is never null.
        view.dialogueGetHeart = panel.Parent!;
        view.dialogueGetHeart.AddPurchaseOverlay();
    }

    private static void AddReceipt(Node screen, BasePanelView view)
    {
        Node panel = AddDialogue(screen, "PanelReceiveLives", 520, 340, "Thank you!");
        panel.AddPicture("Glow", Plates.Glow, Place.At(0, 26, 220, 130), Theme.Accent);
        panel.AddPicture("Bolt", Icons.Energy, Place.At(0, 26, 80), Theme.Accent);
        view.textLivesReceive = panel.AddLabel("Text", "You received", Place.At(0, -44, 440, 40), 26);
        panel.AddButton("ButtonOk", "OK", Choice(0), view.HideDialogueReceiveLives, primary: true).Shortcut = Key.Enter;
        view.panelReceiveLives = panel.Parent!;
    }

    private static void AddSettings(Node screen, BasePanelView view)
    {
        Node panel = AddDialogue(screen, "PanelSetting", 600, 470, "Settings");
        // Both components come before the rows, because the rows' controls are given their methods
        // as handlers. The finished controls are then handed back to them.
        PlayerSettings settings = panel.Add<PlayerSettings>();
        VRQualitySettings quality = panel.Add<VRQualitySettings>();
        // The component gets the caption, which starts empty, rather than the button around it.
        quality.quality = AddSetting(panel, 0, "Graphics")
            .AddButton("ButtonQuality", "", Place.Right(0, 0, 170, 48), quality.ChangeQuality)
            .Node.Children[0].Require<Label>();
        settings.Music = AddToggle(AddSetting(panel, 1, "Music"), settings.SetMusic);
        settings.Effects = AddToggle(AddSetting(panel, 2, "Sound effects"), settings.SetEffects);

        Node row = AddSetting(panel, 3, "Sensitivity");
        // Measured from the row's right edge, the value takes 2 to 76 and the slider 92 to 312, so
        // a wider slider soon meets the caption at the left.
        settings.Sensitivity = row.AddSensitivitySlider(Place.Right(92, 0, 220, 40), settings.SetSensitivity);
        settings.Sensitivity.Node.Add<SoundProcssBar>();
        settings.SensitivityText = row.AddLabel("Value", "", Place.Right(2, 0, 74, 40), align: TextAlign.Right);

        panel.AddButton("ButtonReset", "Reset Game", Choice(-1), view.ResetGame);
        panel.AddButton("ButtonDone", "Done", Choice(1), view.HidePanelSetting, primary: true);
        view.panelSetting = panel.Parent!;
    }

    private static Node AddSetting(Node panel, int index, string caption)
    {
        // Rows are 56 high and start 62 apart: 104, 166, 228 and 290. The rule at 58 falls in the
        // gap of 6 between them. The last row ends at 346, and the buttons start at 470 - 34 - 54
        // = 382, so a fifth row would not fit.
        Node row = panel.AddGroup(caption, Place.Row(104 + index * 62, 56, 52));
        row.AddLabel("Caption", caption, Place.Left(0, 0, 170, 40), Theme.ButtonSize, align: TextAlign.Left);
        row.AddPicture("Rule", Plates.Rule, Place.Row(58, 1), Theme.Muted.WithAlpha(0.2f));
        return row;
    }

    private static Toggle AddToggle(Node row, Action<bool> changed)
    {
        Node box = row.AddPanel("Toggle", Place.Right(0, 0, 48, 48), Plates.Button);
        box.Require<Picture>().LitSprite = Plates.ButtonLit;
        Node mark = box.AddPicture("Mark", Icons.Check, Place.At(0, 0, 28), Theme.Accent).Node;
        return box.Add<Toggle>(toggle => (toggle.Mark, toggle.Changed) = (mark, changed));
    }

    private static void AddResetQuestion(Node screen, BasePanelView view)
    {
        Node panel = AddDialogue(screen, "PanelReset", 540, 300, "Start again?");
        const string Warning = "Your cash, guns and skulls will be lost for good. Energy that you bought is kept.";
        panel.AddText("Text", Warning, Place.Row(98, 96, 50));
        // Both answers go through one method, so the view also hears of a refusal.
        panel.AddButton("ButtonCancelReset", "Cancel", Choice(-1), () => view.ConfirmResetGame(false));
        panel.AddButton("ButtonConfirmReset", "Reset", Choice(1), () => view.ConfirmResetGame(true), primary: true);
        view.panelReset = panel.Parent!;
    }

    private static void AddExitQuestion(Node screen, BasePanelView view)
    {
        Node panel = AddDialogue(screen, "PanelExitGame", 560, 330, "Leave Ashvale?");
        view.textExitGame = panel.AddText("Text", BasePanelView.TEXT_EXIT_SAVED, Place.Row(92, 84, 50));

        // Shown only while the progress cannot be saved.
        Place aside = Place.Bottom(0, Foot + ButtonHeight + 12, ButtonWidth + 60, 40);
        // Its foot is at 34 + 54 + 12 = 100, just above the two choices. Its top, at 140, is 190
        // from the panel's top, 14 below the end of the text.
        Button unsaved = panel.AddButton("ButtonLeaveUnsaved", "Leave anyway", aside, view.LeaveUnsaved);
        unsaved.Node.Children[0].Require<Label>().Colour = Theme.Muted;
        view.btnLeaveUnsaved = unsaved.Node;
        view.btnLeaveUnsaved.SetActive(false);

        panel.AddButton("ButtonStay", "Stay", Choice(-1), view.HidePanelExit);
        Button leave = panel.AddButton("ButtonExit", BasePanelView.TEXT_LEAVE, Choice(1), view.ExitGame, primary: true);
        leave.Shortcut = Key.Enter;
        // The view holds this caption and the text above, so both can be reworded after they are
        // built.
        view.textExitButton = leave.Node.Children[0].Require<Label>();
        view.panelExitGame = panel.Parent!;
    }

    private static void AddRating(Node screen, BasePanelView view)
    {
        Node panel = AddDialogue(screen, "PanelRating", 560, 360, "Enjoying Ashvale?");
        panel.AddText("Text", "Tell us how it is going.", Place.Row(94, 44, 50));
        for (int stars = 1; stars <= 5; stars++)
        {
            // A call for each star gives its handler a parameter of its own. A lambda written in
            // this loop would share the loop's variable, and every star would rate 6.
            AddStar(panel, stars, view);
        }

        panel.AddButton("ButtonLater", "Later", Choice(-1), view.HidePanelRating);
        panel.AddButton("ButtonRate", "Rate", Choice(1), view.SaveRating, primary: true);
        view.panelRating = panel.Parent!;
    }

    // The view lights the first child of a star, but the third of the last one.
    private static void AddStar(Node panel, int stars, BasePanelView view)
    {
        // Star 3 stands in the middle and the others 80 apart, from -160 to 160.
        Node star = panel.AddPanel($"ButtonStar{stars}", Place.At((stars - 3) * 80, -8, 70), RatingStars.Empty);
        star.Require<Picture>().LitSprite = RatingStars.Hovered;
        star.Add<Button>().Clicked = () => view.RatingGame(stars);
        // Both captions hang on the last star. The second goes back four steps, 4 * 80 = 320, to
        // stand under the first star.
        if (stars == 5)
        {
            star.AddLabel("Best", "Love it", Place.At(0, -48, 90, 20), Theme.SmallSize, Theme.Muted);
            star.AddLabel("Worst", "Not much", Place.At(-320, -48, 90, 20), Theme.SmallSize, Theme.Muted);
        }

        // Must stay after the captions: that makes it the third child of star 5 and the first of
        // the others, where the view looks for it.
        star.AddPicture("Highlight", RatingStars.Full, Place.Fill());
    }
}
