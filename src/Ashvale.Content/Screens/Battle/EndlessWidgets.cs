/*
 * Builds two widgets as extensions of a canvas: a strip that counts waves, and a panel that gives
 * the bonus for a wave. Each method lays out the nodes, stores them in the fields of the component
 * that will run them, and returns that component to the caller. The bonus panel has two faces, a
 * plain amount of gold and a slot of rewards, and the slot's items are made from one table.
 */
using Ashvale.Content.Battle;
using RProject;

namespace Ashvale.Content.Screens;

/// <summary>The wave counter and the wave bonus of the endless battles.</summary>
public static class EndlessWidgets
{
    /// <summary>The options of the reward tables, in order. The dialog writes the amounts of cash.</summary>
    private static (Sprite Icon, Colour Tint, string Text)[] Rewards =>
    [
        (Icons.Cash, Theme.Good, ""),
        (Icons.Cash, Theme.Good, ""),
        (ActionIcons.Of(BattleAction.Grenade), Theme.Accent, "x2"),
        (ActionIcons.Of(BattleAction.AidKit), Theme.Danger, "x1"),
        (Icons.Cash, Theme.Good, ""),
        (ActionIcons.Of(BattleAction.Grenade), Theme.Accent, "x5"),
        (Icons.Cash, Theme.Good, ""),
        (Icons.Bullets, Theme.Accent, "Endless bullets"),
        (Icons.Retry, Theme.Accent, "Never reload"),
    ];

    public static EndlessProcessUI AddWaveProgress(this Node canvas)
    {
        Node strip = canvas.AddPicture("Wave progress", Plates.Strip, Place.Top(0, 80, 300, 48)).Node;
        return strip.Add<EndlessProcessUI>(progress =>
        {
            progress.lbWave = strip.AddLabel("Wave", "", Place.Left(18, 0, 150, 40), 24, align: TextAlign.Left);
            // The gold and the box share the right end of the strip, so only one of them can be
            // read at a time.
            Node gold = progress.goRewardGold = strip.AddGroup("Gold", Place.Right(14, 0, 110, 40));
            gold.AddPicture("Icon", Icons.Star, Place.Right(0, 0, 26, 26), Theme.Accent);
            progress.lbNumOfGold = gold.AddLabel("Amount", "", Place.Right(32, 0, 78, 36), align: TextAlign.Right);
            progress.goRewardBox =
                strip.AddPicture("Box", Icons.Spinner, Place.Right(14, 0, 30, 30), Theme.Accent).Node;
        });
    }

    public static WaveBonusDialog AddWaveBonus(this Node canvas)
    {
        Node panel = canvas.AddPanel("Wave bonus", Place.At(0, 0, 440, 320));
        // The panel is active but invisible: its alpha is 0, and the fade below is added switched
        // off, so nothing shows until the dialog runs it.
        panel.Add<CanvasGroup>().Alpha = 0f;
        return panel.Add<WaveBonusDialog>(dialog =>
        {
            // The title itself serves as lbWave, so a text written there replaces these words.
            dialog.lbWave = panel.AddTitle("Title", "WAVE BONUS");
            dialog.tweenalpha = panel.Add<AlphaTweener>(fade => (fade.Duration, fade.Enabled) = (0.5f, false));

            Node gold = dialog.goRewardGold = panel.AddGroup("Gold", Place.At(0, -32, 360, 190));
            gold.AddPicture("Glow", Plates.Glow, Place.At(0, 30, 240, 160), Theme.Accent);
            dialog.GoldIcon = gold.AddPicture("Icon", Icons.Star, Place.At(0, 30, 100), Theme.Accent);
            dialog.lbNumber = gold.AddLabel("Amount", "", Place.At(0, -56, 300, 50), 40);

            Node slot = dialog.goRewardRandom = panel.AddPicture("Slot", Plates.Well, Place.At(0, -36, 340, 170)).Node;
            slot.AddPicture("Pointer", Icons.Right, Place.Left(-12, 0, 28, 28), Theme.Accent);
            slot.AddPicture("Pointer", Icons.Left, Place.Right(-12, 0, 28, 28), Theme.Accent);
            // The items keep the order of the table, so an index into RewardItems is also an index
            // into Rewards. A reward added in the middle shifts those after it.
            dialog.RewardItems = [.. Rewards.Select(reward => SlotItem(slot, reward.Icon, reward.Tint, reward.Text))];
            dialog.curveStart = Curve.Smooth((0f, 0.3f), (0.25f, 1f));
            dialog.curveEnd = Curve.Smooth((0f, 1f), (0.6f, 0.3f));
        });
    }

    /// <summary>
    /// Items start on top of one another at the slot's centre and have to be moved along Y.
    /// FadesOffCentre needs the CanvasGroup: it leaves an item whole up to 31 units from the centre
    /// and has it gone at 62. The dialog receives only the node, so it must look for the label
    /// inside it.
    /// </summary>
    private static Node SlotItem(Node slot, Sprite icon, Colour tint, string text)
    {
        Node item = slot.AddGroup("Item", Place.At(0, 0, 280, 64));
        item.Add<CanvasGroup>();
        item.Add<FadesOffCentre>();
        item.AddPicture("Icon", icon, Place.Left(8, 0, 56, 56), tint);
        item.AddLabel("lbNumber", text, Place.Right(0, 0, 200, 56), 32);
        return item;
    }
}
