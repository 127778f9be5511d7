/*
 * Runs particle systems through world steps and counts what is alive, covering pooled reuse,
 * bursts and streams with and without looping, very short lifetimes and a full system.
 */
namespace Ashvale.Tests;

public sealed class ParticleSystemTests : WorldTest
{
    [Fact]
    public void A_pooled_effect_bursts_where_it_is_put_after_being_enabled_and_starts_afresh_each_time()
    {
        ParticleSystem system = new Node("Sparks").Add<ParticleSystem>(sparks => sparks.Bursts = [new(5)]);
        foreach (Vector3 place in new[] { new Vector3(3, 0, 0), new Vector3(0, 0, 9) })
        {
            system.Node.SetActive(false);
            system.Node.SetActive(true);
            // The burst must wait for a step, since the place is set after activation. Five on the
            // second round means the first round's particles are gone.
            system.Node.Position = place;
            Step(3);

            Assert.Equal(5, system.ParticleCount);
            AssertNear(place, system.Particles[0].Position);
        }
    }

    [Theory]
    [InlineData(false, 12)]
    [InlineData(true, 33)]
    public void A_run_emits_its_bursts_and_its_stream_once_or_at_every_loop(bool looping, int expected)
    {
        ParticleSystem system = new Node("Smoke").Add<ParticleSystem>(smoke =>
        {
            smoke.Looping = looping;
            // Nothing dies in time, so the count is what was emitted. One run of a second gives 2
            // from bursts and 10 from the stream; 2.75 seconds looped give 6 and 27.
            smoke.Bursts = [new(1), new(1, Time: 0.5f)];
            smoke.EmissionRate = 10.1f;
            smoke.StartLifetime = 100;
        });
        StepSeconds(2.75f);

        Assert.Equal(expected, system.ParticleCount);
        Assert.Equal(looping, system.IsPlaying);
    }

    [Fact]
    public void A_particle_shorter_than_a_frame_is_still_shown_once_and_a_full_system_drops_its_oldest()
    {
        ParticleSystem system = new Node("Marks").Add<ParticleSystem>(marks => marks.MaxParticles = 2);
        system.Emit(Vector3.Zero, Vector3.Zero, 1, lifetime: 0.001f, Colour.White);
        Step();
        Assert.Equal(1, system.ParticleCount);
        Step();
        Assert.Equal(0, system.ParticleCount);

        foreach (int size in new[] { 1, 2, 3 })
        {
            system.Emit(Vector3.Zero, Vector3.Zero, size, lifetime: 10, Colour.White);
            Step(2);
        }

        // Sorted, so the test does not depend on the order in storage.
        Assert.Equal([2f, 3f], system.Particles.ToArray().Select(particle => particle.Size).Order());
    }
}
