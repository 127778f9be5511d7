namespace Ashvale.Engine;

/// <summary>A value in a range, set by dragging along the widget on its node.</summary>
public sealed class Slider : Control
{
    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>
    /// The value that stands halfway along, so that a setting whose usual value lies off the range's centre still
    /// starts from the middle; each half is even. None for an even track.
    /// </summary>
    public float? Middle { get; set; }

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
            Value = ValueAt(at.X);
        }
    }

    /// <summary>The value at a share of the way along, 0 at the left end and 1 at the right.</summary>
    public float ValueAt(float share)
    {
        if (Middle is not { } middle)
        {
            return Maths.Lerp(Min, Max, share);
        }

        return share < 0.5f ? Maths.Lerp(Min, middle, share * 2f) : Maths.Lerp(middle, Max, share * 2f - 1f);
    }

    /// <summary>How far along a value stands, from 0 to 1.</summary>
    public float ShareOf(float value)
    {
        if (Middle is not { } middle)
        {
            return Maths.InverseLerp(Min, Max, value);
        }

        return value < middle
            ? Maths.InverseLerp(Min, middle, value) / 2f
            : 0.5f + Maths.InverseLerp(middle, Max, value) / 2f;
    }

    private void ShowValue()
    {
        float fraction = ShareOf(Value);
        Fill?.Fill = fraction;
        Handle?.Anchor = Handle.Anchor with { X = fraction };
    }
}
