namespace Ashvale.Desktop.Services;

/// <summary>A card over the dimmed game through which a stand-in service speaks. It has exactly one outcome.</summary>
public sealed class ServiceDialogue : Component
{
    private const int AboveEverything = 30000;
    private const float Width = 560;
    private const float Height = 300;
    private const float Margin = 36;
    private const float RuleHeight = 4;

    private static readonly Vector2 ButtonSize = new(200, 48);
    private static readonly Colour Shade = new(0.01f, 0.012f, 0.015f, 0.82f);
    private static readonly Colour Ground = Colour.Hex(0x171A1D);
    private static readonly Colour Plate = Colour.Hex(0x353A3F);
    private static readonly Colour Accent = Colour.Hex(0xD98A2B);
    private static readonly Colour Ink = Colour.Hex(0xF2EBD6);
    private static readonly Colour FaintInk = Colour.Hex(0xB4B0A2);

    private readonly List<Node> buttons = [];
    private Node card = null!;
    private Picture rule = null!;
    private Button? cancel;
    private bool isEscaped;

    public Label Headline { get; private set; } = null!;

    public Label Explanation { get; private set; } = null!;

    /// <summary>The share of the rule along the card's top that is lit.</summary>
    public float Progress
    {
        get => rule.Fill;
        set => rule.Fill = value;
    }

    public static ServiceDialogue Open(string title, string headline)
    {
        var root = new Node("ServiceDialogue");
        root.KeepAcrossScenes();
        root.Add<Canvas>().SortingOrder = AboveEverything;
        AddPlate(root, "Shade", Vector2.Zero, 0, Shade).Stretch = Vector2.One;

        ServiceDialogue dialogue = root.Add<ServiceDialogue>();
        Node card = dialogue.card = AddPlate(root, "Card", new Vector2(Width, Height), 0, Ground).Node;
        AddPlate(card, "Track", new Vector2(Width, RuleHeight), Height / 2, Plate);
        dialogue.rule = AddPlate(card, "Rule", new Vector2(Width, RuleHeight), Height / 2, Accent);
        AddText(card, title, Font.Bold, size: 18, y: 108, Accent);
        dialogue.Headline = AddText(card, headline, Font.Bold, size: 34, y: 58, Ink);
        dialogue.Explanation = AddText(card, "", Font.Regular, size: 19, y: -10, FaintInk);
        return dialogue;
    }

    public void AddConfirm(string caption, Action outcome) => AddButton(caption, Accent, Ground, outcome);

    public void AddCancel(string caption, Action outcome) => cancel = AddButton(caption, Plate, Ink, outcome);

    public void Close(Action outcome)
    {
        if (Node.ActiveSelf)
        {
            Node.SetActive(false);
            Node.Destroy();
            outcome();
        }
    }

    // Escape must close this card alone, and not the game's panel beneath it as well.
    protected override void OnEnable() => Input.KeyIntercepted += NoteKey;

    protected override void OnDisable() => Input.KeyIntercepted -= NoteKey;

    protected override void OnUpdate()
    {
        if (isEscaped)
        {
            cancel?.OnClick();
        }
    }

    private static Picture AddPlate(Node parent, string name, Vector2 size, float y, Colour colour) =>
        new Node(name, parent) { LocalPosition = new Vector3(0, y, 0) }.Add<Picture>(picture =>
        {
            picture.Size = size;
            picture.Colour = colour;
        });

    private static Label AddText(Node parent, string text, Font font, float size, float y, Colour colour) =>
        new Node("Text", parent) { LocalPosition = new Vector3(0, y, 0) }.Add<Label>(label =>
        {
            label.Text = text;
            label.Font = font;
            label.FontSize = size;
            label.Colour = colour;
            label.Wraps = true;
            label.Stretch = Vector2.UnitX;
            label.Size = new Vector2(-2 * Margin, 3 * size);
        });

    private void NoteKey(Key key) => isEscaped |= key == Key.Escape;

    private Button AddButton(string caption, Colour plate, Colour ink, Action outcome)
    {
        float y = Margin + (ButtonSize.Y - Height) / 2;
        Node button = AddPlate(card, caption, ButtonSize, y, plate).Node;
        AddText(button, caption, Font.Bold, size: 20, y: 0, ink);
        buttons.Add(button);
        foreach ((int place, Node each) in buttons.Index())
        {
            each.LocalPosition = new Vector3((place - (buttons.Count - 1) / 2f) * (ButtonSize.X + Margin), y, 0);
        }

        return button.Add<Button>(control => control.Clicked = () => Close(outcome));
    }
}
