/*
 * Carries the plain figures of one crafted gun, without logic.
 */
namespace RProject;

/// <summary>A crafted gun.</summary>
public sealed class Weapon
{
    public int id;
    public int stars;
    public int damage;
    public int fireRate;
    public int clipSize;
}
