using Ashvale.Content.Kit;

namespace Ashvale.Content.Guns;

/// <summary>A piece of a gun that moves as one, about its pivot.</summary>
internal sealed record GunPart(string Name, Shape Shape, int Triangles, Vector3 Pivot = default)
{
    public const string Body = "Body";
    public const string Stock = "Stock";
    public const string Magazine = "Magazine";
    public const string Slide = "Slide";
    public const string Rotor = "Rotor";
    public const string Rounds = "Rounds";
    public const string Cover = "Cover";
    public const string Hammer = "Hammer";

    /// <summary>How far back each shot throws it, in metres.</summary>
    public float Blowback { get; init; }

    /// <summary>How many degrees each shot turns it about the barrel's direction.</summary>
    public float Indexing { get; init; }
}
