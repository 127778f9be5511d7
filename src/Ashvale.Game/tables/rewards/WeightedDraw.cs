namespace RProject;

/// <summary>The draw of the gift tables.</summary>
internal static class WeightedDraw
{
    /// <summary>The row whose band of the running weight holds a whole number drawn below the total.</summary>
    public static T? From<T>(List<T> rows, float total, Func<T, float> weightOf)
        where T : class
    {
        if (rows.Count == 0)
        {
            return null;
        }

        int roll = RSystem.instance.random.Next((int)total);
        float sum = 0;
        return rows.Find(row => roll < (sum += weightOf(row)));
    }
}
