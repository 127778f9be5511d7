namespace Ashvale.Content.Kit;

/// <summary>Divides a beast that is no biped into the same six pieces as one.</summary>
/// <param name="Softness">The distance over which one bone's pull gives way to the next one's.</param>
public sealed record Carcass(Skeleton Skeleton, Shape Body, float Cell, float Softness)
{
    /// <summary>A row of uneven fangs along the right half of a jaw.</summary>
    /// <param name="gum">The root of the tooth that is so far along the row, from 0 to 1.</param>
    /// <param name="bite">From the root to the tip of a tooth of ordinary length.</param>
    public static Shape Fangs(Func<float, Vector3> gum, int count, Vector3 bite, float girth) => Shape
        .Union(Enumerable.Range(0, count).Select(tooth =>
        {
            Vector3 root = gum(tooth / (count - 1f));
            return Shape.Rod(root, root + bite * (0.65f + Noise.Hash(tooth, count) * 0.7f), girth, girth * 0.25f);
        }))
        .Painted(Flesh.Tooth);

    /// <summary>An eyeball that burns hottest where it looks, straight ahead.</summary>
    public static Shape Eye(Vector3 centre, float radius, int colour) => Shape.Sphere(centre, radius).Painted(spot =>
    {
        float ahead = (spot.Position.Z - centre.Z) / radius;
        return Paint.Of(0x300806, 0.8f, 0.05f)
            .Mix(Paint.Of(colour, 0.6f, 0.5f), Maths.Ramp(0.35f, 0.8f, ahead))
            .Mix(0xfff0c0, Maths.Ramp(0.9f, 1, ahead));
    });

    /// <summary>Everything but the head. The regions are those of the right side's limbs.</summary>
    public SculptPart[] Pieces(int triangles, (Shape Region, int Triangles) fore, (Shape Region, int Triangles) hind) =>
    [
        Piece(BodyPart.Body, fore.Region.Plus(hind.Region).Mirrored().Inverted(), triangles),
        Piece(BodyPart.RightHand, fore.Region, fore.Triangles),
        Piece(BodyPart.LeftHand, fore.Region.Flipped(), fore.Triangles),
        Piece(BodyPart.RightFoot, hind.Region, hind.Triangles),
        Piece(BodyPart.LeftFoot, hind.Region.Flipped(), hind.Triangles),
    ];

    /// <summary>A head whose every point follows the skull or the jaw, whichever is nearer.</summary>
    public SculptPart Head((string Bone, Shape Shape) skull, (string Bone, Shape Shape) jaw, float cell, int triangles)
    {
        (int upper, int lower) = (Skeleton.IndexOf(skull.Bone), Skeleton.IndexOf(jaw.Bone));
        return new SculptPart(skull.Shape.Plus(jaw.Shape, cell * 2), cell, triangles)
        {
            Submesh = (int)BodyPart.Head,
            Detail = 1.8f,
            Skin = point =>
            {
                float share = Maths.Ramp(-cell * 3, cell * 3, skull.Shape.Distance(point) - jaw.Shape.Distance(point));
                return Skeleton.Weigh((upper, 1 - share), (lower, share));
            },
        };
    }

    private SculptPart Piece(BodyPart part, Shape region, int triangles) =>
        new(Body, Cell, triangles)
        { Submesh = (int)part, Region = region, Cap = Flesh.Stump, Skin = Skeleton.Skin(Softness) };
}
