using RProject;

namespace Ashvale.Content.Creatures;

/// <summary>Gives each walker of a crowd a coat of its own colour, and lets the glow of the dead go out.</summary>
public sealed class ZombieLooks : Component
{
    private const float FadeSeconds = 0.4f;

    private static readonly Colour[] Dyes =
    [
        Colour.Clear, Colour.Hex(0x7c443c), Colour.Hex(0x9c9a90), Colour.Hex(0x587c48), Colour.Clear,
        Colour.Hex(0x785888), Colour.Hex(0x4c7898),
    ];

    private static int dressed;

    // The overrides last written are watched, and the count of their changes is kept as they were left, so that a
    // frame that would write the same again writes nothing, and reads none of them to tell.
    private readonly MaterialWatch watch = new();
    private int paintedChanges;
    private List<Node>? paintedMeshes;
    private int paintedCount;
    private float paintedGlow;

    private ZombieBase? zombie;
    private Colour dye;
    private float glow;

    static ZombieLooks() => World.OnReset(() => dressed = 0);

    public bool IsOneOfMany { get; set; }

    /// <summary>Names the look this creature wears now, alike for two creatures that look alike.</summary>
    public string Look { get; private set; } = "";

    protected override void OnEnable()
    {
        int choice = IsOneOfMany ? dressed++ % Dyes.Length : 0;
        (glow, dye) = (1, IsOneOfMany ? Dyes[choice] : Colour.Clear);
        Look = $"{Node.Name}/{choice}";
        paintedMeshes = null;
    }

    protected override void OnLateUpdate()
    {
        zombie ??= Node.Require<ZombieBase>();
        glow = zombie.isDead() ? MathF.Max(0, glow - Time.Delta / FadeSeconds) : 1;
        if (IsPainted(zombie.skinnedMesh))
        {
            return;
        }

        foreach (Node mesh in zombie.skinnedMesh)
        {
            if (mesh.Get<Renderer>() is { } renderer)
            {
                renderer.Overrides.Watch(watch);
                renderer.Overrides.Set(MaterialNames.Glow, glow);
                renderer.Overrides.Set(MaterialNames.Dye, dye);
            }
        }

        (paintedMeshes, paintedCount, paintedGlow) = (zombie.skinnedMesh, zombie.skinnedMesh.Count, glow);
        paintedChanges = watch.Changes;
    }

    /// <summary>Whether these are the meshes last painted, with this glow, and nobody has changed them since.</summary>
    private bool IsPainted(List<Node> meshes) =>
        meshes == paintedMeshes && meshes.Count == paintedCount && glow == paintedGlow
        && watch.Changes == paintedChanges;
}
