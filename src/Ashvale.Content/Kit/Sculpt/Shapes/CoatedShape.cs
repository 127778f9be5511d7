namespace Ashvale.Content.Kit;

/// <summary>A shape whose paint is changed all over.</summary>
internal sealed class CoatedShape(Shape inner, Func<Spot, Paint, Paint> coat) : ModifiedShape(inner)
{
    internal override bool IsPainted => true;

    internal override Paint PaintAt(Spot spot, Surface inherited) => coat(spot, Inner.PaintAt(spot, inherited));
}
