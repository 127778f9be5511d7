/*
 * Checks parts of the desktop host that need no window: the launcher's answer to bad options, the
 * keyboard map, and how MeshCluster divides large meshes. The mesh tests build corners whose
 * positions tell them apart, so that the triangles can be followed through the split.
 */
using Ashvale.Desktop;
using Ashvale.Desktop.Rendering;

namespace Ashvale.Tests;

public sealed class HostTests
{
    [Theory]
    [InlineData("--size huge")]
    [InlineData("--size 10x10")]
    [InlineData("--size")]
    [InlineData("--unheard-of")]
    public void A_bad_option_gives_one_line_and_starts_nothing(string arguments)
    {
        var errors = new StringWriter();
        // The command's own action returns 0, so any other code shows that its result is not what
        // came back.
        int code = Launcher.Run(GameCommand.Create(_ => 0), arguments.Split(' '), errors);

        Assert.NotEqual(0, code);
        Assert.Single(errors.ToString().TrimEnd().Split('\n'));
    }

    [Fact]
    public void Every_key_has_keys_of_its_own_on_the_keyboard()
    {
        var sources = Enum.GetValues<Key>().SelectMany(InputPump.SourcesOf).ToList();
        // A source listed under two keys would make one press count as both.
        Assert.Distinct(sources);
    }

    [Fact]
    public void A_mesh_too_large_for_short_indices_keeps_every_triangle_through_the_cache_and_the_split()
    {
        var random = new Random(1);
        Vector3[] corners =
            [.. Enumerable.Range(0, 90_000).Select(i => new Vector3(random.NextSingle(), i * 1e-5f, 0))];
        var stored = new MemoryStream();
        // The empty first submesh makes sure that clusters keep the number of their submesh, here
        // 1. The 90,000 corners exceed the 65,536 that a 16-bit index can reach.
        new MeshData { Positions = corners, Submeshes = [[], [.. Enumerable.Range(0, corners.Length)]] }
            .Write(new BinaryWriter(stored));
        stored.Position = 0;

        List<MeshCluster> clusters = MeshCluster.Split(MeshData.Read(new BinaryReader(stored)));

        Assert.All(clusters, cluster => Assert.Equal(1, cluster.Submesh));
        IEnumerable<Vector3> drawn =
            clusters.SelectMany(cluster => cluster.Indices.Select(i => cluster.Vertices[i].Shape.Position));
        // Clusters may come in any order, but Y rises with the corner's number, so sorting by it
        // restores the order in which they were made.
        Assert.Equal(corners, drawn.OrderBy(corner => corner.Y));
    }

    [Fact]
    public void A_mesh_split_in_runs_keeps_its_triangles_in_order_so_that_any_part_can_be_drawn()
    {
        // Spread over a street and too many for one cluster, so that it would be divided for culling.
        const int Triangles = 30_000;
        // The three corners of a triangle share an x, while neighbours in the list lie far apart:
        // triangles 0, 1 and 2 stand at 0, 791.9 and 583.1.
        Vector3[] corners =
            [.. Enumerable.Range(0, 3 * Triangles).Select(i => new Vector3(i / 3 * 7919 % 10007 * 0.1f, 0, i * 1e-3f))];
        var mesh = new MeshData { Positions = corners, Submeshes = [[.. Enumerable.Range(0, corners.Length)]] };
        Assert.Contains(MeshCluster.Split(mesh), cluster => !cluster.IsRun);

        List<MeshCluster> runs = MeshCluster.Split(mesh, inRuns: true);

        Assert.All(runs, cluster => Assert.True(cluster.IsRun));
        // A run holds at most 65,535 corners, or 21,845 triangles, so 30,000 triangles make two
        // runs and the second starts at triangle 21,845.
        Assert.Equal(runs.Select(cluster => cluster.FirstTriangle), [0, ushort.MaxValue / 3]);
        IEnumerable<Vector3> drawn =
            runs.SelectMany(cluster => cluster.Indices.Select(i => cluster.Vertices[i].Shape.Position));
        // Compared without sorting, unlike the test above, because the order itself is what runs
        // must keep.
        Assert.Equal(corners, drawn);
    }
}
