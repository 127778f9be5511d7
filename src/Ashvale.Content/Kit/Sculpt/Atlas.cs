/*
 * Finds the largest common scale at which the charts fit the texture, by halving a range of scales
 * and packing at each trial. A trial writes Place on the charts it gets to, so the constructor
 * must end with a pack at the scale it keeps. TexelOf then maps a point on a chart into that
 * place.
 */
namespace Ashvale.Content.Kit;

/// <summary>Charts packed into a texture, as large as they will go.</summary>
internal sealed class Atlas
{
    public const int Padding = 2;

    private const int SearchSteps = 9;

    public Atlas(IEnumerable<Chart> charts, int width, int height)
    {
        Charts = [.. charts.OrderByDescending(chart => chart.Size.Y)];
        (Width, Height) = (width, height);
        float low = 0;
        // Even without padding the charts would cover the texture's whole area at this scale, so
        // no larger one can fit.
        float high = MathF.Sqrt(width * height) / MathF.Sqrt(Charts.Sum(chart => chart.Size.X * chart.Size.Y));
        for (int step = 0; step < SearchSteps; step++)
        {
            float middle = (low + high) / 2;
            (low, high) = TryPack(middle) ? (middle, high) : (low, middle);
        }

        // The last trial may have failed and left its places behind, so the charts are packed
        // again at the kept scale.
        if (low == 0 || !TryPack(low))
        {
            throw new InvalidOperationException(
                $"{Charts.Length} charts do not fit a texture of {width} by {height} texels.");
        }

        TexelsPerMetre = low;
    }

    public Chart[] Charts { get; }

    public int Width { get; }

    public int Height { get; }

    public float TexelsPerMetre { get; }

    public Vector2 TexelOf(Chart chart, Vector3 point) =>
        chart.Project(point) * TexelsPerMetre + new Vector2(chart.Place.X, chart.Place.Y) + new Vector2(Padding + 0.5f);

    // Tallest charts first, each on the first shelf that has room.
    private bool TryPack(float scale)
    {
        List<(int Used, int Y)> shelves = [];
        int top = 0;
        foreach (Chart chart in Charts)
        {
            // The cast drops a fraction, which the extra 2 covers: a side of 10.7 texels takes 16,
            // and TexelOf puts its ends at 2.5 and 13.2.
            int width = (int)(chart.Size.X * scale) + Padding * 2 + 2;
            int height = (int)(chart.Size.Y * scale) + Padding * 2 + 2;
            // No later chart is taller than the one that opened the shelf, so only width is
            // compared.
            int shelf = shelves.FindIndex(each => each.Used + width <= Width);
            if (shelf < 0)
            {
                shelf = shelves.Count;
                shelves.Add((0, top));
                top += height;
            }

            if (width > Width || top > Height)
            {
                return false;
            }

            chart.Place = (shelves[shelf].Used, shelves[shelf].Y, width, height);
            shelves[shelf] = (shelves[shelf].Used + width, shelves[shelf].Y);
        }

        return true;
    }
}
