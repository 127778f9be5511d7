namespace Ashvale.Content.Kit;

/// <summary>A tree of bones, parents first, with the limbs among them.</summary>
public sealed class Skeleton
{
    private readonly Dictionary<string, int> numbers = [];

    public Skeleton(IEnumerable<Bone> bones, params IEnumerable<Limb> limbs)
    {
        Bones = [.. bones];
        Limbs = [.. limbs];
        Parents = new int[Bones.Length];
        Paths = new string[Bones.Length];
        for (int i = 0; i < Bones.Length; i++)
        {
            Bone bone = Bones[i];
            Parents[i] = bone.Parent is null ? -1 : IndexOf(bone.Parent);
            Paths[i] = bone.Parent is null ? bone.Name : $"{Paths[Parents[i]]}/{bone.Name}";
            numbers.Add(bone.Name, i);
        }
    }

    public Bone[] Bones { get; }

    public Limb[] Limbs { get; }

    public int[] Parents { get; }

    /// <summary>Each bone's path below the creature's root.</summary>
    public string[] Paths { get; }

    /// <summary>The bone that clips keep on the floor under the body, if there is one.</summary>
    public string? Footsteps { get; init; }

    /// <summary>
    /// How much larger the creature is than its recipe, whose shapes and poses are in the bones' units.
    /// </summary>
    public float Scale { get; init; } = 1;

    public Bone this[string name] => Bones[IndexOf(name)];

    public int IndexOf(string name) => numbers.TryGetValue(name, out int index)
        ? index
        : throw new ArgumentException($"The skeleton has no bone \"{name}\".", nameof(name));

    /// <summary>The same bones with other flesh round them.</summary>
    public Skeleton Fleshed(Func<Bone, float> girth) =>
        new(Bones.Select(bone => bone with { Radius = girth(bone) }), Limbs) { Footsteps = Footsteps, Scale = Scale };

    public Matrix4x4[] BindPoses() =>
    [
        .. Bones.Select(bone => Matrix4x4.CreateTranslation(-bone.Start * Scale)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(bone.Rotation))),
    ];

    /// <summary>Makes the bones' nodes, in the sculpted pose.</summary>
    public Node[] BuildUnder(Node root)
    {
        var nodes = new Node[Bones.Length];
        for (int i = 0; i < Bones.Length; i++)
        {
            Bone? parent = Parents[i] < 0 ? null : Bones[Parents[i]];
            Quaternion toParent = Quaternion.Conjugate(parent?.Rotation ?? Quaternion.Identity);
            nodes[i] = new Node(Bones[i].Name, parent is null ? root : nodes[Parents[i]])
            {
                LocalPosition = toParent.Rotate(Bones[i].Start - (parent?.Start ?? Vector3.Zero)) * Scale,
                LocalRotation = toParent * Bones[i].Rotation,
            };
        }

        return nodes;
    }

    /// <summary>Skin weights that fall off with the distance to each bone's flesh.</summary>
    /// <param name="softness">The distance over which a bone's pull falls to about a third.</param>
    /// <param name="only">The bones that may pull; by default all that have flesh.</param>
    public Func<Vector3, BoneWeight> Skin(float softness = 0.018f, Func<Bone, bool>? only = null)
    {
        Bone[] pulling = [.. Bones.Where(bone => bone.Radius > 0 && only?.Invoke(bone) != false)];
        return point =>
        {
            Bone[] nearest = [.. pulling.OrderBy(bone => bone.Distance(point)).Take(4)];
            float Pull(Bone bone) => MathF.Exp((nearest[0].Distance(point) - bone.Distance(point)) / softness);
            return Weigh([.. nearest.Select(bone => (IndexOf(bone.Name), Pull(bone)))]);
        };
    }

    /// <summary>Skin that follows one bone alone.</summary>
    public Func<Vector3, BoneWeight> Rigid(string bone)
    {
        BoneWeight weight = BoneWeight.Rigid(IndexOf(bone));
        return _ => weight;
    }

    /// <summary>Weights from up to four bones and their pulls, in any proportion.</summary>
    public static BoneWeight Weigh(params ReadOnlySpan<(int Bone, float Pull)> pulls)
    {
        Span<byte> bones = [0, 0, 0, 0];
        Span<float> weights = [0, 0, 0, 0];
        for (int i = 0; i < pulls.Length; i++)
        {
            (bones[i], weights[i]) = ((byte)pulls[i].Bone, pulls[i].Pull);
        }

        var all = new Vector4(weights);
        return new BoneWeight(bones[0], bones[1], bones[2], bones[3], all / Vector4.Sum(all));
    }
}
