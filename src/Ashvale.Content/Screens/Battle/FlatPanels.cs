/*
 * Builds the canvas of the flat battle screens and fills the controller's fields with its parts.
 * Build runs the private constructor, which makes the canvas, the key hints, one scrim and then
 * the panels, each hidden as soon as it is complete. The instance only carries the controller, the
 * canvas and the scrim from one builder to the next, and lives on through the callbacks of the
 * buttons. Those callbacks mostly go back to the controller, with a string that tells ResumeGame
 * which choice was made.
 */
using RProject;
using static RProject.IngameGUIController;

namespace Ashvale.Content.Screens;

/// <summary>The battle's flat panels. Their controller finds most of their parts by child order: keep it.</summary>
internal sealed partial class FlatPanels
{
    private const float ButtonWidth = 220f;
    private const float ButtonHeight = 54f;

    private readonly IngameGUIController screens;
    private readonly Node canvas;
    private readonly Node scrim;

    private FlatPanels(IngameGUIController screens)
    {
        this.screens = screens;
        canvas = Widgets.FlatScreen("Panels", screens.Node, 20);
        AddKeyHints();
        // The scrim goes in after the hints and before the panels, so it dims the former and lies
        // behind the latter. It must also exist before the first call of Panel, which hands it on.
        scrim = Hidden(canvas.AddScrim("Scrim"));
        screens.panelPauseController = Hidden(PausePanel());
        screens.panelLoseGame = Hidden(LossPanel());
        screens.panelEndlessGame = Hidden(EndlessPanel());
        screens.panelWinGame = Hidden(WinPanel());
        screens.panelGetLivesIGM = Hidden(StorePanel());
        screens.panelReceiveLives = Hidden(ReceiptPanel());
        // Comes last, so that the frame rate stays readable over any panel.
        screens.textFPS = canvas.AddLabel("FPS", "", Place.TopRight(24, 76, 80, 24), Theme.SmallSize, Theme.Muted);
    }

    /// <summary>Gives the controller its panels, and answers their canvas.</summary>
    public static Node Build(IngameGUIController screens) => new FlatPanels(screens).canvas;

    private static Node Hidden(Node node)
    {
        node.SetActive(false);
        return node;
    }

    private static void AddHeadline(Node panel, string text, Colour colour) =>
        panel.AddTitle("Headline", text).Colour = colour;

    /// <summary>A panel whose first child names the location.</summary>
    private Node Panel(string name, float width, float height, float rise = 0f)
    {
        Node panel = canvas.AddPanel(name, Place.At(0, rise, width, height));
        panel.Add<PopIn>();
        // The panels share one scrim that keeps no count: whichever closes hides it. Close one
        // panel before opening the next, or the new one loses its scrim.
        panel.Add<DimsTheScene>(dims => dims.Scrim = scrim);
        panel.AddLabel("Location", "", Place.Row(92, 30, 44), Theme.BodySize, Theme.Accent);
        return panel;
    }

    private Button AddChoice(
        Node panel, string name, string text, Sprite icon, Place place, string action, bool main) =>
        panel.AddButton(name, text, place, () => screens.ResumeGame(action), main, icon);

    /// <summary>
    /// The note is a child of the button, so it moves and hides with it. Its centre is 27 + 14 = 41
    /// units below the button's, just clear of the lower edge. RetryNeeds gets the label and the
    /// number of lives, which is lower or higher depending on whether the battle is over.
    /// </summary>
    private Node AddRetry(Node panel, string action, bool main = false, int needs = LivesToRetryAfterTheEnd)
    {
        Node retry = AddChoice(panel, "ButtonRetry", "Retry", Icons.Retry, Foot(-1), action, main).Node;
        Place under = Place.At(0, -ButtonHeight / 2 - 14, ButtonWidth + 100, 22);
        Label note = retry.AddLabel("Needs", "", under, 15);
        retry.Add<RetryNeeds>(why => (why.Note, why.Needed) = (note, needs));
        return retry;
    }

    private Node AddHome(Node panel, string action, bool main = false) =>
        AddChoice(panel, "ButtonHome", "Home", Icons.Home, Foot(1), action, main).Node;

    /// <summary>
    /// A side of -1 or 1 puts the centre 118 units from the middle, which leaves 16 between the two
    /// buttons; 0 puts a single button in the middle.
    /// </summary>
    private static Place Foot(int side) => Place.Bottom(side * (ButtonWidth / 2f + 8f), 34, ButtonWidth, ButtonHeight);

    private void AddKeyHints()
    {
        screens.btPause = AddKeyButton("ButtonPause", "Pause", "Esc", 24, () => screens.PauseGame(pauseFromAP)).Node;
        // The player is looked up at each click, since there may be none yet; then the click does
        // nothing.
        Button reload = AddKeyButton("ButtonReload", "Reload", "R", 62, () => RSystem.instance.player?.gun.DoReload());
        // The letter on a key cap is only a picture. The key works because it is set here as well.
        reload.Shortcut = Key.R;
        screens.btReloadgun = reload.Node;

        // On a plate, as it lies over the gun and the floor.
        Node hint = canvas.AddPicture("Hint", Plates.Well, Place.Bottom(0, 120, 560, 44), HudArt.Veil).Node;
        hint.AddLabel("Text", "Aim with the mouse. Hold the left button to fire.", Place.Fill(16, 2));
        hint.Add<CanvasGroup>();
        // The wait of 5 seconds runs on game time, so it stands still while the time scale is
        // zero.
        hint.Add<AlphaTweener>(fade => (fade.From, fade.To, fade.Delay, fade.IgnoresTimeScale) = (1f, 0f, 5f, false));
    }

    private Button AddKeyButton(string name, string text, string key, float height, Action clicked)
    {
        Node node = canvas.AddPicture(name, Plates.Well, Place.BottomRight(24, height, 132, 32), HudArt.Veil).Node;
        // This is a plain picture made into a button, so it has to be told to catch the pointer.
        node.Require<Picture>().BlocksPointer = true;
        node.AddLabel("Text", text, Place.Left(50, 0, 76, 28), Theme.SmallSize, Theme.Muted, TextAlign.Left);
        Node cap = node.AddPicture("Key", Plates.Rounded, Place.Left(5, 0, 36, 22), Theme.Bone.WithAlpha(0.2f)).Node;
        cap.AddLabel("Text", key, Place.Fill(), 14);
        return node.Add<Button>(button => button.Clicked = clicked);
    }

    private Node PausePanel()
    {
        Node panel = Panel("PanelPause", 540, 476);
        panel.AddText("Time", "", Place.Row(122, 28, 44));
        AddHeadline(panel, "PAUSED", Theme.Bone);
        panel.AddText("TextTitleSensitivity", "Sensitivity:", Place.Row(172, 26, 44), colour: Theme.Muted);
        panel.AddSensitivitySlider(Place.Row(202, 36, 80), SetSensitivity);

        // As wide as Retry and Home together with the gap between them: 2 * 220 + 16 = 456.
        Place wide = Place.Bottom(0, 102, 2 * ButtonWidth + 16, ButtonHeight);
        AddChoice(panel, "ButtonResume", "Resume", Icons.Play, wide, pauseFromAP, main: true);
        AddRetry(panel, resumePhaseToRetry, needs: LivesToRetryFromPause);
        AddHome(panel, resumePhaseToHome);
        Place note = Place.Bottom(0, 172, 460, 24);
        panel.AddText("Note", "Leaving this battle costs one energy.", note, Theme.SmallSize, Theme.Muted);

        Node win = panel.AddButton(
            "ButtonCheatWin", "Win", Place.Bottom(-90, -56, 160, 44), () => screens.ResumeGame(resumeCheatWin)).Node;
        // "No damage" is a child of the hidden "Win" button, so showing that one node brings up
        // both. At 180 to the right of -90 it makes an even pair about the middle.
        Hidden(win).AddButton("ButtonGodMode", "No damage", Place.At(180, 0, 160, 44), screens.CheatGodMod);
        return panel;
    }

    private static void SetSensitivity(float value) => RSystem.instance.SetLookSensitivity(value);
}
