/*
 * Lays out the battle's action buttons from one table, left to right from the lower left corner.
 * Build walks Slots once and gives each entry a plate, an ActionButton on the bar, and a picture
 * and texts on the plate. The Button with the keyboard shortcut sits on the plate, while
 * ActionButton holds references to it, the icon and the number. The number starts as an empty text
 * and the key's caption is fixed.
 */
using Ashvale.Content.Effects;
using Ashvale.Content.Screens;
using RProject;

namespace Ashvale.Content.Battle;

/// <summary>The row of ability and item buttons in the battle's lower left corner.</summary>
public static class ActionBar
{
    private const float SlotSize = 54;
    private const float Gap = 8;

    /// <summary>
    /// The order of the entries is the order on screen, so moving one moves its button but leaves
    /// its key and caption with it.
    /// </summary>
    private static readonly (BattleAction Action, Key Key, string Caption, Colour Tint)[] Slots =
    [
        (BattleAction.Fire, Key.Digit1, "1", new(1, 0.56f, 0.2f)),
        (BattleAction.Ice, Key.Digit2, "2", new(0.55f, 0.82f, 1)),
        (BattleAction.Lightning, Key.Digit3, "3", new(1, 0.9f, 0.45f)),
        (BattleAction.AidKit, Key.H, "H", new(0.5f, 0.85f, 0.55f)),
        (BattleAction.Grenade, Key.G, "G", new(0.68f, 0.76f, 0.48f)),
    ];

    public static void Build(Node parent)
    {
        Node bar = Widgets.FlatScreen("Action bar", parent, order: 1);
        for (int i = 0; i < Slots.Length; i++)
        {
            (BattleAction action, Key key, string caption, Colour tint) = Slots[i];
            // Slots are 62 units apart, the size plus the gap, so the entry with index 2 starts
            // 124 units right of the margin.
            var place = Place.BottomLeft(Theme.Margin + i * (SlotSize + Gap), Theme.Margin, SlotSize, SlotSize);
            Node face = bar.AddPicture($"{action}", Plates.Strip, place, Colour.White.WithAlpha(0.85f)).Node;
            bar.Add<ActionButton>(slot =>
            {
                slot.action = action;
                slot.button = face.Add<Button>(button => button.Shortcut = key);
                slot.icon = face.AddPicture("Icon", ActionIcons.Of(action), Place.At(1, -1, SlotSize * 0.66f), tint);
                // This goes by the numeric order of BattleAction: values below Grenade get a large
                // number in the middle, the rest a small one at the lower right. Renumbering the
                // enum changes which style an action gets.
                slot.number = action < BattleAction.Grenade
                    ? Text(face, "", 24, new Vector2(0.5f, 0.5f))
                    : Text(face, "", 16, new Vector2(0.8f, 0.19f));
                slot.effectPath = action == BattleAction.Ice ? EffectPaths.IceNova : "";
            });
            Text(face, caption, 13, new Vector2(0.16f, 0.82f));
        }
    }

    private static Label Text(Node face, string text, float size, Vector2 anchor) =>
        new Node("Text", face).Add<Label>(label =>
        {
            (label.Text, label.Font, label.FontSize, label.Anchor) = (text, Font.Bold, size, anchor);
            (label.Size, label.Colour, label.Shadow) = (new(SlotSize), Theme.Bone, Theme.Shadow);
        });
}
