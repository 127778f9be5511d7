/*
 * Moves live particles by one frame and emits those that fall due. Simulate runs Move before
 * EmitDue, so what EmitDue emits is first moved in the next call. Live particles fill the front of
 * one array, up to ParticleCount: Move closes the gaps left by the dead, and Add appends or, at
 * the limit, overwrites. The clock, which begins at minus the start delay, and the owed fraction
 * of a particle carry over between frames.
 */
namespace Ashvale.Engine;

public sealed partial class ParticleSystem
{
    /// <summary>A node that moves further in a frame has been put somewhere else, and leaves no trail.</summary>
    private const float LongestStride = 20;

    /// <summary>
    /// Multiplies velocity axis by axis on a bounce: a fall at 10 becomes a rise at 3, and sideways
    /// speed drops to 0.45 of itself.
    /// </summary>
    private static readonly Vector3 Rebound = new(0.45f, -0.3f, 0.45f);

    /// <summary>The node's scale, which sizes and speeds take on.</summary>
    private float Scale => Math.Abs(Node.WorldScale.X);

    private void Simulate(float delta)
    {
        if (delta <= 0)
        {
            return;
        }

        if (ParticleCount > 0)
        {
            Move(delta);
        }

        if (IsPlaying)
        {
            EmitDue(delta);
        }
    }

    private void Move(float delta)
    {
        Vector3 down = WorldSpace ? -Vector3.UnitY : Node.DirectionToLocal(-Vector3.UnitY);
        Vector3 fall = down * (Gravity * EarthGravity * delta);
        // Exponential decay gives the same loss over a second however it is cut into frames.
        float kept = MathF.Exp(-Drag * delta);
        int alive = 0;
        foreach (ref Particle particle in Particles)
        {
            // A particle emitted earlier in this frame is shown once as it was born, however short its life.
            if (particle.IsNewborn)
            {
                particle.IsNewborn = false;
            }
            else if ((particle.RemainingLifetime -= delta) > 0)
            {
                particle.Velocity = (particle.Velocity + fall) * kept;
                particle.Position += (Sway > 0 ? particle.Velocity + SwayOf(particle) : particle.Velocity) * delta;
                particle.Rotation += particle.Spin * delta;
                Bounce(ref particle);
            }
            else
            {
                continue;
            }

            // The write index never passes the read index, so survivors slide down over the dead
            // without overwriting a particle yet to be read.
            particles[alive++] = particle;
        }

        ParticleCount = alive;
    }

    private void Bounce(ref Particle particle)
    {
        if (Floor is { } floor && particle.Position.Y < floor)
        {
            particle.Position.Y = floor;
            particle.Velocity *= Rebound;
            particle.Spin *= Rebound.X;
        }
    }

    private Vector3 SwayOf(in Particle particle)
    {
        // The seed gives each particle its own pace and offset, and the remaining lifetime serves
        // as the clock, so no sway state is stored.
        float phase = particle.RemainingLifetime * (1 + particle.Seed) + particle.Seed * 100;
        return new Vector3(MathF.Sin(phase * 1.3f), MathF.Sin(phase * 0.7f) / 2, MathF.Cos(phase)) * Sway;
    }

    private void EmitDue(float delta)
    {
        Vector3 position = Node.Position;
        Vector3 travel = position - (lastPosition ?? position);
        travel = travel.Length() < LongestStride ? travel : Vector3.Zero;
        lastPosition = position;
        float from = clock;
        clock += delta;
        if (clock <= 0)
        {
            return;
        }

        int count = BurstsBetween(from, clock);
        // Counts only time within the run: from 0.9 to 1.1 with a Duration of 1 gives 0.1 seconds,
        // or 0.2 when looping.
        float emitting = (Looping ? clock : Math.Min(clock, Duration)) - Math.Max(from, 0);
        owed += EmissionRate * emitting + RateOverDistance * travel.Length();
        if (clock >= Duration)
        {
            IsPlaying = Looping;
            clock = Duration > 0 ? clock % Duration : 0;
            // The new pass has early bursts of its own: a clock of 1.1 wraps to 0.1, and bursts
            // from 0 up to 0.1 are added.
            count += Looping ? BurstsBetween(0, clock) : 0;
        }

        for (int i = 0; i < count; i++)
        {
            Add(Spawn() with { IsNewborn = false });
        }

        EmitStream(delta, WorldSpace ? travel : Vector3.Zero);
    }

    /// <summary>Spaces the steady stream over the frame, so that it does not come in clumps.</summary>
    private void EmitStream(float delta, Vector3 travel)
    {
        int count = (int)Math.Min(owed, MaxParticles);
        // Keeps the fraction for later frames: 2.7 owed emits 2 and leaves 0.7. Whole particles
        // above MaxParticles are dropped.
        owed %= 1;
        for (int i = 0; i < count; i++)
        {
            float earlier = (float)i / count;
            Particle particle = Spawn() with { IsNewborn = false };
            // Places each as if born part of the frame ago: the third of four has flown for half
            // the frame, from halfway back along the node's travel.
            particle.Position += (particle.Velocity * delta - travel) * earlier;
            Add(particle);
        }
    }

    private int BurstsBetween(float from, float to)
    {
        int count = 0;
        foreach (Burst burst in Bursts)
        {
            // The start counts and the end does not, so a burst on the boundary between two frames
            // fires once.
            count += burst.Time >= from && burst.Time < to ? burst.Count : 0;
        }

        return count;
    }

    private Particle Spawn()
    {
        (Vector3 position, Vector3 direction) = Shape.Draw(random);
        Quaternion orientation = WorldSpace ? Node.Rotation : Quaternion.Identity;
        float lifetime = Math.Max(1e-4f, StartLifetime.Draw(random));
        position = WorldSpace ? Node.PointToWorld(position) : position;
        position.Y = Facing == ParticleFacing.Level ? Floor ?? position.Y : position.Y;
        return new Particle
        {
            Position = position,
            Velocity = Vector3.Transform(direction, orientation) * StartSpeed.Draw(random) * (WorldSpace ? Scale : 1),
            Colour = StartColour.Shaded(Brightness.Draw(random)),
            Size = StartSize.Draw(random),
            Rotation = StartRotation.Draw(random),
            Spin = Spin.Draw(random),
            StartLifetime = lifetime,
            RemainingLifetime = lifetime,
            Seed = random.NextSingle(),
            Orientation = orientation,
            IsNewborn = true,
        };
    }

    private void Add(in Particle particle)
    {
        if (ParticleCount >= Math.Max(1, MaxParticles))
        {
            particles[NearestItsEnd()] = particle;
            return;
        }

        if (ParticleCount == particles.Length)
        {
            Array.Resize(ref particles, Math.Max(8, 2 * ParticleCount));
        }

        particles[ParticleCount++] = particle;
    }

    /// <summary>
    /// Scans the live particles in turn; Add calls it only when there is at least one, so index 0
    /// is valid.
    /// </summary>
    private int NearestItsEnd()
    {
        int nearest = 0;
        for (int i = 1; i < ParticleCount; i++)
        {
            nearest = particles[i].RemainingLifetime < particles[nearest].RemainingLifetime ? i : nearest;
        }

        return nearest;
    }
}
