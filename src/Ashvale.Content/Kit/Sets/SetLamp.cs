namespace Ashvale.Content.Kit.Sets;

/// <summary>A lamp whose light is baked into a set.</summary>
/// <param name="Size">The radius of the source, which softens its shadows.</param>
/// <param name="Aim">Zero to shine all round; otherwise the direction it shines in, narrower the longer it is.</param>
internal readonly record struct SetLamp(Vector3 Position, Vector3 Power, float Size, float Range, Vector3 Aim)
{
    public Vector3 LightAt(Vector3 point, out Vector3 towards)
    {
        Vector3 light = new Lamp(Position, Power, Range, Baked: true, Directional: false).LightAt(point, out towards);
        float focus = Aim.Length();
        if (focus == 0)
        {
            return light;
        }

        float facing = Maths.Clamp01(Vector3.Dot(-towards, Aim / focus) * 1.1f + 0.12f);
        return light * (0.16f / focus + MathF.Pow(facing, focus));
    }
}
