namespace Ashvale.Content.Kit;

/// <summary>Painted shapes, and how finely to turn them into a mesh with baked maps.</summary>
public sealed class Sculpture(params SculptPart[] parts)
{
    private const int FewestTriangles = 24;

    private readonly int? textureHeight;

    public int TextureSize { get; init; } = 1024;

    /// <summary>The maps' height, as their width <see cref="TextureSize"/> unless it is set.</summary>
    public int TextureHeight { get => textureHeight ?? TextureSize; init => textureHeight = value; }

    /// <summary>What shades the parts besides themselves, such as a hand that is baked apart from its gun.</summary>
    public Shape Surroundings { get; init; } = Shape.Nothing;

    public Matrix4x4[] BindPoses { get; init; } = [];

    /// <summary>Whether each vertex's colour is how far a look may recolour it: <see cref="Paint.Dyeable"/>.</summary>
    public bool MarksDyeable { get; init; }

    /// <param name="farShare">The far mesh's share of the triangles; 0 for none.</param>
    /// <param name="middleShare">The middle mesh's share of the near mesh's triangles; 0 for none.</param>
    public BakedSculpture Bake(float farShare = 0, float middleShare = 0) =>
        Bakery.WithScratch(() => BakeNow(farShare, middleShare));

    private BakedSculpture BakeNow(float farShare, float middleShare)
    {
        Shape whole = Shape.Union(parts.Where(part => !part.IsAlternative).Select(part => part.Shape).Distinct())
            .Plus(Surroundings);
        var surroundings = new Field(whole, Vector3.Zero, SurfaceNets.Reach, 0);
        var charts = new Chart[parts.Length][];
        Parallel.For(0, parts.Length, i =>
            charts[i] = [.. Levels(parts[i], surroundings, middleShare, farShare).SelectMany(Chart.Cut)]);

        var atlas = new Atlas(charts.SelectMany(ofPart => ofPart), TextureSize, TextureHeight);
        var maps = new MapBaker(atlas);
        maps.Bake();
        return new BakedSculpture(
            Assemble(atlas, Level.Near),
            Assemble(atlas, Level.Far),
            new TextureData(TextureSize, TextureHeight, maps.Colours),
            new TextureData(TextureSize, TextureHeight, maps.Normals))
        {
            Middle = middleShare > 0 ? Assemble(atlas, Level.Middle) : new MeshData(),
        };
    }

    /// <summary>Each level thins the dense mesh on from the one before, and is mapped in charts of its own.</summary>
    private static IEnumerable<PartMesh> Levels(
        SculptPart part, Field surroundings, float middleShare, float farShare)
    {
        TriangleSoup dense = SurfaceNets.Mesh(part.Solid, part.Cell);
        if (dense.TriangleCount == 0)
        {
            throw new InvalidOperationException(
                $"A part of submesh {part.Submesh} is empty, or thinner than its cell.");
        }

        var painter = new PartPainter(part, part switch
        {
            { IsLoose: true } => new Field(part.Shape, Vector3.Zero, SurfaceNets.Reach, 0),
            { IsAlternative: true } =>
                new Field(surroundings.Shape.Plus(part.Shape), Vector3.Zero, SurfaceNets.Reach, 0),
            _ => surroundings,
        });
        // The decimator takes over the dense mesh, so that its points are not held twice.
        var decimator = new Decimator(dense);
        yield return new PartMesh(part, painter, decimator.ThinTo(part.Triangles), Level.Near);
        (float Share, Level Level)[] coarser = [(middleShare, Level.Middle), (farShare, Level.Far)];
        foreach ((float share, Level level) in coarser)
        {
            if (share > 0)
            {
                int triangles = Math.Max(FewestTriangles, (int)(part.Triangles * share));
                yield return new PartMesh(part, painter, decimator.ThinTo(triangles), level);
            }
        }
    }

    private MeshData Assemble(Atlas atlas, Level level)
    {
        List<(Chart Chart, Vector3 Point)> vertices = [];
        List<int>[] submeshes =
            [.. Enumerable.Range(0, parts.Max(part => part.Submesh) + 1).Select(_ => new List<int>())];
        Dictionary<int, int> numbers = [];
        var size = new Vector2(TextureSize, TextureHeight);
        foreach (Chart chart in atlas.Charts.Where(chart => chart.Owner.Level == level))
        {
            numbers.Clear();
            TriangleSoup mesh = chart.Owner.Mesh;
            for (int i = 0; i < chart.Triangles.Count * 3; i++)
            {
                int point = mesh.Indices[chart.Triangles[i / 3] * 3 + i % 3];
                if (numbers.TryAdd(point, vertices.Count))
                {
                    vertices.Add((chart, mesh.Points[point]));
                }

                submeshes[chart.Owner.Part.Submesh].Add(numbers[point]);
            }
        }

        return new MeshData
        {
            Positions = [.. vertices.Select(vertex => vertex.Point)],
            Normals = [.. vertices.Select(vertex => vertex.Chart.Owner.Painter.NormalAt(vertex.Point))],
            Uv = [.. vertices.Select(vertex => atlas.TexelOf(vertex.Chart, vertex.Point) / size)],
            BoneWeights =
                BindPoses.Length == 0 ? [] : [.. vertices.Select(vertex => Weigh(vertex.Chart, vertex.Point))],
            BindPoses = BindPoses,
            Colours = MarksDyeable ? [.. vertices.Select(vertex => Dyeable(vertex.Chart, vertex.Point))] : [],
            Submeshes = [.. submeshes.Select(indices => indices.ToArray())],
        };

        static Colour Dyeable(Chart chart, Vector3 point)
        {
            PartPainter painter = chart.Owner.Painter;
            Paint paint = painter.At(point, painter.NormalAt(point), chart.Owner.Part.Cell).Paint;
            // An alpha of 0 tells that these are marks and not colours, for a figure drawn without its maps.
            return Colour.From(paint.Dyeable, alpha: 0);
        }

        static BoneWeight Weigh(Chart chart, Vector3 point) =>
            chart.Owner.Part.Skin?.Invoke(point) ?? BoneWeight.Rigid(0);
    }
}
