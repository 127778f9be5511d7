namespace Ashvale.Content.Effects;

/// <summary>Describes a layer of particles in one chain of calls. Angles are in degrees.</summary>
public static class Emitters
{
    /// <summary>Just above a battle's floor, and above the marks that are painted on it.</summary>
    private const float FloorHeight = 0.025f;

    private static readonly Gradient LateFade = Gradient.Fade(0, 0.6f);

    /// <summary>A child with a system that throws turned sprites in all directions and fades them late.</summary>
    public static ParticleSystem Emitter(
        this Node parent, string name, SheetSprite sprite, Action<ParticleSystem>? configure = null) =>
        new Node(name, parent).Emitting(sprite, configure);

    /// <summary>As <see cref="Emitter"/>, on the node itself.</summary>
    public static ParticleSystem Emitting(
        this Node node, SheetSprite sprite, Action<ParticleSystem>? configure = null) =>
        node.Add<ParticleSystem>(system =>
        {
            system.Material = sprite.Material;
            system.Frames = sprite.Frames;
            system.AnimateFrames = sprite.Animated;
            system.Shape = EmitterShape.Sphere();
            system.StartRotation = (0, MathF.Tau);
            system.ColourOverLife = LateFade;
            configure?.Invoke(system);
        });

    /// <summary>A light that flares up with its parent, and dies away.</summary>
    public static void Flare(
        this Node parent, Colour colour, float intensity, float range, float seconds, float height = 0)
    {
        var node = new Node("Flare", parent) { LocalPosition = Vector3.Up * height };
        node.Add<Light>(light => (light.Colour, light.Range, light.Intensity) = (colour, range, 0));
        node.Add<FlareLight>(flare => (flare.Peak, flare.Seconds) = (intensity, seconds));
    }

    private static ParticleSystem With(this ParticleSystem system, Action change)
    {
        change();
        return system;
    }

    extension(ParticleSystem system)
    {
        public ParticleSystem Burst(int count, float at = 0) => system.With(() =>
        {
            system.Bursts = [.. system.Bursts, new Burst(count, at)];
            system.Duration = Math.Max(system.Duration, at + 0.1f);
        });

        /// <summary>Emits steadily for some seconds.</summary>
        public ParticleSystem Stream(float perSecond, float seconds) =>
            system.With(() => (system.EmissionRate, system.Duration) = (perSecond, seconds));

        public ParticleSystem Endless(float perSecond, bool prewarmed = false) =>
            system.With(() => (system.EmissionRate, system.Looping, system.Prewarm) = (perSecond, true, prewarmed));

        public ParticleSystem Trailing(float perMetre) =>
            system.With(() => (system.RateOverDistance, system.Looping) = (perMetre, true));

        /// <summary>Waits to be played, rather than starting when it is enabled.</summary>
        public ParticleSystem OnCue() => system.With(() =>
        {
            system.PlayOnEnable = false;
            system.Stop(withChildren: false);
        });

        public ParticleSystem AtMost(int particles) => system.With(() => system.MaxParticles = particles);

        public ParticleSystem Life(float min, float? max = null) =>
            system.With(() => system.StartLifetime = (min, max ?? min));

        public ParticleSystem Size(float min, float? max = null) =>
            system.With(() => system.StartSize = (min, max ?? min));

        public ParticleSystem Speed(float min, float max, float drag = 0) =>
            system.With(() => (system.StartSpeed, system.Drag) = ((min, max), drag));

        /// <param name="variety">How much darker a particle may be.</param>
        public ParticleSystem Tint(Colour colour, float alpha = 1, float variety = 0) =>
            system.With(() => (system.StartColour, system.Brightness) = (colour.WithAlpha(alpha), (1 - variety, 1)));

        public ParticleSystem Fading(float inUntil, float outFrom) => system.Through(Gradient.Fade(inUntil, outFrom));

        public ParticleSystem Through(Gradient colours) => system.With(() => system.ColourOverLife = colours);

        /// <summary>Swells from a share of its size, fast at first.</summary>
        public ParticleSystem Swelling(float from) => system.With(() =>
            system.SizeOverLife = Curve.Smooth((-0.25f, from - 0.5f), (0, from), (0.25f, 0.75f + from / 4), (1, 1)));

        public ParticleSystem Shrinking(float to = 0) =>
            system.With(() => system.SizeOverLife = Curve.Linear((0, 1), (0.5f, 0.8f + to / 5), (1, to)));

        public ParticleSystem From(EmitterShape shape) => system.With(() => system.Shape = shape);

        public ParticleSystem Within(float radius) => system.From(EmitterShape.Sphere(radius));

        /// <summary>Emits from a shape whose axis points up.</summary>
        public ParticleSystem Upwards(EmitterShape shape) =>
            system.From(shape).With(() => system.Node.LocalEuler = new Vector3(-90, 0, 0));

        public ParticleSystem Upwards(float spread, float radius = 0) =>
            system.Upwards(EmitterShape.Cone(spread, radius));

        public ParticleSystem Raised(float height) =>
            system.With(() => system.Node.LocalPosition = Vector3.Up * height);

        /// <summary>Falls, and bounces on the battle's floor.</summary>
        public ParticleSystem Falling(float gravity = 1) =>
            system.With(() => (system.Gravity, system.Floor) = (gravity, FloorHeight));

        public ParticleSystem Rising(float buoyancy) => system.With(() => system.Gravity = -buoyancy);

        public ParticleSystem Swaying(float speed) => system.With(() => system.Sway = speed);

        public ParticleSystem Spinning(float degreesPerSecond) => system.With(() =>
            system.Spin = new Spread(-degreesPerSecond, degreesPerSecond) * Maths.DegToRad);

        /// <summary>Stands the right way up, give or take a tilt.</summary>
        public ParticleSystem Unturned(float tilt = 0) =>
            system.With(() => system.StartRotation = new Spread(-tilt, tilt) * Maths.DegToRad);

        /// <summary>Is drawn out along its motion by some seconds of travel.</summary>
        public ParticleSystem Streaking(float seconds, float length = 1) => system.With(() =>
            (system.Facing, system.SpeedStretch, system.LengthScale) = (ParticleFacing.Stretched, seconds, length));

        /// <summary>Stands on the point where it is born.</summary>
        public ParticleSystem Standing() =>
            system.With(() => (system.Facing, system.Offset) = (ParticleFacing.Upright, new Vector2(0, 0.42f)));

        public ParticleSystem Lifted(float metres) => system.With(() => system.Lift = metres);

        /// <summary>Lies flat on the battle's floor, below where it is emitted.</summary>
        public ParticleSystem OnFloor() =>
            system.With(() => (system.Facing, system.Floor) = (ParticleFacing.Level, FloorHeight));

        /// <summary>Is a mark on the scenery, under everything that floats.</summary>
        public ParticleSystem AsMark() => system.Fading(0, 0.8f).With(() => system.Material = Sheet.Marks);

        public ParticleSystem Glowing() => system.With(() => system.Material = Sheet.Additive);

        /// <summary>Goes with its node.</summary>
        public ParticleSystem Attached() => system.With(() => system.WorldSpace = false);
    }
}
