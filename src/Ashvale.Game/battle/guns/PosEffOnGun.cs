namespace RProject;

/// <summary>Marks the muzzle of a gun model.</summary>
public sealed class PosEffOnGun : Component
{
    public Node? gunRoot;
}
