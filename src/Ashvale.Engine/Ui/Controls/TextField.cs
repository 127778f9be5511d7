/*
 * Edits the text of a label while it has focus. Pointer gives focus through OnClick; a press
 * elsewhere, Enter or disabling takes it away. Each update settles the focus first, then the
 * caret, then the frame's keys.
 */
namespace Ashvale.Engine;

/// <summary>One line of text in a label, typed from a click on it until Enter or a click elsewhere.</summary>
public sealed class TextField : Control, IClickHandler
{
    private const float BlinksPerSecond = 2;

    public Label Label { get; set; } = null!;

    /// <summary>Blinks while the field takes the keyboard.</summary>
    public Graphic? Caret { get; set; }

    public int MaxLength { get; set; } = 64;

    public Action<string>? Submitted { get; set; }

    public bool HasFocus { get; private set; }

    public void OnClick() => HasFocus = Interactable;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        HasFocus &= IsHovered || !Input.WentDown(MouseButton.Left);
        // The remainder runs from 0 to 2 once a second, so the caret shows for half a second and
        // hides for the next half.
        Caret?.Enabled = HasFocus && Time.UnscaledNow * BlinksPerSecond % 2 < 1;
        if (HasFocus)
        {
            TakeKeys();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        HasFocus = false;
    }

    private void TakeKeys()
    {
        if (Input.WentDown(Key.Backspace) && Label.Text.Length > 0)
        {
            Label.Text = Label.Text[..^1];
        }

        foreach (char character in Input.Typed)
        {
            if (!char.IsControl(character) && Label.Text.Length < MaxLength)
            {
                Label.Text += character;
            }
        }

        if (Input.WentDown(Key.Enter))
        {
            // Focus goes before the callback, so a handler that calls OnClick can take it back.
            HasFocus = false;
            Submitted?.Invoke(Label.Text);
        }
    }
}
