using RProject;

namespace Ashvale.Content.Creatures;

/// <summary>Gives each walker of a crowd a coat of its own colour, and lets the glow of the dead go out.</summary>
internal sealed class ZombieLooks : Component
{
    private const float FadeSeconds = 0.4f;

    private static readonly Colour[] Dyes =
    [
        Colour.Clear, Colour.Hex(0x7c443c), Colour.Hex(0x9c9a90), Colour.Hex(0x587c48), Colour.Clear,
        Colour.Hex(0x785888), Colour.Hex(0x4c7898),
    ];

    private static int dressed;

    private ZombieBase? zombie;
    private Colour dye;
    private float glow;

    static ZombieLooks() => World.OnReset(() => dressed = 0);

    public bool IsOneOfMany { get; set; }

    protected override void OnEnable() => (glow, dye) = (1, IsOneOfMany ? Dyes[dressed++ % Dyes.Length] : Colour.Clear);

    protected override void OnLateUpdate()
    {
        zombie ??= Node.Require<ZombieBase>();
        glow = zombie.isDead() ? MathF.Max(0, glow - Time.Delta / FadeSeconds) : 1;
        foreach (Node mesh in zombie.skinnedMesh)
        {
            if (mesh.Get<Renderer>() is { } renderer)
            {
                renderer.Overrides.Set(MaterialNames.Glow, glow);
                renderer.Overrides.Set(MaterialNames.Dye, dye);
            }
        }
    }
}
