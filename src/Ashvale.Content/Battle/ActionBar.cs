using Ashvale.Content.Effects;
using Ashvale.Content.Kit;
using RProject;

namespace Ashvale.Content.Battle;

/// <summary>The row of ability and item buttons in the battle's lower left corner.</summary>
public static class ActionBar
{
    private const float SlotSize = 54;
    private const float Gap = 8;
    private const float Margin = 24;

    private static readonly Colour Bone = new(0.9f, 0.87f, 0.78f);

    private static readonly (BattleAction Action, Key Key, string Caption, Colour Tint)[] Slots =
    [
        (BattleAction.Fire, Key.Digit1, "1", new(1, 0.56f, 0.2f)),
        (BattleAction.Ice, Key.Digit2, "2", new(0.55f, 0.82f, 1)),
        (BattleAction.Lightning, Key.Digit3, "3", new(1, 0.9f, 0.45f)),
        (BattleAction.Grenade, Key.G, "G", new(0.68f, 0.76f, 0.48f)),
        (BattleAction.AidKit, Key.H, "H", new(0.5f, 0.85f, 0.55f)),
    ];

    public static void Build(Node parent)
    {
        var bar = new Node("Action bar", parent);
        bar.Add<Canvas>();
        Sprite plate = ActionIcons.Plate();
        for (int i = 0; i < Slots.Length; i++)
        {
            (BattleAction action, Key key, string caption, Colour tint) = Slots[i];
            var face = new Node($"{action}", bar) { LocalPosition = new Vector3(Margin + i * (SlotSize + Gap), Margin, 0) };
            face.Add<Picture>(picture =>
                (picture.Sprite, picture.Size, picture.Anchor, picture.Pivot) = (plate, new(SlotSize), default, default));
            bar.Add<ActionButton>(slot =>
            {
                slot.action = action;
                slot.button = face.Add<Button>(button => button.Shortcut = key);
                slot.icon = Icon(face, ActionIcons.Of(action), tint);
                slot.number = action < BattleAction.Grenade
                    ? Text(face, "", 24, new Vector2(0.5f, 0.5f))
                    : Text(face, "", 16, new Vector2(0.8f, 0.19f));
                slot.effectPath = action == BattleAction.Ice ? EffectPaths.IceNova : "";
            });
            Text(face, caption, 13, new Vector2(0.16f, 0.82f));
        }
    }

    private static Picture Icon(Node face, Sprite sprite, Colour tint) => new Node("Icon", face).Add<Picture>(icon =>
        (icon.Sprite, icon.Size, icon.Colour, icon.BlocksPointer) = (sprite, new(SlotSize * 0.7f), tint, false));

    private static Label Text(Node face, string text, float size, Vector2 anchor) =>
        new Node("Text", face).Add<Label>(label =>
        {
            (label.Text, label.Font, label.FontSize, label.Anchor) = (text, Font.Bold, size, anchor);
            (label.Size, label.Colour, label.Shadow) = (new(SlotSize), Bone, Colour.Black);
        });
}
