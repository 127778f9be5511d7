namespace Ashvale.Content.CityMap;

/// <summary>The scene round the turntable: its air and its light.</summary>
public static class MapRoom
{
    public static void Build()
    {
        new Node("Air").Add<Atmosphere>(air =>
        {
            air.HasSky = true;
            air.FogColour = air.SkyHorizon = Colour.Hex(0x182426);
            air.Key = new Colour(1.3f, 1.15f, 0.95f);
        });
        new Node("Lamp") { LocalPosition = CityTable.Centre + new Vector3(-0.4f, 1.1f, -0.5f) }
            .Add<Light>(lamp => (lamp.Colour, lamp.Intensity) = (Colour.Hex(0xFFE0B0), 2));
    }
}
