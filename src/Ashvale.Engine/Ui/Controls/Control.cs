namespace Ashvale.Engine;

/// <summary>Answers the pointer on the widgets on and below its node, and lights up while it does.</summary>
public abstract class Control : Component
{
    private const float ResponsesPerSecond = 10;

    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that lights up, if not the one on the control's own node.</summary>
    public Graphic? Face { get; set; }

    public bool IsHovered => Interactable && Pointer.Hovered == Node;

    public bool IsHeld => Interactable && Pointer.Held == Node;

    protected override void OnUpdate() => Emphasise(IsHovered || IsHeld, ResponsesPerSecond * Time.UnscaledDelta);

    protected override void OnDisable() => Emphasise(false, 1);

    private void Emphasise(bool lit, float step)
    {
        if ((Face ?? Node.Get<Graphic>()) is { } face)
        {
            face.Emphasis = Maths.MoveTowards(face.Emphasis, lit ? 1 : 0, step);
        }
    }
}
