namespace Ashvale.Content.Kit;

/// <summary>A kind of creature as it is seen: a skeleton, and flesh that is baked when it is first drawn.</summary>
public sealed class Creature
{
    internal const string MouthName = "Mouth";

    private const float ShadowHeight = 0.013f;
    private const float FarDistance = 5;

    // Two fifths of the near triangles from about 1.5 m away through the usual lens, where a walker stands about 700
    // pixels tall.
    private const float MiddleShare = 0.4f;
    private const float MiddleDistance = 1.6f;

    // The middle mesh's charts take about a fifth of the texels that the near and far ones take, so the maps are a
    // quarter taller than they are wide, and those keep the texels they had without them.
    private const int TextureWidth = 1024;
    private const int TextureHeight = TextureWidth + TextureWidth / 4;

    private static readonly int PartCount = Enum.GetValues<BodyPart>().Length;

    private static readonly Texture Halo = SoftDisc(fade => new Colour(1, 1, 1, fade * fade * fade));
    private static readonly Texture Blot = SoftDisc(fade => new Colour(0, 0, 0, Maths.Ramp(0, 0.8f, fade) * 0.72f));

    /// <param name="sculpt">
    /// The parts, in the skeleton's units, each with its skin and its <see cref="BodyPart"/> as submesh.
    /// </param>
    private Mesh[]? faceMeshes;

    public Creature(string name, Skeleton skeleton, Func<SculptPart[]> sculpt)
    {
        Name = name;
        Skeleton = skeleton;
        Model = new SculptedModel(
            $"Creatures/{name}",
            () => new Sculpture([.. sculpt().Select(Enlarged)])
            {
                TextureSize = TextureWidth,
                TextureHeight = TextureHeight,
                BindPoses = skeleton.BindPoses(),
                MarksDyeable = true,
            },
            SculptedModel.FarQuarter,
            FarDistance * skeleton.Scale,
            new MiddleLevel(MiddleShare, MiddleDistance * skeleton.Scale));
    }

    public string Name { get; }

    public Skeleton Skeleton { get; }

    public SculptedModel Model { get; }

    /// <summary>How many heads it comes with: each shares every other part, and the maps.</summary>
    public int Faces { get; init; } = 1;

    /// <summary>The ways in which one of a crowd may look, the first of them as it is painted.</summary>
    public Look[] Looks { get; init; } = [new Look()];

    /// <summary>The whole body with its first head, or with its only one.</summary>
    public Mesh Mesh => Faces == 1 ? Model.Mesh : FaceMesh(0);

    public string HeadBone { get; init; } = Biped.Head;

    public string ChestBone { get; init; } = Biped.Spine2;

    /// <summary>Whether its root is in the air, at its chest, where no shadow can lie.</summary>
    public bool Flies { get; init; }

    /// <summary>The eyes that glow, in the skeleton's units and the sculpted pose.</summary>
    public Vector3[] Eyes { get; init; } = [];

    public int EyeColour { get; init; } = 0xff9020;

    public float EyeHalo { get; init; } = 0.1f;

    /// <summary>In the skeleton's units and the sculpted pose.</summary>
    public Vector3 Mouth { get; init; }

    /// <summary>The shadow's width and length, in metres.</summary>
    public Vector2 Shadow { get; init; } = new(1.15f);

    public float Height => Skeleton.Bones.Max(bone => MathF.Max(bone.Start.Y, bone.End.Y)) * Skeleton.Scale;

    /// <summary>In metres, like the other radii: what a shot must come within.</summary>
    public float HeadRadius { get; init; } = 0.125f;

    public float TrunkRadius { get; init; } = 0.12f;

    public float ArmRadius { get; init; } = 0.055f;

    public float LegRadius { get; init; } = 0.08f;

    /// <summary>The submesh of a head in the sculpture: the others follow the parts that every figure has.</summary>
    public static int FaceSubmesh(int face) => face == 0 ? (int)BodyPart.Head : PartCount + face - 1;

    /// <summary>
    /// The whole body with one of its heads in the head's submesh, and no other head nor its vertices: what the
    /// sculpture's mesh is for a figure with one face.
    /// </summary>
    public Mesh FaceMesh(int face)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(face);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(face, Faces);
        faceMeshes ??= new Mesh[Faces];
        return faceMeshes[face] ??= Faced(face);
    }

    /// <summary>Builds the bones, the mesh, the eyes' glow, the shadow and a clip player under a root.</summary>
    public CreatureBody BuildUnder(Node root, string meshName)
    {
        CreatureBody body = Build(root, meshName, Mesh);
        OnHead(body, MouthName, Mouth);
        AddEyes(body);
        if (!Flies)
        {
            AddShadow(root);
        }

        root.GetOrAdd<ClipPlayer>();
        return body;
    }

    /// <summary>Builds one piece, with bones of its own, to be thrown off.</summary>
    public CreatureBody BuildLoosePart(Node root, BodyPart part) => BuildLifeless(
        root, Mesh.Derive($"{Name} {part}", whole => whole.WithSubmeshes(whole.Submeshes[(int)part]), [(int)part]));

    /// <summary>Builds the whole body as a thing to look at: nothing of it glows, and it has no shadow.</summary>
    public CreatureBody BuildCorpse(Node root) => BuildLifeless(root, Mesh);

    private static Texture SoftDisc(Func<float, Colour> colour)
    {
        TextureData disc = TextureData.Paint(32, 32, uv => colour(Maths.Clamp01(1 - (uv * 2 - Vector2.One).Length())));
        return new Texture(disc) { Repeat = false };
    }

    private static MeshData WithFace(MeshData whole, int face)
    {
        int[][] submeshes = [.. whole.Submeshes.Take(PartCount)];
        submeshes[(int)BodyPart.Head] = whole.Submeshes[FaceSubmesh(face)];
        return whole.WithSubmeshes(submeshes).Compacted();
    }

    // Picked from the bake as parts of it, so that nothing holds on to the mesh with every head.
    private Mesh Faced(int face)
    {
        Mesh whole = Model.Mesh;
        string name = $"{whole.Name} face {face}";
        Mesh Level(string level, Func<BakedSculpture, MeshData> pick) =>
            new(Model.Baked.Select($"{level} face {face}", baked => WithFace(pick(baked), face))) { Name = name };
        return new Mesh(Model.Baked.Select($"near face {face}", baked => WithFace(baked.Near, face)))
        {
            Name = name,
            Far = whole.Far is null ? null : Level("far", baked => baked.Far),
            FarDistance = whole.FarDistance,
            Middle = whole.Middle is null ? null : Level("middle", baked => baked.Middle),
            MiddleDistance = whole.MiddleDistance,
        };
    }

    private SculptPart Enlarged(SculptPart part)
    {
        float scale = Skeleton.Scale;
        return scale == 1 ? part : part with
        {
            Shape = part.Shape.Scaled(scale),
            Region = part.Region?.Scaled(scale),
            Cell = part.Cell * scale,
            Skin = part.Skin is null ? null : point => part.Skin(point / scale),
            Emphasis = part.Emphasis is null ? null : (point, normal) => part.Emphasis(point / scale, normal),
            Cap = spot => part.Cap(spot with { Position = spot.Position / scale }),
        };
    }

    private CreatureBody BuildLifeless(Node root, Mesh mesh)
    {
        CreatureBody body = Build(root, "Mesh", mesh);
        body.Renderer.Material.Set(MaterialNames.Glow, 0);
        return body;
    }

    private CreatureBody Build(Node root, string meshName, Mesh mesh)
    {
        Node[] bones = Skeleton.BuildUnder(root);
        SkinnedMeshRenderer renderer = new Node(meshName, root).Add<SkinnedMeshRenderer>(skinned =>
        {
            skinned.Mesh = mesh;
            skinned.Material = Model.NewMaterial();
            skinned.Bones = bones;
        });
        return new CreatureBody(this, root, bones, renderer);
    }

    private Node OnHead(CreatureBody body, string name, Vector3 at)
    {
        Bone head = Skeleton[HeadBone];
        Quaternion toHead = Quaternion.Conjugate(head.Rotation);
        return new Node(name, body.Head)
        {
            LocalPosition = toHead.Rotate(at - head.Start) * Skeleton.Scale,
            LocalRotation = toHead,
        };
    }

    // A halo is turned to the camera, and stands a little towards it so that the brow does not cut it.
    private void AddEyes(CreatureBody body)
    {
        float size = EyeHalo * Skeleton.Scale;
        MeshData quad = MeshData.Quad(size, size);
        quad.Positions = [.. quad.Positions.Select(corner => corner with { Z = size * 0.3f })];
        var mesh = new Mesh(quad);
        var glow = new Material(Shading.Unlit, Blend.Additive) { Texture = Halo, Colour = Colour.Hex(EyeColour) };
        foreach (Vector3 eye in Eyes)
        {
            OnHead(body, "Eye Glow", eye)
                .Add<MeshRenderer>(renderer => (renderer.Mesh, renderer.Material) = (mesh, glow));
        }
    }

    private void AddShadow(Node root)
    {
        var shadow =
            new Node("Shadow", root) { LocalPosition = Vector3.Up * ShadowHeight, LocalEuler = new Vector3(90, 0, 0) };
        shadow.Add<MeshRenderer>(renderer =>
        {
            renderer.Mesh = new Mesh(MeshData.Quad(Shadow.X, Shadow.Y));
            renderer.Material =
                new Material(Shading.Unlit, Blend.Alpha) { Texture = Blot, RenderQueue = Material.DecalQueue + 1 };
        });
    }
}
