/*
 * Fires one stretched particle from the node towards a target for each shot, and starts a second
 * particle system for a minigun. A colour set beforehand applies to both systems.
 */
namespace RProject;

/// <summary>The tracer of ordinary bullets, which hangs at the muzzle.</summary>
public sealed class Eff_BulletTrail : Component
{
    private const float LengthPerSize = 300;

    public static readonly Colour DEFAULT_COLOR = Colour.FromBytes(255, 224, 175);

    public ParticleSystem trail = null!;
    public ParticleSystem minigunTrail = null!;

    /// <summary>A particle system is its own renderer.</summary>
    public ParticleSystem trailRenderer => trail;

    public void Emit(Vector3 target, float routeLength, float bulletSpeed, float trailSize, bool isMinigun)
    {
        Node.LookAt(target);
        trail.StartSpeed = bulletSpeed;
        // The particle lives just as long as its flight, so it vanishes at the target: a route of
        // 60 at speed 120 gives 0.5 seconds. The speed must not be zero.
        trail.StartLifetime = routeLength / bulletSpeed;
        trail.StartSize = trailSize;
        trailRenderer.LengthScale = trailSize * LengthPerSize + 1;
        trail.Emit(1);
        if (isMinigun)
        {
            minigunTrail.Play();
        }
    }

    public void SetDefaultColor() => trail.StartColour = minigunTrail.StartColour = DEFAULT_COLOR;

    /// <summary>
    /// Text that yields no colour falls back to the default.
    /// </summary>
    public void SetColor(string? colorData) =>
        trail.StartColour = minigunTrail.StartColour = ColourText.Parse(colorData) ?? DEFAULT_COLOR;
}
