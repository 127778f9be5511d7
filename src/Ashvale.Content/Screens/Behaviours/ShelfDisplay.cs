using RProject;

namespace Ashvale.Content.Screens;

/// <summary>
/// Poses a gun: small above the city, ringed once it is won, large on the card, gone when turned away.
/// </summary>
public sealed class ShelfDisplay : Component
{
    private const float IconGlow = 1.4f;

    private static readonly Colour Lamp = new(0.5f, 0.47f, 0.42f);

    // A gun that cannot be had yet should hide as little as possible of the city behind it.
    private static readonly Vector3 LockedReach = new(0.5f, 0.6f, 1.8f);
    private static readonly Vector3 WonReach = new(1.7f);

    /// <summary>The shelf holds a gun steeply; this brings the barrel back to just above level.</summary>
    private static readonly Quaternion OnCard = Quaternion.FromEuler(52, 0, 0);

    public GunModelInfoView Slot { get; set; } = null!;

    public MeshRenderer Gun { get; set; } = null!;

    /// <summary>Lies behind a gun that is waiting to be collected.</summary>
    public Node Medal { get; set; } = null!;

    public Picture Ring { get; set; } = null!;

    /// <summary>How far below its anchor the gun floats above the city, in its own units.</summary>
    public float Sag { get; set; }

    private bool IsWon => MapZombieGenerator.instance.FindGunLocation(Slot.gunId) is { } location
        && RSystem.instance.userData.getBattleValue(location.id) > 0;

    protected override void OnLateUpdate()
    {
        bool onShelf = Slot.model.Parent == Slot.Node;
        bool waits = !onShelf && IsWon;
        Pose(onShelf);
        BoxCollider reach = Node.Require<BoxCollider>();
        (reach.Enabled, reach.Size) = (!onShelf, waits ? WonReach : LockedReach);

        Colour tint = Gun.Overrides.GetColour(GunModelInfoView.IconColour);
        Gun.InFront = onShelf || waits;
        Gun.Overrides.Set(MaterialNames.Emission, onShelf ? Lamp : (waits ? Colour.White : tint) * IconGlow);
        Medal.SetActive(waits);
        Ring.Colour = Colour.Lerp(tint, Theme.Good, 0.4f).WithAlpha(1);
    }

    private void Pose(bool onShelf)
    {
        float turn = Quaternion.Angle(Slot.Node.LocalRotation, Quaternion.Identity);
        float size = onShelf ? Maths.Ramp(0.9f, 0.2f, turn / GunCraftController.instance.anglePerGun) : 1;
        Node.LocalPosition = onShelf ? Vector3.Zero : Vector3.Down * Sag;
        Node.LocalRotation = onShelf ? OnCard : Quaternion.Identity;
        Node.LocalScale = new Vector3(size);
        Gun.Enabled = size > 0;
    }
}
