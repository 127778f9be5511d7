using Ashvale.Content.Screens;

namespace Ashvale.Desktop.Services;

/// <summary>A card over the dimmed game through which a stand-in service speaks. It has exactly one outcome.</summary>
/// <remarks>Made of the game's own worn plates, so that it reads as part of the game and not a system box.</remarks>
public sealed class ServiceDialogue : Component
{
    private const int AboveEverything = 30000;
    private const float Width = 580;
    private const float Height = 320;
    private const float Margin = 40;

    private static readonly Vector2 ButtonSize = new(210, 54);
    private static readonly Colour Shade = Theme.Ink.WithAlpha(0.82f);

    private readonly List<Node> buttons = [];
    private Node card = null!;
    private Picture progress = null!;
    private Button? cancel;
    private bool isEscaped;

    public Label Headline { get; private set; } = null!;

    public Label Explanation { get; private set; } = null!;

    /// <summary>The share of the track under the explanation that is lit; the track shows once this is set.</summary>
    public float Progress
    {
        get => progress.Fill;
        set
        {
            progress.Node.Parent!.SetActive(true);
            progress.Fill = value;
        }
    }

    public static ServiceDialogue Open(string title, string headline)
    {
        var root = new Node("ServiceDialogue");
        root.KeepAcrossScenes();
        root.Add<Canvas>().SortingOrder = AboveEverything;
        root.AddScrim("Shade", Shade);

        ServiceDialogue dialogue = root.Add<ServiceDialogue>();
        Node card = dialogue.card = root.AddPanel("Card", Place.At(0, 0, Width, Height));
        Label caption = card.AddLabel("Title", title, Place.Row(30, 28, Margin), Theme.SmallSize, Theme.Accent);
        caption.Node.AddPicture("Rule", Plates.Rule, Place.Row(30, 2), Theme.Accent);
        dialogue.Headline = card.AddLabel("Headline", headline, Place.Row(78, 46, Margin), Theme.TitleSize);
        dialogue.Explanation = card.AddText("Explanation", "", Place.Row(132, 56, Margin), 19, Theme.Muted);

        Node track = card.AddPicture("Track", Plates.Well, Place.Row(196, 12, Margin + 40)).Node;
        dialogue.progress = track.AddPicture("Lit", Plates.Rounded, Place.Fill(2), Theme.Accent);
        track.SetActive(false);
        return dialogue;
    }

    public void AddConfirm(string caption, Action outcome) => AddButton(caption, primary: true, outcome);

    public void AddCancel(string caption, Action outcome) => cancel = AddButton(caption, primary: false, outcome);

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

    private void NoteKey(Key key) => isEscaped |= key == Key.Escape;

    private Button AddButton(string caption, bool primary, Action outcome)
    {
        Place foot = Place.Bottom(0, Margin - 8, ButtonSize.X, ButtonSize.Y);
        Button button = card.AddButton(caption, caption, foot, () => Close(outcome), primary);
        buttons.Add(button.Node);
        foreach ((int place, Node each) in buttons.Index())
        {
            float x = (place - (buttons.Count - 1) / 2f) * (ButtonSize.X + Margin);
            each.LocalPosition = each.LocalPosition with { X = x };
        }

        return button;
    }
}
