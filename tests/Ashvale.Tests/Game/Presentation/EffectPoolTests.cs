/*
 * Checks how EffectPoolManager lends out, takes back and preloads effects, and how ZombieEffect
 * uses it. The constructor registers a bare two-second template and then builds the pool, so the
 * tests can spawn it by path. Nodes in use are counted through pool.Spawned.
 */
using Ashvale.Content.Effects;
using RProject;

namespace Ashvale.Tests;

public sealed class EffectPoolTests : WorldTest
{
    private const string Spark = "Effects/Spark";

    private readonly EffectPoolManager effects;

    public EffectPoolTests()
    {
        Resources.RegisterTemplate(Spark, () =>
        {
            var node = new Node("Spark");
            node.Add<DestroyThisTimed>().destroyTime = 2;
            return node;
        });
        effects = EffectTemplates.BuildPool();
    }

    [Fact]
    public void A_timed_effect_goes_back_and_is_used_again_while_a_foreign_one_is_destroyed()
    {
        Node pooled = effects.SpawnEff(Spark)!;
        // Made from the same template but not by the pool, so its timer has no pool to return it
        // to.
        Node foreign = Resources.Require<Node>(Spark).Instantiate();
        StepSeconds(1.9f);
        Assert.True(pooled.IsActive && foreign.IsActive);

        StepSeconds(0.2f);
        Assert.False(pooled.IsActive);
        Assert.False(foreign.Exists());
        Assert.Same(pooled, effects.SpawnEff(Spark));
        Assert.Null(effects.SpawnEff("Effects/Missing"));
    }

    [Fact]
    public void Preloading_once_ignores_a_known_path_and_plain_preloading_adds_to_it()
    {
        effects.InitOneTime(Spark, 3);
        effects.InitOneTime(Spark, 3);
        Assert.Equal(3, effects.pool!.Spawned.Count);

        effects.InitEff(Spark, 2);
        Assert.Equal(5, effects.pool.Spawned.Count);
    }

    [Fact]
    public void A_zombie_effect_is_one_for_each_point_never_waits_for_the_next_shot_and_ends_with_its_battle()
    {
        ParticleEffects holder = BattleEffects.Build(null);
        Step();
        // Both requests name one point before a step has run. Only the second may show: one Spark
        // in the pool, and no blood from the first.
        ZombieEffect.instance.PlayEffect(Vector3.One, "Effects/EF_BeShoot_0001");
        ZombieEffect.instance.PlayEffect(Vector3.One, Spark);
        Step(2);

        AssertNear(Vector3.One, Assert.Single(effects.pool!.Spawned).Position);
        Assert.Equal(0, ((BloodEmitter)holder.effBeShot_01!).splash!.ParticleCount);

        ZombieEffect.instance.PlayEffect(Vector3.Zero, Spark);
        // The request just made is still waiting when its holder goes, and the new holder must not
        // play it, so the count stays at one.
        holder.Node.DestroyNow();
        BattleEffects.Build(null);
        Step(3);
        Assert.Single(effects.pool.Spawned);
    }

    [Fact]
    public void Every_timed_template_shows_something_and_has_burnt_out_when_it_is_taken_back()
    {
        EffectTemplates.Register();
        // Spark is left out because it has no particles and would fail the first check.
        foreach (string path in Resources.Paths.Where(path => path is not (Spark or EffectPaths.Lightning)).ToArray())
        {
            if (Resources.Load<Node>(path)?.Get<DestroyThisTimed>() is not { } timer)
            {
                continue;
            }

            ParticleSystem[] layers = effects.SpawnEff(path)!.GetAllInChildren<ParticleSystem>();
            Step(3);
            Assert.True(layers.Any(layer => layer.ParticleCount > 0), $"{path} shows nothing.");

            StepSeconds(timer.destroyTime - 0.1f);
            // A particle younger than 0.75 seconds this close to the end means that the effect was
            // still emitting. With a destroyTime of 2 the look is taken 1.9 seconds after the
            // first three steps.
            bool cutShort = layers.Any(layer => layer.Particles.ToArray().Any(particle => particle.Age < 0.75f));
            Assert.False(cutShort, $"{path} is cut off in full flight.");
        }
    }
}
