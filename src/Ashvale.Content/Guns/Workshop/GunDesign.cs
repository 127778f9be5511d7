using Ashvale.Content.Kit;

namespace Ashvale.Content.Guns;

/// <summary>All that makes one gun look and move like itself. Places are in the gun's own space.</summary>
internal sealed class GunDesign
{
    private const float AimDistance = 5;

    /// <summary>The body comes first.</summary>
    public required GunPart[] Parts { get; init; }

    public required Vector3 Muzzle { get; init; }

    /// <summary>Where the gun's origin rests before the eye.</summary>
    public required Vector3 Carry { get; init; }

    public required Hold Right { get; init; }

    public required Hold Left { get; init; }

    public required Kick Kick { get; init; }

    public required Act Reload { get; init; }

    /// <summary>What follows a single shot, if more than settling back: working a pump or a bolt.</summary>
    public Act? Cycle { get; init; }

    /// <summary>What flies out at each shot, if anything does.</summary>
    public Ejection? Ejects { get; init; }

    /// <summary>Turns of the rotor a second while the trigger is held.</summary>
    public float Spin { get; init; }

    /// <summary>Adds lights and flames to the model.</summary>
    public Action<Node>? Trim { get; init; }

    /// <summary>The tint of the skin that can be collected for it.</summary>
    public Colour Skin { get; init; } = Colour.White;

    /// <summary>The size of the smallest detail in outline.</summary>
    public float Cell { get; init; } = 0.0012f;

    public Shape Whole => field ??= Shape.Union(Parts.Select(part => part.Shape));

    /// <summary>The turn that lays the barrel on the crosshair.</summary>
    public Quaternion Aim => Quaternion.Looking(Vector3.UnitZ * AimDistance - Carry, Vector3.Up);

    public GunPart this[string name] => Parts.First(part => part.Name == name);
}
