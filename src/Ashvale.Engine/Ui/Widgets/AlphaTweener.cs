namespace Ashvale.Engine;

/// <summary>Fades the canvas group on its node or, without one, the graphic there.</summary>
public sealed class AlphaTweener : Tweener
{
    public float From { get; set; }

    public float To { get; set; } = 1;

    protected override void Apply(float share)
    {
        float alpha = Maths.Clamp01(float.Lerp(From, To, share));
        if (Node.Get<CanvasGroup>() is { } group)
        {
            group.Alpha = alpha;
            return;
        }

        Node.Get<Graphic>()?.Alpha = alpha;
    }
}
