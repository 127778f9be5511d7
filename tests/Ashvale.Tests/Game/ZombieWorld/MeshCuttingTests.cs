/*
 * Builds a small skinned figure whose eight vertices and six one-triangle submeshes make every cut
 * traceable, then checks the body variants MeshDynamicCutting makes from it. One test builds
 * variants ahead and copies the figure, and the other cuts single variants by status. The
 * constructor wires the cutter to its renderer, material and base name before either test runs.
 */
using RProject;

namespace Ashvale.Tests;

public sealed class MeshCuttingTests : WorldTest
{
    private readonly Node figure;
    private readonly MeshDynamicCutting cutter;

    public MeshCuttingTests()
    {
        // Submesh n is one triangle that begins at vertex n, and every texture coordinate is the same.
        var full = new MeshData
        {
            Positions = [.. Enumerable.Range(0, 8).Select(i => new Vector3(i, i % 2, 0f))],
            Normals = [.. Enumerable.Repeat(Vector3.Back, 8)],
            Uv = new Vector2[8],
            Submeshes = [.. Enumerable.Range(0, 6).Select(i => new[] { i, i + 1, i + 2 })],
        };
        figure = new Node("Figure");
        _ = new Node("Bone", figure);
        var body = new Node("Body_0000_H", figure);
        // "Missing" has no node under the figure, so its slot must stay null in the bone array
        // instead of moving "Bone" up to index 0.
        body.Add<SkinnedMeshPart>().bonesName = ["Missing", "Bone"];
        cutter = body.Add<MeshDynamicCutting>();
        cutter.s = body.Add<SkinnedMeshRenderer>(renderer => renderer.Mesh = new Mesh(full));
        (cutter.MatCharator, cutter.OrigenalName) = (new Material(), body.Name);
    }

    [Fact]
    public void OnlyTheFullAndHeadlessVariantsAreBuiltAheadAndACopyBindsToItsOwnBones()
    {
        cutter.GenerateMeshes();
        Assert.Equal(["Bone", "Body_0000_H_Unused", "Body_0000_H", "Body_0014_H"], figure.Children.Select(c => c.Name));
        // The search finds no renderer until a variant is switched on, which is why the copy
        // activates one first.
        Assert.Null(figure.GetInChildren<Renderer>());

        Node copy = figure.Instantiate();
        copy.Require("Body_0014_H").SetActive(true);
        Step();
        Assert.Equal([null, copy.Require("Bone")], copy.GetInChildren<SkinnedMeshRenderer>()!.Bones);
    }

    [Theory]
    [InlineData(ModelStatus.Full, "012345")]
    [InlineData(ModelStatus.Legs, "1235")]
    [InlineData(ModelStatus.RightLeg_LeftHand_Head, "124")]
    [InlineData(ModelStatus.LeftLeg_Hands, "013")]
    public void AVariantKeepsItsSubmeshesInOrder(ModelStatus status, string kept)
    {
        MeshData cut = cutter.GenerateMissingMesh((int)status).Require<SkinnedMeshRenderer>().Mesh!.Data;

        // The first index of each triangle equals its submesh number, so "124" means submeshes 1,
        // 2 and 4 were merged, in that order, into one.
        Assert.Equal(kept, string.Concat(Assert.Single(cut.Submeshes).Chunk(3).Select(triangle => triangle[0])));
        Assert.All(cut.Tangents, tangent => Assert.Equal(1f, tangent.AsVector3().Length(), 1e-4f));
    }
}
