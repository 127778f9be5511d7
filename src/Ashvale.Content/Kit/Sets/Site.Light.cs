namespace Ashvale.Content.Kit.Sets;

public sealed partial class Site
{
    /// <summary>A lamp that lights the scenery and the figures near it. Keep it clear of its own housing.</summary>
    /// <param name="power">About 3 for a ceiling tube, 30 for a street lamp.</param>
    /// <param name="aim">The way it shines, or else all round; the longer the vector, the narrower the beam.</param>
    public Site Lamp(Xyz position, int rgb, double power, Xyz aim = default, double size = 0.15)
    {
        Vector3 colour = Colour.Hex(rgb).Rgb;
        float range = Math.Clamp(MathF.Sqrt((float)power) * 5, 4, 40);
        Set.Lamps.Add(new SetLamp(
            Point(position), colour * colour * (float)power, (float)size, range, Rotation.Rotate(aim)));
        return this;
    }

    /// <summary>A soft glow in the air round a light.</summary>
    public Site Halo(Xyz position, int rgb, double radius, double strength = 0.4)
    {
        Vector3 centre = Point(position);
        Quaternion facing = Quaternion.Looking(centre - (Set.Viewpoint ?? centre + Vector3.Up));
        Vector3 across = facing.Rotate(Vector3.Right) * (float)radius * Scale * 2;
        Vector3 up = facing.Rotate(Vector3.Up) * (float)radius * Scale * 2;

        // Drawn a little nearer than the light, so that the wall behind it does not cut it in half.
        centre -= facing.Rotate(Vector3.Forward) * Math.Min((float)radius * Scale * 0.5f, 0.6f);
        return Glare(GlarePiece.Round, rgb, strength, centre - (across + up) / 2, across, up, spread: 1);
    }

    /// <summary>A beam of light in dusty air, which fades towards its end.</summary>
    public Site Shaft(Xyz from, Xyz to, int rgb, double width, double spread = 1.5, double strength = 0.16)
    {
        Vector3 start = Point(from);
        Vector3 along = Point(to) - start;
        Vector3 across = Vector3.Cross(along, start - (Set.Viewpoint ?? default)).Normalized() * (float)width * Scale;
        return Glare(GlarePiece.Beam, rgb, strength, start - across / 2, across, along, (float)spread);
    }

    private Site Glare(Rect uv, int rgb, double strength, Vector3 corner, Vector3 across, Vector3 up, float spread)
    {
        Set.Pieces.Add(new GlarePiece(mover, uv, Colour.Hex(rgb).Shaded((float)strength), corner, across, up, spread));
        return this;
    }
}
