/*
 * Replaces the inherited surface for everything inside, so a `PaintedShape` nested deeper still
 * wins.
 */
namespace Ashvale.Content.Kit;

/// <summary>A shape with a surface.</summary>
internal sealed class PaintedShape(Shape inner, Surface surface) : ModifiedShape(inner)
{
    internal override bool IsPainted => true;

    internal override Paint PaintAt(Spot spot, Surface inherited) => Inner.PaintAt(spot, surface);
}
