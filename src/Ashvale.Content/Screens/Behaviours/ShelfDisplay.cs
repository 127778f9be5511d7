using RProject;

namespace Ashvale.Content.Screens;

/// <summary>
/// Poses a gun's model: small and tinted above the city, large on the card, and gone when turned away.
/// </summary>
public sealed class ShelfDisplay : Component
{
    private const float IconGlow = 1.6f;

    private static readonly Colour LampOnCard = new(0.9f, 0.85f, 0.75f);

    /// <summary>The shelf holds a gun steeply; this brings the barrel back to just above level.</summary>
    private static readonly Quaternion OnCard = Quaternion.FromEuler(52, 0, 0);

    public GunModelInfoView Slot { get; set; } = null!;

    public MeshRenderer Gun { get; set; } = null!;

    /// <summary>How far below its anchor the gun floats above the city, in its own units.</summary>
    public float Sag { get; set; }

    protected override void OnLateUpdate()
    {
        bool onShelf = Slot.model.Parent == Slot.Node;
        float turn =
            Quaternion.Angle(Slot.Node.LocalRotation, Quaternion.Identity) / GunCraftController.instance.anglePerGun;
        float size = onShelf ? Maths.Ramp(0.9f, 0.2f, turn) : 1;
        Node.SetLocal(
            onShelf ? Vector3.Zero : Vector3.Down * Sag, onShelf ? OnCard : Quaternion.Identity, new Vector3(size));
        Slot.Button().Node.Require<Collider>().Enabled = !onShelf;
        Gun.Enabled = size > 0;
        Gun.InFront = onShelf;
        Colour tint = Gun.Overrides.GetColour(GunModelInfoView.IconColour);
        Gun.Overrides.Set(MaterialNames.Emission, onShelf ? LampOnCard : tint * IconGlow);
    }
}
