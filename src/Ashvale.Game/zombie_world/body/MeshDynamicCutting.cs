namespace RProject;

/// <summary>Builds the variants of a zombie's full mesh that lack a head, hands or legs.</summary>
public sealed class MeshDynamicCutting : Component
{
    public SkinnedMeshRenderer s = null!;
    public Material MatCharator = null!;

    /// <summary>The full mesh's name, with "0000" where a variant has its number.</summary>
    public string OrigenalName = "";

    public int RightFootIndex;
    public int BodyIndex = 1;
    public int RightHandIndex = 2;
    public int HeadIndex = 3;
    public int LeftFootIndex = 4;
    public int LeftHandIndex = 5;
    public List<int> tempListOnCreatePart = [];
    public List<Node> ListMeshPartCreated = [];

    /// <summary>Builds the variants that every zombie needs, and puts the full mesh aside.</summary>
    public void GenerateMeshes()
    {
        CreateAllMeshPart(OrigenalName);
        Node.SetActive(false);
        Node.Name += "_Unused";
    }

    public Node GenerateMissingMesh(int index) => CreateOneMeshPart(OrigenalName, index);

    public void CreateAllMeshPart(string newName)
    {
        ListMeshPartCreated.Clear();
        for (int index = 0; index < ZombieMeshPartConfig.MechanicMeshPart.Count; index++)
        {
            if (ZombieMeshPartConfig.MechanicMeshPart[index].cache)
            {
                CreateOneMeshPart(newName, index);
            }
        }
    }

    /// <summary>The variant is inactive, and its triangles are not gathered until it is first drawn.</summary>
    public Node CreateOneMeshPart(string newName, int index)
    {
        var variant = new Node(newName.Replace("0000", $"{index:D4}"), Node.Parent) { Layer = Node.Layer };
        variant.SetActive(false);
        CollectSubmeshes(ZombieMeshPartConfig.MechanicMeshPart[index]);
        int[] kept = [.. tempListOnCreatePart];

        SkinnedMeshPart binding = variant.Add<SkinnedMeshPart>();
        binding.bonesName = [.. Node.Get<SkinnedMeshPart>()?.bonesName ?? []];
        binding.autoMapBones = true;

        SkinnedMeshRenderer renderer = variant.Add<SkinnedMeshRenderer>();
        renderer.Mesh = s.Mesh?.Derive(variant.Name, full => Cut(full, kept), kept);
        renderer.Material = MatCharator;
        renderer.Bones = [.. s.Bones];
        renderer.SimplifyOnWeakDevice();

        s.Node.SetActive(false);
        ListMeshPartCreated.Add(variant);
        return variant;
    }

    private static MeshData Cut(MeshData full, int[] kept)
    {
        int[] triangles = [.. kept.SelectMany(submesh => full.Submeshes[submesh])];
        MeshData cut = full.WithSubmeshes(triangles);
        cut.Tangents = MeshTangents.Of(cut, triangles);
        return cut;
    }

    private void CollectSubmeshes(charactorPart parts)
    {
        (bool Stays, int Submesh)[] order =
        [
            (parts.RightFoot, RightFootIndex), (parts.Body, BodyIndex), (parts.RightHand, RightHandIndex),
            (parts.Head, HeadIndex), (parts.LeftFoot, LeftFootIndex), (parts.LeftHand, LeftHandIndex),
        ];
        tempListOnCreatePart = [.. order.Where(part => part.Stays).Select(part => part.Submesh)];
    }

    /// <summary>The parts that a variant keeps, and whether it is built in advance.</summary>
    public sealed record charactorPart(
        bool Head = true,
        bool Body = true,
        bool RightHand = true,
        bool LeftHand = true,
        bool RightFoot = true,
        bool LeftFoot = true,
        bool cache = false);
}
