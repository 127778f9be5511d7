namespace Ashvale.Engine;

/// <summary>Emits, moves and shows particles. It plays, stops and clears together with the systems below it.</summary>
public sealed partial class ParticleSystem : Renderer
{
    private const float EarthGravity = 9.81f;

    // Apart from the game's dice, so that no rule depends on what is shown.
    private static Random random = new(1);

    private Particle[] particles = [];
    private float clock;
    private float owed;
    private Vector3? lastPosition;

    static ParticleSystem() => World.OnReset(() => random = new Random(1));

    public bool PlayOnEnable { get; set; } = true;

    public bool Looping { get; set; }

    /// <summary>Whether a looping system starts as if it had been running for a while.</summary>
    public bool Prewarm { get; set; }

    /// <summary>Seconds for which one run emits.</summary>
    public float Duration { get; set; } = 1;

    public float StartDelay { get; set; }

    /// <summary>Particles per second.</summary>
    public float EmissionRate { get; set; }

    /// <summary>Particles per metre that the node travels.</summary>
    public float RateOverDistance { get; set; }

    public Burst[] Bursts { get; set; } = [];

    /// <summary>When there are this many, a new particle takes the place of the one nearest its end.</summary>
    public int MaxParticles { get; set; } = 256;

    public EmitterShape Shape { get; set; }

    public Spread StartLifetime { get; set; } = 1;

    public Spread StartSpeed { get; set; }

    public Spread StartSize { get; set; } = 1;

    /// <summary>Radians, clockwise.</summary>
    public Spread StartRotation { get; set; }

    /// <summary>Radians per second.</summary>
    public Spread Spin { get; set; }

    public Colour StartColour { get; set; } = Colour.White;

    /// <summary>Each particle's colour is multiplied by a brightness drawn from this.</summary>
    public Spread Brightness { get; set; } = 1;

    /// <summary>In multiples of the earth's; below zero, particles rise.</summary>
    public float Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses per second, compounded.</summary>
    public float Drag { get; set; }

    /// <summary>Metres per second at which particles wander from side to side.</summary>
    public float Sway { get; set; }

    /// <summary>The height of the ground, on which particles bounce and level ones are born.</summary>
    public float? Floor { get; set; }

    /// <summary>Whether particles stay where they are when the node moves, rather than going with it.</summary>
    public bool WorldSpace { get; set; } = true;

    /// <summary>Whether it runs on while the game is paused or slowed.</summary>
    public bool IgnoresTimeScale { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Whether it has been told to play and has yet to emit for the first time.</summary>
    public bool IsStarting => IsPlaying && lastPosition is null;

    /// <summary>How many times it has been started.</summary>
    public int Runs { get; private set; }

    public int ParticleCount { get; private set; }

    /// <summary>The live particles, which may be changed in place.</summary>
    public Span<Particle> Particles => particles.AsSpan(0, ParticleCount);

    /// <summary>Starts a run from its beginning. What is due at once is emitted by the end of this frame.</summary>
    public void Play(bool withChildren = true) => ForFamily(Node, withChildren, static system => system.Begin());

    /// <summary>Stops emitting; the live particles see out their time.</summary>
    public void Stop(bool withChildren = true) =>
        ForFamily(Node, withChildren, static system => system.IsPlaying = false);

    public void Clear(bool withChildren = true) =>
        ForFamily(Node, withChildren, static system => system.ParticleCount = 0);

    public void Emit(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Add(Spawn());
        }
    }

    /// <summary>Emits one particle as given, in the space that the system simulates in.</summary>
    public void Emit(Vector3 position, Vector3 velocity, float size, float lifetime, Colour colour) => Add(Spawn() with
    {
        Position = position,
        Velocity = velocity,
        Size = size,
        StartLifetime = lifetime,
        RemainingLifetime = lifetime,
        Colour = colour,
    });

    /// <summary>Copies as many live particles as fit, and returns their number.</summary>
    public int GetParticles(Span<Particle> into)
    {
        int count = Math.Min(into.Length, ParticleCount);
        Particles[..count].CopyTo(into);
        return count;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
        {
            Begin();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsPlaying = false;
        ParticleCount = 0;
    }

    protected override void OnLateUpdate()
    {
        if (Prewarm && IsStarting)
        {
            const int WarmingSteps = 30;
            for (int i = 0; i < WarmingSteps; i++)
            {
                Simulate(StartLifetime.Max / WarmingSteps);
            }
        }

        Simulate(IgnoresTimeScale ? Time.UnscaledDelta : Time.Delta);
    }

    private static void ForFamily(Node node, bool withChildren, Action<ParticleSystem> action)
    {
        if (node.Get<ParticleSystem>() is { } system)
        {
            action(system);
        }

        for (int i = 0; withChildren && i < node.Children.Count; i++)
        {
            ForFamily(node.Children[i], withChildren, action);
        }
    }

    private void Begin()
    {
        IsPlaying = true;
        Runs++;
        clock = -StartDelay;
        owed = 0;
        lastPosition = null;
    }
}
