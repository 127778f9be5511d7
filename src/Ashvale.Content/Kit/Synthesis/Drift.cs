namespace Ashvale.Content.Kit.Synthesis;

/// <summary>A value that wanders smoothly between -1 and 1, turning some times a second.</summary>
internal struct Drift(float hertz)
{
    private float from = Chance.Signed();
    private float to = Chance.Signed();
    private float progress;

    public float Next()
    {
        progress += hertz / Signal.Rate;
        if (progress >= 1)
        {
            (from, to, progress) = (to, Chance.Signed(), 0);
        }

        return from + (to - from) * Easing.InOut.At(progress);
    }
}
