namespace Ashvale.Engine;

/// <summary>Colours at rising times from 0 to 1, blended in between.</summary>
public sealed class Gradient(params (float Time, Colour Colour)[] keys)
{
    /// <summary>White that fades in until the first time and out from the second.</summary>
    public static Gradient Fade(float inUntil, float outFrom) => new(
        (0, new Colour(1, 1, 1, inUntil > 0 ? 0 : 1)),
        (inUntil, Colour.White),
        (outFrom, Colour.White),
        (1, new Colour(1, 1, 1, 0)));

    public Colour Evaluate(float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                float between = (time - keys[i - 1].Time) / Math.Max(1e-6f, keys[i].Time - keys[i - 1].Time);
                return Colour.Lerp(keys[i - 1].Colour, keys[i].Colour, between);
            }
        }

        return keys[^1].Colour;
    }
}
