using Ashvale.Content.Kit.Sets;

namespace Ashvale.Content.Scenes;

/// <summary>The materials that turn up all over the city.</summary>
public static class Coatings
{
    public static Coating Steel { get; } = Coating.Metal(0x9aa0a0);

    public static Coating DarkSteel { get; } = Coating.Metal(0x34383a);

    public static Coating Rubber { get; } = Coating.Paint(0x1c1c1e);

    public static Coating Timber { get; } = new Coating(Tilings.Wood).Tinted(0x86694a);

    public static Coating Cardboard { get; } = Coating.Paint(0x94744c);

    public static Coating Concrete { get; } = new(Tilings.Concrete);

    public static Coating Brickwork { get; } = new(Tilings.Brick);

    public static Coating RustyIron { get; } = new Coating(Tilings.Rust, Impact.Metal).Tinted(0x8a8078);

    public static Coating Glass { get; } = new Coating(Tilings.Glass, Impact.None).Tinted(0xa8d0d8);

    /// <summary>For holes and doorways with nothing behind them.</summary>
    public static Coating Darkness { get; } = Coating.Paint(0x08090a);

    /// <summary>For building the two halves of a symmetrical thing.</summary>
    public static IReadOnlyList<int> BothSides { get; } = [-1, 1];
}
