using System.Runtime.CompilerServices;
using Ashvale.Content.Kit;
using RProject;

namespace Ashvale.Content.Creatures;

/// <summary>
/// Gives each of a crowd the look that the rest of its kind wear least, changes it for one that nobody near wears
/// when it comes up beside a twin, puts its head and colours on, and lets the glow of the dead go out.
/// </summary>
public sealed partial class ZombieLooks : Component
{
    private const float FadeSeconds = 0.4f;

    // Those of every kind that wear a look now, in the order in which they put it on.
    private static readonly List<ZombieLooks> Worn = [];
    private static readonly Dictionary<string, int> LastChosen = [];

    // A mesh of the first face, the same mesh of each other face; and the other way.
    private static readonly ConditionalWeakTable<Mesh, Mesh?[]> Versions = [];
    private static readonly ConditionalWeakTable<Mesh, Mesh> Originals = [];

    // The overrides last written are watched, and the count of their changes is kept as they were left, so that a
    // frame that would write the same again writes nothing, and reads none of them to tell.
    private readonly MaterialWatch watch = new();
    private int paintedChanges;
    private List<Node>? paintedMeshes;
    private int paintedCount;
    private float paintedGlow;

    private ZombieBase? zombie;
    private float glow;

    static ZombieLooks() => World.OnReset(() =>
    {
        // The world's nodes go without being disabled, so what they wore is forgotten here.
        Worn.ForEach(wearer => wearer.isWorn = false);
        Worn.Clear();
        LastChosen.Clear();
        ForgetCrowd();
    });

    /// <summary>The body that it dresses.</summary>
    public Creature? Creature { get; set; }

    /// <summary>Names the look this creature wears now, alike for two creatures that look alike.</summary>
    public string Look { get; private set; } = "";

    /// <summary>The number of the look it wears now, among its creature's looks.</summary>
    public int Choice { get; private set; }

    /// <summary>
    /// The look that the fewest of a kind wear now, among those who wear one; of those, the first after the one given
    /// last, so that those who come one after another differ.
    /// </summary>
    private static int LeastWorn(string kind, int looks)
    {
        ReadOnlySpan<int> wearers = WearersOf(KindNumber(kind), looks);
        int after = LastChosen.GetValueOrDefault(kind, -1);
        int best = (after + 1) % looks;
        for (int step = 1; step < looks; step++)
        {
            int candidate = (after + 1 + step) % looks;
            best = wearers[candidate] < wearers[best] ? candidate : best;
        }

        LastChosen[kind] = best;
        return best;
    }

    /// <summary>Puts one of a creature's looks on a skinned mesh of its body, or of a part of one.</summary>
    /// <param name="headed">Whether the mesh may hold the head, which shows the look's face.</param>
    public static void Dress(Creature creature, Look look, SkinnedMeshRenderer skinned, bool headed = true)
    {
        if (headed && skinned.Mesh is { } worn)
        {
            skinned.Mesh = WithFace(creature, worn, look.Face);
        }

        skinned.Overrides.Set(MaterialNames.SkinTone, new Vector4(look.SkinTone, 1));
        skinned.Overrides.Set(MaterialNames.Dye, new Vector4(look.FirstDye, 1));
        skinned.Overrides.Set(MaterialNames.SecondDye, new Vector4(look.SecondDye, 1));
    }

    /// <summary>Asks for each face's version of the template's meshes, so that none is first made in a fight.</summary>
    public override void RequestAssets()
    {
        if (Creature is { } creature)
        {
            RequestFaces(creature, Node);
        }
    }

    /// <summary>Asks for every other face's version of the meshes under a node that are cut from the first's.</summary>
    internal static void RequestFaces(Creature creature, Node root)
    {
        foreach (SkinnedMeshRenderer skinned in root.GetAllInChildren<SkinnedMeshRenderer>(includeInactive: true))
        {
            // The full mesh is only cut, never drawn.
            for (int face = 1; face < creature.Faces && skinned.Mesh is { } mesh && mesh != creature.Mesh; face++)
            {
                WithFace(creature, mesh, face).Request();
            }
        }
    }

    protected override void OnEnable()
    {
        Look[] looks = Creature?.Looks ?? [new Look()];
        Choice = looks.Length > 1 ? LeastWorn(Node.Name, looks.Length) : 0;
        PutOn();
        glow = 1;
        Look = $"{Node.Name}/{Choice}";
        paintedMeshes = null;
    }

    protected override void OnDisable() => TakeOff();

    protected override void OnLateUpdate()
    {
        zombie ??= Node.Require<ZombieBase>();
        PartFromTwin();
        glow = zombie.isDead() ? MathF.Max(0, glow - Time.Delta / FadeSeconds) : 1;
        if (IsPainted(zombie.skinnedMesh))
        {
            return;
        }

        foreach (Node mesh in zombie.skinnedMesh)
        {
            if (mesh.Get<Renderer>() is not { } renderer)
            {
                continue;
            }

            renderer.Overrides.Watch(watch);
            renderer.Overrides.Set(MaterialNames.Glow, glow);
            if (Creature is { } creature && renderer is SkinnedMeshRenderer skinned)
            {
                Dress(creature, creature.Looks[Choice], skinned);
            }
        }

        (paintedMeshes, paintedCount, paintedGlow) = (zombie.skinnedMesh, zombie.skinnedMesh.Count, glow);
        paintedChanges = watch.Changes;
    }

    /// <summary>The wearer of a creature's looks whose root stands at a point, as a part cut from it does.</summary>
    internal static ZombieLooks? StandingAt(Creature creature, Vector3 point)
    {
        foreach (ZombieLooks wearer in Worn)
        {
            if (wearer.Creature == creature && Vector3.DistanceSquared(wearer.Node.Position, point) < 1e-4f)
            {
                return wearer;
            }
        }

        return null;
    }

    /// <summary>
    /// A mesh of the first face, or made from one by cutting, with another face in the place of the first; anything
    /// else as it is.
    /// </summary>
    private static Mesh WithFace(Creature creature, Mesh mesh, int face)
    {
        Mesh original = Originals.TryGetValue(mesh, out Mesh? first) ? first : mesh;
        if (creature.Faces == 1 || !(original == creature.Mesh || original.IsDerivedFrom(creature.Mesh)))
        {
            return mesh;
        }

        if (face == 0)
        {
            return original;
        }

        if (!Versions.TryGetValue(original, out Mesh?[]? versions))
        {
            // A mesh cut without its head is the same whatever the face.
            versions = new Mesh?[creature.Faces];
            Array.Fill(versions, HoldsHead(creature, original) ? null : original);
            Versions.Add(original, versions);
        }

        if (versions[face] is not { } version)
        {
            version = original == creature.Mesh ? creature.FaceMesh(face) : original.Rederived(creature.FaceMesh(face));
            Originals.AddOrUpdate(version, original);
            versions[face] = version;
        }

        return version;
    }

    // Told by the cut itself: reading the vertices to see would bake the whole sculpture, in a run that draws
    // nothing too, and on the loading thread in one that does.
    private static bool HoldsHead(Creature creature, Mesh mesh) =>
        mesh == creature.Mesh || mesh.MayKeep((int)BodyPart.Head);

    /// <summary>Whether these are the meshes last painted, with this glow, and nobody has changed them since.</summary>
    private bool IsPainted(List<Node> meshes) =>
        meshes == paintedMeshes && meshes.Count == paintedCount && glow == paintedGlow
        && watch.Changes == paintedChanges;
}
