namespace Ashvale.Engine;

public sealed partial class ParticleSystem
{
    /// <summary>
    /// A particle that covers more of the view than this, as its size over its distance from the eye, starts to fade;
    /// one that covers <see cref="Smothering"/> is not drawn, so that a burst up close never blots out the view.
    /// </summary>
    private const float Crowding = 0.9f;

    private const float Smothering = 1.8f;

    private static readonly Material Plain = new(Shading.Unlit, Blend.Alpha);

    public ParticleFacing Facing { get; set; }

    /// <summary>Multiplies the size over a particle's life, from 0 to 1.</summary>
    public Curve? SizeOverLife { get; set; }

    /// <summary>Multiplies the colour over a particle's life.</summary>
    public Gradient? ColourOverLife { get; set; }

    /// <summary>A particle's length along the texture's u, in multiples of its size.</summary>
    public float LengthScale { get; set; } = 1;

    /// <summary>The seconds of its own travel by which a stretched particle is longer.</summary>
    public float SpeedStretch { get; set; }

    /// <summary>Shifts the quad off the particle, in fractions of its width and height.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Metres by which particles are drawn nearer, so that they do not cut into what they stand on.</summary>
    public float Lift { get; set; }

    /// <summary>
    /// Rectangles of the texture. Each particle shows one at random, or all in turn if they are animated.
    /// </summary>
    public Rect[] Frames { get; set; } = [];

    public bool AnimateFrames { get; set; }

    protected override Material DefaultMaterial => Plain;

    protected override void Render(View view)
    {
        if (ParticleCount == 0)
        {
            return;
        }

        Matrix4x4 toWorld = WorldSpace ? Matrix4x4.Identity : Node.LocalToWorld;
        Quaternion turn = WorldSpace ? Quaternion.Identity : Node.Rotation;
        DrawList shapes = BeginShapes(view, Node.Position);
        Texture? texture = Overrides.GetTexture(MaterialNames.Texture) ?? Material.Texture;
        float scale = Scale;
        foreach (ref readonly Particle particle in Particles)
        {
            float size = particle.Size * scale * (SizeOverLife?.Evaluate(particle.Age) ?? 1);
            Vector3 centre = Vector3.Transform(particle.Position, toWorld);
            (Vector3 along, Vector3 across) = Facing == ParticleFacing.Stretched
                ? Stretch(view, Vector3.TransformNormal(particle.Velocity, toWorld), size, ref centre)
                : Turn(view, particle, turn, size);
            centre += 2 * (along * Offset.X + across * Offset.Y);
            if (Lift != 0)
            {
                float nearer = Math.Max(0.5f, 1 - Lift / Vector3.Distance(view.Eye, centre));
                (centre, along, across) = (Vector3.Lerp(view.Eye, centre, nearer), along * nearer, across * nearer);
            }

            float fade = NearFade(view, centre, along, across);
            if (fade > 0 && view.Frustum.Touches(centre, Vector3.Abs(along) + Vector3.Abs(across)))
            {
                AddQuad(shapes, texture, particle, centre, along, across, fade);
            }
        }
    }

    private static float NearFade(View view, Vector3 centre, Vector3 along, Vector3 across)
    {
        float distance = MathF.Max(Vector3.Distance(view.Eye, centre), 1e-3f);
        float cover = 2 * MathF.Max(along.Length(), across.Length()) / distance;
        return Maths.Clamp01((Smothering - cover) / (Smothering - Crowding));
    }

    private (Vector3 Along, Vector3 Across) Stretch(View view, Vector3 velocity, float size, ref Vector3 centre)
    {
        float speed = velocity.Length();
        Vector3 heading = speed > 1e-5f ? velocity / speed : view.Up;
        Vector3 along = heading * ((size * LengthScale + speed * SpeedStretch) / 2);
        Vector3 across = Vector3.Cross(heading, view.Eye - centre).Normalized() * (size / 2);
        centre -= along;
        return (along, across);
    }

    private (Vector3 Along, Vector3 Across) Turn(View view, in Particle particle, Quaternion turn, float size)
    {
        (Vector3 right, Vector3 up) = Facing switch
        {
            ParticleFacing.Emitter => (
                Vector3.Transform(Vector3.UnitX, turn * particle.Orientation),
                Vector3.Transform(Vector3.UnitY, turn * particle.Orientation)),
            ParticleFacing.Level => (Vector3.UnitX, Vector3.UnitZ),
            ParticleFacing.Upright => ((view.Right with { Y = 0 }).Normalized(), Vector3.UnitY),
            _ => (view.Right, view.Up),
        };
        (float sin, float cos) = MathF.SinCos(particle.Rotation);
        return ((right * cos - up * sin) * (size * LengthScale / 2), (right * sin + up * cos) * (size / 2));
    }

    private void AddQuad(
        DrawList shapes,
        Texture? texture,
        in Particle particle,
        Vector3 centre,
        Vector3 along,
        Vector3 across,
        float fade)
    {
        float pick = AnimateFrames ? particle.Age : particle.Seed;
        Rect uv = Frames.Length == 0
            ? new Rect(0, 0, 1, 1)
            : Frames[Math.Clamp((int)(pick * Frames.Length), 0, Frames.Length - 1)];
        Colour tint = particle.Colour * (ColourOverLife?.Evaluate(particle.Age) ?? Colour.White);
        uint colour = ColourPacking.Pack(tint.WithAlpha(tint.A * fade));
        shapes.Quad(
            texture,
            new ShapeVertex(centre - along - across, new Vector2(uv.X, uv.Y), colour),
            new ShapeVertex(centre - along + across, new Vector2(uv.X, uv.Y + uv.Height), colour),
            new ShapeVertex(centre + along + across, new Vector2(uv.X + uv.Width, uv.Y + uv.Height), colour),
            new ShapeVertex(centre + along - across, new Vector2(uv.X + uv.Width, uv.Y), colour));
    }
}
