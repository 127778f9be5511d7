/*
 * Builds the panels that end a battle, for loss, endless shift and win, and the two that deal in
 * energy, the store and its receipt. The constructor calls each builder once and hides what it
 * returns. The three result panels start from Panel, which brings the location, the pop-in and the
 * shared scrim, while the store and the receipt each bring a scrim of their own. Parts the
 * controller needs directly are stored in its fields along the way, and it finds others by child
 * order, so the order of the calls matters.
 */
using static RProject.IngameGUIController;

namespace Ashvale.Content.Screens;

// No button lies in the middle of the screen, where the last shots of the battle may still be clicking.
internal sealed partial class FlatPanels
{
    private const float SkullSpacing = 196f;
    private const float SkullSize = 104f;

    /// <summary>
    /// Adds two children, the glow first so that it lies behind the icon. The glow grows with the
    /// icon: a size of 116 gives about 302 by 197.
    /// </summary>
    private static void AddEmblem(Node panel, Sprite icon, Colour colour, float y, float size)
    {
        panel.AddPicture("Glow", Plates.Glow, Place.At(0, y, size * 2.6f, size * 1.7f), colour.WithAlpha(0.55f));
        panel.AddPicture("Emblem", icon, Place.At(0, y, size), colour);
    }

    private Node LossPanel()
    {
        Node panel = Panel("PanelLose", 540, 420);
        AddHeadline(panel, BattleWords.Lost, Theme.Danger);
        AddEmblem(panel, Icons.Skull, Theme.Danger, 14, 116);
        panel.AddText("Advice", BattleWords.Advice, Place.Bottom(0, 102, 460, 44), Theme.SmallSize, Theme.Muted);
        AddRetry(panel, resumeLoseToRetry, main: true);
        AddHome(panel, resumeLoseToHome);
        return panel;
    }

    private Node EndlessPanel()
    {
        Node panel = Panel("PanelEndless", 580, 430);
        // Here the cash comes before the headline, while the win panel has it after. The
        // controller goes by child order, so the two must not be made alike.
        panel.AddLabel("Cash", "", Place.Bottom(0, 104, 510, 70), 24);
        AddHeadline(panel, BattleWords.ShiftOver, Theme.Bone);
        AddEmblem(panel, Icons.Clock, Theme.Accent, 26, 92);
        AddRetry(panel, resumeEndlessToRetry);
        AddHome(panel, resumeEndlessToHome, main: true);
        return panel;
    }

    private Node WinPanel()
    {
        Node panel = Panel("PanelWin", 660, 480, rise: 30);
        AddHeadline(panel, BattleWords.Won, Theme.Bone);
        panel.AddLabel("Cash", "", Place.Bottom(0, 108, 560, 44), 30, Theme.Good);
        for (int i = 0; i < BattleWords.Skulls.Length; i++)
        {
            // The labels stand at -196, 0 and 196, under the skulls of SkullRow, and are 12 units
            // narrower than the spacing so that neighbours do not touch.
            Place under = Place.At((i - 1) * SkullSpacing, -46, SkullSpacing - 12, 28);
            panel.AddLabel("Skull label", BattleWords.Skulls[i], under, Theme.SmallSize);
        }

        screens.panelSkull = SkullRow(panel);
        // Home is added before Retry on this panel, the other way round from the rest. Their
        // places come from Foot, so the order does not show on the screen.
        Node home = AddHome(panel, resumeWinToHome, main: true);
        Node retry = AddRetry(panel, resumeWinToRetry);
        AddSkullOffer(panel);

        Node safe = panel.AddGroup("Base", Place.Fill());
        AddEmblem(safe, Icons.Home, Theme.Accent, 56, 120);
        safe.AddText("Text", BattleWords.BaseSafe, Place.At(0, -42, 560, 30));
        Node skulls = screens.panelSkull;
        // The watcher sits on the panel because a hidden target could not show itself again. It
        // asks for ActiveSelf, so closing the whole panel does not count as a missing row of
        // skulls.
        panel.Add<ShownWhile>(shown => (shown.Target, shown.Condition) = (safe, () => !skulls.ActiveSelf));
        panel.Add<WinPanelGaps>(gaps => (gaps.Retry, gaps.Home) = (retry, home));
        return panel;
    }

    /// <summary>Three empty sockets, then the three skulls that fill them.</summary>
    private static Node SkullRow(Node panel)
    {
        Node row = panel.AddGroup("Skulls", Place.At(0, 36, 3 * SkullSpacing, SkullSize));
        // Range takes a start and a count, so this gives -1, 0 and 1, from left to right.
        Place[] places = [.. Enumerable.Range(-1, 3).Select(i => Place.At(i * SkullSpacing, 0, SkullSize))];
        foreach (Place place in places)
        {
            row.AddPicture("Socket", Icons.Skull, place, Theme.Bone.WithAlpha(0.1f));
        }

        foreach (var (index, place) in places.Index())
        {
            // The picture is enlarged about the same centre to make room for the halo round the
            // skull.
            Place withHalo = place with { Size = place.Size * HudArt.TrophyHalo };
            Node skull = row.AddPicture("Skull", HudArt.Trophy, withHalo).Node;
            // The skulls land one after another: they start at 0.25, 0.47 and 0.69 seconds and
            // take 0.3 each. The reset comes last, once From is set, so that a skull waits at zero
            // size and not at full size.
            skull.Add<ScaleTweener>(stamp =>
            {
                (stamp.From, stamp.Delay, stamp.Duration) = (Vector3.Zero, 0.25f + 0.22f * index, 0.3f);
                stamp.Easing = Easing.OutBack;
                stamp.ResetToBeginning();
            });
        }

        return row;
    }

    private void AddSkullOffer(Node panel)
    {
        // The negative offset hangs the row below the panel, 12 units clear of its edge. The width
        // of 456 matches the two buttons with their gap.
        Place below = Place.Bottom(0, -62, 456, 50);
        Node row = panel.AddBlankButton("ButtonMissingSkulls", below, screens.BuyLivesInIGM).Node;
        row.AddPicture("Skull", Icons.Skull, Place.Left(16, 0, 28, 28), Theme.Bone);
        row.AddLabel("Text", "Get the missing skulls", Place.Left(56, 0, 250, 36), 19, align: TextAlign.Left);
        row.AddPicture("Energy", Icons.Energy, Place.Right(14, 0, 26, 26), Theme.Accent);
        row.AddLabel("Price", "", Place.Right(46, 0, 100, 36), Theme.ButtonSize, align: TextAlign.Right);
        (screens.colorTextFullSkull, screens.colorTextMissingSkull) = (Theme.Bone, Theme.Danger.Shaded(1.15f));
    }

    private Node StorePanel()
    {
        Node store = canvas.AddScrim("PanelGetLives");
        Node plate = store.AddPanel("Plate", Place.At(0, 0, LifePacks.Width + 80, 400));
        plate.Add<PopIn>();
        plate.AddTitle("Title", "NOT ENOUGH ENERGY");
        plate.AddLifePacks(Place.At(0, 0, LifePacks.Width, LifePacks.Height), screens.Node);
        plate.AddButton("ButtonCancel", "Cancel", Foot(0), screens.CancelBuyLive);
        // Added after the plate, so that it covers the packs and the Cancel button.
        store.AddPurchaseOverlay();
        return store;
    }

    private Node ReceiptPanel()
    {
        Node receipt = canvas.AddScrim("PanelReceiveLives");
        Node plate = receipt.AddPanel("Plate", Place.At(0, 0, 480, 290));
        plate.Add<PopIn>();
        AddEmblem(plate, Icons.Energy, Theme.Accent, 66, 84);
        screens.textLivesReceive = plate.AddLabel("Text", "You received", Place.At(0, -14, 420, 40), 26);
        plate.AddButton("ButtonOk", "OK", Foot(0), screens.HideDialogueReceiveLives, primary: true);
        return receipt;
    }
}
