using Ashvale.Content.Campaign;

namespace Ashvale.Content.CityMap;

/// <summary>The miniature city itself: the table's rim, the water and the five districts. Nothing in it is clicked.</summary>
public static class CityScenery
{
    private const float CanalDegrees = 2.5f;

    private static readonly Material Paint = new(Shading.Lit);

    /// <param name="city">Its origin is the middle of the city, at street level.</param>
    public static void Build(Node city)
    {
        (Colour water, Colour steel) = (Colour.Hex(0x1C3438), Colour.Hex(0x4A4C48));
        Add(city, "Table", Lathe.Turn(
        [
            new(0, -0.008f, water), new(City.Radius, -0.008f, water), new(City.Radius, 0.002f, steel),
            new(CityTable.BaseRadius, 0.002f, steel), new(CityTable.BaseRadius, -0.05f, steel.Shaded(0.4f)),
        ]));
        foreach (District district in City.Districts)
        {
            Colour ground = Colour.Hex(0x5A564C).Shaded(0.8f + 0.08f * district.Id);
            Lathe.Point[] land = [new(0.11f, 0, ground), new(City.Radius - 0.01f, 0, ground)];
            Add(city, district.Name, Lathe.Turn(land, district.FromBearing + CanalDegrees, district.ToBearing - CanalDegrees));
        }
    }

    private static void Add(Node city, string name, Mesh mesh) =>
        new Node(name, city).Add<MeshRenderer>(shown => (shown.Mesh, shown.Material) = (mesh, Paint));
}
