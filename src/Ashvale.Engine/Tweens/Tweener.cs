namespace Ashvale.Engine;

/// <summary>A tween that is set up on a node, runs while it is enabled and disables itself when it is done.</summary>
public abstract class Tweener : Component
{
    private float elapsed;

    public event Action? Finished;

    public float Duration { get; set; } = 1f;

    public float Delay { get; set; }

    public TweenStyle Style { get; set; }

    public Easing Easing { get; set; }

    /// <summary>Screens move on while the game is paused; scenery should turn this off.</summary>
    public bool IgnoresTimeScale { get; set; } = true;

    public void ResetToBeginning()
    {
        elapsed = 0f;
        Apply(0f);
    }

    public void PlayForward() => Enabled = true;

    /// <param name="share">0 at the start and 1 at the end.</param>
    protected abstract void Apply(float share);

    protected override void OnUpdate()
    {
        elapsed += IgnoresTimeScale ? Time.UnscaledDelta : Time.Delta;
        if (elapsed < Delay)
        {
            return;
        }

        float runs = Duration > 0f ? (elapsed - Delay) / Duration : 1f;
        if (Style != TweenStyle.Once)
        {
            Apply(Easing.At(Style == TweenStyle.Loop ? runs % 1f : 1f - MathF.Abs(runs % 2f - 1f)));
            return;
        }

        Apply(Easing.At(MathF.Min(runs, 1f)));
        if (runs >= 1f)
        {
            Enabled = false;
            Finished?.Invoke();
        }
    }
}
