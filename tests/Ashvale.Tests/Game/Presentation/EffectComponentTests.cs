/*
 * Checks effect components by the geometry, particles and colours they produce: impacts, lightning
 * bolts, tracers, gun rings, window glass, a boss's death and snow. Some are built through the
 * game's own builders, others are added to bare nodes with only the fields they need. After setup
 * a test starts the effect, steps the world, and reads public state such as mesh points, particle
 * counts and node scale.
 */
using Ashvale.Content.Effects;
using RProject;

namespace Ashvale.Tests;

public sealed class EffectComponentTests : WorldTest
{
    /// <summary>
    /// The box measures 6 by 2 by 4, so its faces lie 3, 1 and 2 from the centre. The first point
    /// is on both the Y and the Z face, and Z wins. A point 0.0005 past a face still counts as on
    /// it, while 2.99 is too far from 3; that effect faces straight ahead, so its old rotation is
    /// dropped even when no face matches.
    /// </summary>
    [Theory]
    [InlineData(0, 1, -2, 0, 0)]
    [InlineData(0, 1, 0, -90, 0)]
    [InlineData(0, -1.0005f, 0, -270, 0)]
    [InlineData(3, 0, 0, 0, 90)]
    [InlineData(-3, 0, 0, 0, 270)]
    [InlineData(2.99f, 0, 0, 0, 0)]
    public void An_impact_turns_out_of_the_first_face_it_lies_on(float x, float y, float z, float pitch, float yaw)
    {
        var effect = new Node("Effect") { Euler = new Vector3(10, 20, 30) };
        new Node("Wall").Add<ControlEffectObject>().DirectionEff(effect, new Vector3(x, y, z), 6, 2, 4, "z");

        AssertNear(Quaternion.FromEuler(pitch, yaw, 0).Rotate(Vector3.Forward), effect.Forward);
    }

    /// <summary>
    /// The corners 2, 5 and 9 make 1, 4 and 8 segments: a bolt without displacement is one straight
    /// line.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(5, 5)]
    [InlineData(8, 9)]
    public void A_bolt_joins_its_ends_and_fades(int displacement, int corners)
    {
        LighttingEffect bolt = Tracers.Bolt(new Node("Bolt"));
        bolt.TotalDisplace = displacement;
        bolt.StartAction(Vector3.One, Vector3.Zero);
        StepSeconds(0.1f);

        List<Vector3> points = bolt.LightingMesh.Points;
        Assert.Equal((corners, Vector3.One, Vector3.Zero), (points.Count, points[0], points[^1]));
        Assert.Equal(0.5f, bolt.LightingMesh.EndColour.A, 0.01f);
    }

    [Theory]
    [InlineData("255:0:51:255", true)]
    [InlineData("1:2:3", false)]
    [InlineData("red:0:0:0", false)]
    [InlineData("", false)]
    public void A_tracer_takes_a_skins_colour_or_else_its_own(string text, bool carriesColour)
    {
        Eff_BulletTrail tracer = Tracers.BulletTrail(new Node("Muzzle")).Require<Eff_BulletTrail>();
        // A valid colour goes in first, so a text that is refused must bring back the default and
        // not just leave the last colour in place. In the good text 51 of 255 is the expected 0.2.
        tracer.SetColor("9:9:9:9");
        tracer.SetColor(text);
        tracer.Emit(new Vector3(10, 0, 0), 10, 100, 0.02f, isMinigun: false);

        Particle shot = tracer.trail.Particles[0];
        Assert.Equal(carriesColour ? new Colour(1, 0, 0.2f) : Eff_BulletTrail.DEFAULT_COLOR, shot.Colour);
        // Velocity times lifetime is the whole flight, so the particle must die exactly at the
        // target.
        AssertNear(new Vector3(10, 0, 0), shot.Velocity * shot.StartLifetime);
    }

    [Fact]
    public void The_rings_wait_five_steps_then_advance_and_glow_for_twenty_and_end_white()
    {
        var gun = new Node("Gun");
        var energy = new Node("Energy", gun).Add<MeshRenderer>();
        EF_GunSoundRing_01 rings = new Node("Rings", gun).Add<EF_GunSoundRing_01>(effect =>
        {
            effect.MainPar = effect.Node.Add<ParticleSystem>();
            effect.Poss =
                [new Node("Left", effect.Node) { LocalPosition = Vector3.Left }, new Node("Right", effect.Node)];
            effect.Enagy = energy.Node;
        });
        List<(int Rings, float Glow)> steps = [];
        int firstRing = 0;

        rings.testPlay = true;
        for (int frame = 0; frame < 250; frame++)
        {
            Step();
            (int Rings, float Glow) now =
                (rings.MainPar.ParticleCount, energy.OwnMaterial().GetColour(MaterialNames.Energy).R);
            // Only changes are recorded, so the list holds one entry for each step of the effect
            // however many frames it lasts.
            if (steps.Count == 0 || now != steps[^1])
            {
                steps.Add(now);
                firstRing = steps.Count == 2 ? frame + 1 : firstRing;
            }
        }

        // Each step adds one ring at each of the two positions and 1/40 of glow: step 1 gives 2
        // rings and 0.025, step 20 gives 40 rings and 0.5. The last entry adds no ring and jumps
        // to 1.
        Assert.Equal([(0, 0f), .. Enumerable.Range(1, 20).Select(step => (2 * step, step / 40f)), (40, 1f)], steps);
        // The first ring comes with the sixth step, and each step may end up to one frame late.
        Assert.InRange(firstRing * FrameTime, 6 * rings.speed, 6 * (rings.speed + FrameTime) + 0.001f);
        AssertNear(new Vector3(-1, 0, 0.2f), rings.MainPar.Particles[^2].Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Window_glass_is_switched_on_only_while_it_flies(bool played)
    {
        new Node("Switch").Add<ParticleActivatonController>();
        Eff_WindowBroken glass = Attachments.WindowGlass(new Node("Window"), 1, 1);
        (played ? glass.Play : (Action)glass.Emit)();
        StepSeconds(0.5f);
        Assert.Equal(glass.wb1, glass.WindowBroken1!.ParticleCount);

        StepSeconds(2);
        Assert.DoesNotContain(glass.Node.Children, layer => layer.IsActive);
        // The controller made at the start must have no particle system left on its list once the
        // glass has gone.
        Assert.Empty(ParticleActivatonController.instance!.particleSystem);
    }

    [Fact]
    public void A_boss_vanishes_in_the_frame_of_its_first_effect_and_the_second_follows_on_its_own_time()
    {
        var point = new Node("Point");
        var sequence = new Node("Boss").Add<RProject.SC_EF_LoadEF_01>(death =>
        {
            death.Effect1 = death.Effect2 = World.BuildDormant(() => new Node("Burst"));
            death.PosEffect1 = death.PosEffect2 = point;
            (death.DelayEffect1, death.DelayEffect2) = (1.5f, 2);
        });
        Step();
        sequence.batAanim = true;
        StepSeconds(1.4f);
        Assert.Equal(Vector3.One, sequence.Node.LocalScale);

        // The wait ends in the very frame the first burst appears, so the scale read next belongs
        // to that frame.
        StepUntil(() => point.Children.Count == 1, seconds: 0.2f);
        Assert.True(sequence.Node.LocalScale.X < 0.001f);
        StepSeconds(3);
        Assert.Equal(2, point.Children.Count);
    }

    [Fact]
    public void Snow_falls_in_a_calm_then_is_blown_sideways_and_calms_again()
    {
        ParticleSystem flakes = Ambience.Snow(null, Vector3.Zero, Vector3.One);
        var snow = flakes.Node.Add<Enviroment_Snow>();
        (snow.SnowParticles, snow.CurverParAnim) = (flakes, Curve.Constant(10));
        StepSeconds(4.9f);
        Assert.Equal(0, flakes.Particles[0].Velocity.X, 0.001f);

        StepSeconds(1);
        // The wind may blow to either side, so only its strength is compared.
        Assert.Equal(2, Math.Abs(flakes.Particles[0].Velocity.X), 0.1f);
        StepSeconds(2.5f);
        Assert.InRange(flakes.EmissionRate, 10, 14);
        Assert.InRange(snow.durationFrequence, 5, 9);
    }
}
