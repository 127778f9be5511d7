namespace Ashvale.Engine;

/// <summary>A value in a range, set by dragging along the widget on its node.</summary>
public sealed class Slider : Control
{
    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Shown as far as the value reaches.</summary>
    public Picture? Fill { get; set; }

    /// <summary>Anchored at the value along its parent.</summary>
    public Widget? Handle { get; set; }

    /// <summary>Called with each new value, whether the player or the program set it.</summary>
    public Action<float>? Changed { get; set; }

    public float Value
    {
        get;
        set
        {
            float allowed = Maths.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            if (field == allowed)
            {
                return;
            }

            field = allowed;
            if (IsRunning)
            {
                ShowValue();
                Changed?.Invoke(allowed);
            }
        }
    }

    protected override void OnEnable() => ShowValue();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (IsHeld && Node.GetInParent<Canvas>()?.FractionOf(Node.Require<Widget>(), Input.MousePosition) is { } at)
        {
            Value = Maths.Lerp(Min, Max, at.X);
        }
    }

    private void ShowValue()
    {
        float fraction = Maths.InverseLerp(Min, Max, Value);
        Fill?.Fill = fraction;
        Handle?.Anchor = Handle.Anchor with { X = fraction };
    }
}
