/*
 * Treats an int as 32 flags, bit n standing for layer n, so All, being -1, has every bit set.
 */
namespace Ashvale.Engine;

/// <summary>Builds and tests masks over the 32 node layers.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int All = -1;

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        int mask = 0;
        foreach (int layer in layers)
        {
            mask |= 1 << layer;
        }

        return mask;
    }

    public static bool Contains(int mask, int layer) => (mask & (1 << layer)) != 0;
}
