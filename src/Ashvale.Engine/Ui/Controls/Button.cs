/*
 * Runs one action both for a click, which Pointer reports through OnClick, and for a shortcut key
 * polled in OnUpdate, and shrinks the node while a press rests on it.
 */
namespace Ashvale.Engine;

/// <summary>A control that acts when it is pressed and released, or when its key goes down.</summary>
public sealed class Button : Control, IClickHandler
{
    private const float SunkScale = 0.96f;

    private Vector3? scaleAtRest;

    public Action? Clicked { get; set; }

    public Key? Shortcut { get; set; }

    public void OnClick()
    {
        if (Interactable)
        {
            Clicked?.Invoke();
        }
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        Sink(IsHeld && IsHovered);
        if (Shortcut is { } key && Input.WentDown(key))
        {
            OnClick();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Sink(false);
    }

    private void Sink(bool sunk)
    {
        // scaleAtRest holds a value exactly while the node is sunk, so a repeated call must stop
        // here; otherwise a scale of 1 would shrink to 0.96, then to 0.9216.
        if (sunk == scaleAtRest.HasValue)
        {
            return;
        }

        Vector3 scale = Node.LocalScale;
        Node.LocalScale = scaleAtRest ?? scale * SunkScale;
        scaleAtRest = sunk ? scale : null;
    }
}
