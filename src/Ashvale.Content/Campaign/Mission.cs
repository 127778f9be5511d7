namespace Ashvale.Content.Campaign;

/// <summary>One location of the city map.</summary>
/// <param name="Id">The key under which progress is saved; it must never change.</param>
/// <param name="Name">Its first two characters are its chapter.</param>
/// <param name="Spot">Its bearing in degrees and its distance from the middle of the city.</param>
/// <param name="Toughness">The factor on zombie health, which is also what a kill pays.</param>
/// <param name="Hordes">What the defender meets, besides the walkers that the neighbours send.</param>
public sealed record Mission(
    int Id,
    string Name,
    BattleSite Site,
    (float Bearing, float Radius) Spot,
    float Minutes,
    float Toughness,
    Horde[] Hordes)
{
    /// <summary>The id of the gun to be won here; 0 for none.</summary>
    public int Gun { get; init; }

    /// <summary>For a bridge: how many ordinary missions must have been won.</summary>
    public int OpensAfter { get; init; }

    /// <summary>The walkers that it sends when a neighbour is defended.</summary>
    public Horde Sends { get; init; } = Campaign.Hordes.Shambler;

    /// <summary>How many of the district's nearest locations send their walkers here.</summary>
    public int Neighbours { get; init; } = 1;

    /// <summary>The name of its node on the mission map, and of its part of the city model.</summary>
    public string NodeName => $"Location{Id}";

    /// <summary>In the space of the city, which lies flat and is <see cref="City.Radius"/> in radius.</summary>
    public Vector3 Position => Quaternion.FromEuler(0f, Spot.Bearing, 0f).Rotate(Vector3.Forward * Spot.Radius);
}
