/*
 * Answers how much light falls on a point, for the lightmap and the vertex colours alike. The
 * constructor gathers the shadow casters' triangles into a ray tracer, then uses Direct to store
 * the light that each triangle throws back. Direct adds up the lamps and the sun, with Visibility
 * softening their shadows, while Indirect sends rays over the hemisphere and collects ambient
 * light, sky and the stored bounces. Encode turns the linear sum into the form that is stored.
 * Nothing changes after construction, so many threads can query one instance.
 */
namespace Ashvale.Content.Kit.Sets;

/// <summary>Works out the linear light at any point of a set: soft shadows, occlusion and one bounce.</summary>
internal sealed class SetLight
{
    /// <summary>
    /// Rays start this far off the surface, so that they don't strike the surface they leave.
    /// </summary>
    private const float Lift = 0.012f;
    private const float BounceReach = 7;
    private const float SunReach = 150;
    private const float GoldenAngle = 2.39996f;

    // What the tiling textures reflect on average; a surface's tint scales it.
    private const float Reflectance = 0.4f;

    private readonly Set set;
    private readonly (Vector3 Normal, Vector3 Light)[] bounces;

    public SetLight(Set set, IEnumerable<Patch> shadowCasters)
    {
        this.set = set;
        (PatchVertex A, PatchVertex B, PatchVertex C)[] faces = [.. shadowCasters.SelectMany(patch =>
            patch.Indices.Chunk(3).Select(i => (patch.Vertices[i[0]], patch.Vertices[i[1]], patch.Vertices[i[2]])))];
        // The tracer must get the triangles in the order of faces, because the index it returns
        // from Nearest is used to look up bounces.
        Tracer = new RayTracer(faces.Select(face => (face.A.Position, face.B.Position, face.C.Position)));
        bounces = new (Vector3, Vector3)[faces.Length];
        // Has to follow the tracer, which Direct uses. Only direct light is stored, which is what
        // limits the set to one bounce.
        Parallel.For(0, faces.Length, i =>
        {
            (PatchVertex a, PatchVertex b, PatchVertex c) = faces[i];
            Vector3 normal = (a.Normal + b.Normal + c.Normal).Normalized();
            Vector3 light = Direct((a.Position + b.Position + c.Position) / 3, normal, i, maxSamples: 1);
            // Light is capped so that a spot right beside a lamp doesn't flood its surroundings.
            // Squaring the colour makes it linear, the counterpart of the root in Encode: light of
            // 4 on a colour of 0.5 gives 2.5 * 0.25 * 0.4 = 0.25.
            bounces[i] = (normal, Vector3.Min(light, new Vector3(2.5f)) * a.Colour * a.Colour * Reflectance);
        });
    }

    public RayTracer Tracer { get; }

    /// <summary>Light as the scenery shader reads it, darkened by the set's dirt.</summary>
    public Vector3 Encode(Vector3 light, Vector3 point)
    {
        float dirt = Maths.Ramp(0.42f, 0.7f, Noise.Fractal(point * new Vector3(0.9f, 0.5f, 0.8f), 3)) * set.Grime;
        // Clean light of 4 is stored as 1, and light of 1 as 0.5. Full dirt takes most from blue
        // and least from red, which turns it brown.
        return Vector3.SquareRoot(light * Vector3.Lerp(Vector3.One, new Vector3(0.5f, 0.42f, 0.3f), dirt) / 4);
    }

    public Vector3 Direct(Vector3 point, Vector3 normal, int seed, int maxSamples = 6)
    {
        point += normal * Lift;
        Vector3 sum = Vector3.Zero;
        foreach (SetLamp lamp in set.Lamps)
        {
            if (Vector3.DistanceSquared(point, lamp.Position) >= lamp.Range * lamp.Range)
            {
                continue;
            }

            Vector3 light = lamp.LightAt(point, out Vector3 towards) * Math.Max(0, Vector3.Dot(towards, normal));
            float strength = light.Length();
            if (strength > 0.003f)
            {
                // Faint light gets a single shadow ray, since a soft edge would hardly show in it,
                // and below 0.003 none is traced.
                sum += light * Visibility(point, lamp.Position, lamp.Size, strength > 0.06f ? maxSamples : 1, seed);
            }
        }

        Vector3 sun = set.TowardsSun.Vector.Normalized();
        Vector3 sunlight = set.Sunlight.Rgb * Math.Max(0, Vector3.Dot(sun, normal));
        // The sun is treated as a lamp 150 units away. Its sample count is halved but rounded up,
        // 6 to 3 and 1 to 1, as Visibility divides by it.
        return sunlight == Vector3.Zero
            ? sum
            : sum + sunlight * Visibility(point, point + sun * SunReach, SunReach * 0.014f, (maxSamples + 1) / 2, seed);
    }

    public Vector3 Indirect(Vector3 point, Vector3 normal, int seed, int rays)
    {
        point += normal * Lift;
        Vector3 across = normal.Perpendicular();
        Vector3 up = Vector3.Cross(normal, across);
        float turn = Noise.Hash(seed, 9) * MathF.Tau;
        Vector3 sum = Vector3.Zero;
        for (int i = 0; i < rays; i++)
        {
            // The root spreads the points evenly over a disc, which is then raised to a
            // hemisphere. That favours directions near the normal as a matt surface does, so a
            // plain average is enough. With 16 rays the radius runs from 0.18 to 0.98.
            float radius = MathF.Sqrt((i + 0.5f) / rays);
            (float sin, float cos) = MathF.SinCos(i * GoldenAngle + turn);
            Vector3 direction = (across * cos + up * sin) * radius + normal * MathF.Sqrt(1 - radius * radius);
            float distance = BounceReach;
            int struck = Tracer.Nearest(point, direction, ref distance);
            // Nearest takes the reach and leaves the distance to what it struck, so ambient light
            // fades in corners and is full from 1.3 units on.
            sum += set.Ambient.Rgb * Maths.Ramp(0, 1.3f, distance);
            if (struck < 0)
            {
                sum += set.Skylight.Rgb * Maths.Clamp01(0.55f + direction.Y * 0.7f);
            }
            else if (Vector3.Dot(bounces[struck].Normal, direction) < 0)
            {
                // A triangle struck from behind adds nothing, since its stored light belongs to
                // its front.
                sum += bounces[struck].Light;
            }
        }

        return sum / rays;
    }

    private float Visibility(Vector3 point, Vector3 source, float size, int samples, int seed)
    {
        int clear = 0;
        for (int i = 0; i < samples; i++)
        {
            // Moves the target within a cube around the source. The offsets depend only on the
            // seed and the index, so a bake can be repeated exactly.
            var jitter = new Vector3(Noise.Hash(seed, i, 1), Noise.Hash(seed, i, 2), Noise.Hash(seed, i, 3));
            Vector3 way = source + (jitter * 2 - Vector3.One) * size - point;
            clear += Tracer.IsClear(point, way.Normalized(), way.Length()) ? 1 : 0;
        }

        return (float)clear / samples;
    }
}
