/*
 * Checks the sculpting kit from distance fields to baked meshes and maps. Some tests compare
 * shortcuts for measuring distance, a narrowed field or many points at once, with the plain
 * distance of the shape. The others bake a Sculpture of one or more parts into near, middle and
 * far meshes, and judge them by triangle count, closeness to the shape, enclosed volume and the
 * texels they use. Dumbbell has simple geometry whose colours and normals can be worked out by
 * hand, while Tangle mixes many operations.
 */
using Ashvale.Content.Kit;

namespace Ashvale.Tests;

public class SculptureTests
{
    private const int Red = 0xff0000;
    private const int Blue = 0x0000ff;

    /// <summary>
    /// The balls reach to 0.02 either side of the middle, so the rod bridges a gap of 0.04. Each
    /// ball has a colour of its own, which tells the sides apart in the maps.
    /// </summary>
    private static readonly Shape Dumbbell = Shape.Sphere(new(-0.1f, 0, 0), 0.08f).Painted(Finish.Plain(Red))
        .Plus(Shape.Sphere(new(0.1f, 0, 0), 0.08f).Painted(Finish.Plain(Blue)))
        .Plus(Shape.Rod(new(-0.1f, 0, 0), new(0.1f, 0, 0), 0.03f), 0.02f);

    /// <summary>
    /// Stacks roughening, cutting, mirroring, embossing, repeating, turning and scaling, so that a
    /// shortcut that is wrong for one of them has a chance to show.
    /// </summary>
    private static readonly Shape Tangle = Dumbbell.Rough(0.01f, 0.03f)
        .Minus(Shape.Box(new(0.1f, 0.06f, 0), new(0.03f), 0.005f).Mirrored(), 0.01f)
        .Embossed(Shape.Slab(Vector3.Zero, Vector3.Up, 0.01f), -0.006f, 0.004f)
        .Plus(Shape.Sphere(new(-0.1f, 0.1f, 0), 0.01f).Repeated(new(-0.1f, 0, 0), new(0.04f, 0, 0), 6))
        .Plus(Shape.Lathe((0, 0), (0.05f, 0), (0.02f, 0.1f), (0, 0.1f)).Turned(new(30, 0, 20)).Scaled(1.5f), 0.02f);

    [Fact]
    public void NarrowingKeepsTheDistanceWithinItsBall()
    {
        var field = new Field(Tangle, Vector3.Zero, 1, 0);
        foreach (Vector3 point in PointsAroundTheTangle(seed: 1))
        {
            // The test point is the centre of the ball, where the narrowed field must still agree
            // with the whole.
            Assert.Equal(Tangle.Distance(point), field.Near(point, 0.02f).Distance(point), 1e-5f);
        }
    }

    // A bake looks up the surroundings in larger cubes than a part's own, which must change no texel.
    [Fact]
    public void CubesOfEverySizeGiveTheVeryDistanceOfTheWhole()
    {
        var field = new Field(Tangle, Vector3.Zero, 1, 0);
        foreach (Vector3 point in PointsAroundTheTangle(seed: 2))
        {
            float whole = Tangle.Distance(point);
            foreach (float size in (float[])[0.01f, 0.02f, 0.04f, 0.08f, 0.5f])
            {
                // Compared without tolerance: leaving out a piece that still matters, even
                // slightly, must fail.
                Assert.Equal(whole, field.Near(point, size).Distance(point));
            }
        }
    }

    // Hands are closed on their guns by asking for many clearances at once, which must move no finger.
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(9)]
    [InlineData(1001)]
    public void ManyPointsAtOnceGetTheVeryDistanceOfEachAlone(int count)
    {
        // The counts are odd, so work done in batches of an even size leaves points over, and
        // those must come out right too.
        Vector3[] points = [.. PointsAroundTheTangle(seed: 3).Take(count)];
        var distances = new float[count];
        Tangle.Distances(points, distances);
        Assert.Equal(points.Select(Tangle.Distance), distances);
    }

    /// <summary>Points scattered through a 0.4 m cube round the origin, the same for the same seed.</summary>
    private static IEnumerable<Vector3> PointsAroundTheTangle(int seed)
    {
        var random = new Random(seed);
        for (int i = 0; i < 20_000; i++)
        {
            // Moves the random range of 0 to 1 onto -0.2 to 0.2; a draw of 0.75 becomes 0.3 - 0.2
            // = 0.1.
            yield return new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 0.4f
                - new Vector3(0.2f);
        }
    }

    [Fact]
    public void MeshesKeepTheFormAndItsVolumeAtEachBudget()
    {
        // The outline is 0.2 wide and falls from 0.3 to 0.1 in height, an area of 0.04. At a
        // thickness of 0.1 that is the volume of 0.004 expected below.
        var slab = new SculptPart(Shape.Profile(0.1f, 0.002f, (0, 0), (0.2f, 0), (0.2f, 0.1f), (0, 0.3f)), 0.004f, 400);
        BakedSculpture baked = new Sculpture(slab) { TextureSize = 128 }.Bake(farShare: 0.25f, middleShare: 0.5f);

        // The shares are taken of the part's 400 triangles: 0.25 asks for 100 in the far mesh and
        // 0.5 for 200 in the middle one, which may run over to 260.
        Assert.InRange(baked.Near.TriangleCount, 380, 400);
        Assert.InRange(baked.Middle.TriangleCount, 190, 260);
        Assert.InRange(baked.Far.TriangleCount, 80, 100);
        foreach (MeshData mesh in (MeshData[])[baked.Near, baked.Middle, baked.Far])
        {
            Assert.All(mesh.Positions, point => Assert.InRange(slab.Shape.Distance(point), -0.003f, 0.003f));
            // Volume adds up signed tetrahedra from the triangles to a distant point, so it
            // depends on both closed surfaces and winding.
            Assert.Equal(0.004f, Volume(mesh, 0), 0.0001f);
        }
    }

    [Fact]
    public void TheMapsHoldThePaintAndTheNormalUnderEveryTriangleOfEachMesh()
    {
        BakedSculpture baked =
            new Sculpture(new SculptPart(Dumbbell, 0.005f, 800)) { TextureSize = 256 }.Bake(0.25f, 0.5f);
        foreach (MeshData mesh in (MeshData[])[baked.Near, baked.Middle, baked.Far])
        {
            foreach (int[] corners in mesh.Submeshes[0].Chunk(3))
            {
                // The middle of a triangle is found in space and in the texture alike, so both
                // name the same spot of the surface.
                Vector3 middle = corners.Aggregate(Vector3.Zero, (sum, i) => sum + mesh.Positions[i]) / 3;
                Vector2 texel = corners.Aggregate(Vector2.Zero, (sum, i) => sum + mesh.Uv[i]) / 3 * 256;
                // Nearer the centre the rod and the blend take over, where neither a pure colour
                // nor a ball's normal can be expected.
                if (MathF.Abs(middle.X) > 0.08f)
                {
                    Colour colour = baked.Colours[(int)texel.X, (int)texel.Y];
                    // The map stores directions as colours from 0 to 1, so 0.5 stands for 0 and 1
                    // for 1.
                    Vector3 normal = baked.Normals[(int)texel.X, (int)texel.Y].Rgb * 2 - Vector3.One;
                    Assert.True(middle.X < 0 ? colour.R > 0.6f && colour.B == 0 : colour.B > 0.6f && colour.R == 0);
                    // On a ball the normal points away from its centre, at -0.1 or 0.1. A point at
                    // x = -0.15 lies 0.05 to the left of its own.
                    Assert.InRange(Vector3.Angle(normal, middle - Vector3.Right * 0.1f * MathF.Sign(middle.X)), 0, 12);
                }
            }
        }
    }

    [Fact]
    public void PiecesCutFromOneShapeAreEachClosedAndOverlap()
    {
        Shape rod = Shape.Cylinder(new(0, -0.2f, 0), new(0, 0.2f, 0), 0.05f);
        var upper = new SculptPart(rod, 0.004f, 300) { Region = Shape.Above(0) };
        var halves = new Sculpture(upper, upper with { Region = Shape.Below(0), Submesh = 1 }) { TextureSize = 128 };

        MeshData mesh = halves.Bake().Near;

        // Half of the rod is a cylinder 0.2 long, about 0.00157 in volume.
        float half = MathF.PI * 0.05f * 0.05f * 0.2f;
        // At least 2% more than half shows that the piece reaches past the cut. As both do so,
        // they overlap and leave no gap.
        Assert.InRange(Volume(mesh, 0), half * 1.02f, half * 1.2f);
        Assert.InRange(Volume(mesh, 1), half * 1.02f, half * 1.2f);
    }

    [Fact]
    public void BakingTwiceGivesTheSameBytes()
    {
        static byte[] Bake()
        {
            var bytes = new MemoryStream();
            // Roughness is included because it would reveal noise that differs from one bake to
            // the next.
            var rough = new SculptPart(Dumbbell.Rough(0.004f, 0.02f), 0.003f, 500);
            new Sculpture(rough) { TextureSize = 128 }.Bake(0.25f, 0.5f).Write(new BinaryWriter(bytes));
            return bytes.ToArray();
        }

        Assert.Equal(Bake(), Bake());
    }

    // The middle mesh is thinned from the dense surface on its own, so nothing but its count holds it to the form.
    // The near mesh strays by up to 1.5 mm at its vertices and 3 mm in its triangles, the far mesh by 8 and 14 mm.
    [Theory]
    [InlineData(0.5f, 0.003f, 0.006f)]
    [InlineData(0.3f, 0.006f, 0.009f)]
    public void TheMiddleMeshHasTheTrianglesAskedAndStaysClosedOnTheForm(float share, float atCorners, float inside)
    {
        var part = new SculptPart(Tangle, 0.004f, 1500);
        BakedSculpture baked = new Sculpture(part, part with { Submesh = 1, Detail = 2 }) { TextureSize = 256 }
            .Bake(farShare: 0.1f, middleShare: share);
        MeshData middle = baked.Middle;

        // Two parts of 1500 make 3000 triangles, so a share of 0.5 allows 1425 to 1500 and 0.3
        // allows 855 to 900.
        Assert.InRange(middle.TriangleCount, 3000 * share * 0.95f, 3000 * share);
        for (int submesh = 0; submesh < 2; submesh++)
        {
            // Lists the three directed sides of each triangle, the last corner joining back to the
            // first. Positions are used instead of indices, so vertices doubled along a seam of
            // the texture still count as one point.
            var sides = middle.Submeshes[submesh].Chunk(3)
                .SelectMany(corners => corners.Select((corner, i) => (middle.Positions[corner],
                    middle.Positions[corners[(i + 1) % 3]])))
                .ToList();
            // In a closed surface with even winding, neighbours run along their common side in
            // opposite directions. A side listed twice means a flipped or doubled triangle, and
            // one without its reverse borders a hole.
            Assert.Equal(sides.Count, sides.Distinct().Count());
            Assert.All(sides, side => Assert.Contains((side.Item2, side.Item1), sides));
            Assert.Equal(Volume(baked.Near, submesh), Volume(middle, submesh), Volume(baked.Near, submesh) * 0.03f);
            Assert.All(middle.Submeshes[submesh].Chunk(3), corners =>
            {
                Vector3 centre = corners.Aggregate(Vector3.Zero, (sum, i) => sum + middle.Positions[i]) / 3;
                // The centre is allowed to stray further than the corners, because a flat triangle
                // cuts across a curved form.
                Assert.InRange(Tangle.Distance(centre), -inside, inside);
                Assert.All(corners, i => Assert.InRange(Tangle.Distance(middle.Positions[i]), -atCorners, atCorners));
            });
        }
    }

    // Charts of one level drawn over another's would show the wrong mesh's texels, smeared.
    [Fact]
    public void EachLevelIsMappedOntoTexelsOfItsOwnInATallerTexture()
    {
        var size = new Vector2(256, 320);
        var sculpture = new Sculpture(new SculptPart(Tangle, 0.004f, 1500)) { TextureSize = 256, TextureHeight = 320 };
        BakedSculpture baked = sculpture.Bake(farShare: 0.25f, middleShare: 0.4f);
        HashSet<(int, int)>[] covered = [.. ((MeshData[])[baked.Near, baked.Middle, baked.Far]).Select(Covered)];

        Assert.Equal((256, 320), (baked.Colours.Width, baked.Colours.Height));
        Assert.All(covered, texels => Assert.NotEmpty(texels));
        Assert.Empty(covered[0].Intersect(covered[1]));
        Assert.Empty(covered[1].Intersect(covered[2]));
        Assert.Empty(covered[0].Intersect(covered[2]));
        // Rows from 256 up exist only because the texture is taller than wide, so this shows that
        // the extra height is used.
        Assert.Contains(covered[1], texel => texel.Item2 >= 256);

        // The texels whose centres lie under a triangle of the mesh, which must all lie in the texture.
        HashSet<(int, int)> Covered(MeshData mesh)
        {
            HashSet<(int, int)> texels = [];
            foreach (int[] corners in mesh.Submeshes[0].Chunk(3))
            {
                Vector2[] at = [.. corners.Select(i => mesh.Uv[i] * size)];
                // Checked before the loops below, whose casts round down only for numbers that are
                // not negative.
                Assert.All(at, point => Assert.True(point.X is >= 0 and <= 256 && point.Y is >= 0 and <= 320));
                Vector2 low = Vector2.Min(at[0], Vector2.Min(at[1], at[2]));
                Vector2 high = Vector2.Max(at[0], Vector2.Max(at[1], at[2]));
                for (int y = (int)low.Y; y <= (int)high.Y; y++)
                {
                    for (int x = (int)low.X; x <= (int)high.X; x++)
                    {
                        // A texel's centre lies half a texel in from its corner.
                        if (Inside(new Vector2(x + 0.5f, y + 0.5f), at))
                        {
                            texels.Add((x, y));
                        }
                    }
                }
            }

            return texels;
        }

        // Side tells by its sign on which side of an edge the point lies; equal signs mean inside,
        // whichever way the triangle is wound, and zero counts as inside. For corners (0,0),
        // (4,0), (0,4) the point (1,1) gives 4, 8 and 4.
        static bool Inside(Vector2 point, Vector2[] at)
        {
            float Side(Vector2 from, Vector2 to) =>
                (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
            (float a, float b, float c) = (Side(at[0], at[1]), Side(at[1], at[2]), Side(at[2], at[0]));
            return (a >= 0 && b >= 0 && c >= 0) || (a <= 0 && b <= 0 && c <= 0);
        }
    }

    [Fact]
    public void AnEmptyOrEndlessPartIsRefused()
    {
        // One shape has no surface to mesh, and the other fills half of space without end.
        foreach (Shape shape in (Shape[])[Shape.Nothing, Shape.Below(0)])
        {
            var error = Assert.ThrowsAny<Exception>(() => new Sculpture(new SculptPart(shape, 0.004f, 100)).Bake());
            // The cause is looked up at the root, so it makes no difference whether the bake
            // throws it directly or wrapped in another exception.
            Assert.IsType<InvalidOperationException>(error.GetBaseException());
        }
    }

    // Measured from far off, so that a hole or a triangle wound the wrong way throws it right out.
    private static float Volume(MeshData mesh, int submesh) => (float)mesh.Submeshes[submesh].Chunk(3)
        .Select(corners => corners.Select(i => mesh.Positions[i] + new Vector3(1, 2, 1)).ToArray())
        .Sum(points => (double)Vector3.Dot(points[0], Vector3.Cross(points[1] - points[0], points[2] - points[0])) / 6);
}
