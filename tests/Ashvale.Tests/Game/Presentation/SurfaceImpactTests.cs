/*
 * Fires hits at scenery and checks which particle emitter answers, by surface, gun and distance,
 * and how many impacts one wall shows in a frame. The constructor builds the battle's emitters
 * under one holder node; BeHit on a box from Scenery then reaches them, and the tests read the
 * particle counts below the holder. A last test checks that the effects named by the tables are
 * preloaded into the pool.
 */
using Ashvale.Content.Battle;
using Ashvale.Content.Effects;
using RProject;

namespace Ashvale.Tests;

public sealed class SurfaceImpactTests : GameTest
{
    private readonly ParticleEffects holder;

    public SurfaceImpactTests() => holder = BattleEffects.Build(null);

    /// <summary>
    /// The near range includes its end: 15 still gives Wall and 15.01 gives WallFar. A shotgun has
    /// emitters of its own, so a pellet at 20 gives WallPellet.
    /// </summary>
    [Theory]
    [InlineData(EffectType.Wall, GunType.Normal, 15, nameof(Impacts.Wall))]
    [InlineData(EffectType.Wall, GunType.Normal, 15.01f, nameof(Impacts.WallFar))]
    [InlineData(EffectType.Wall, GunType.ShotGun, 20, nameof(Impacts.WallPellet))]
    [InlineData(EffectType.Ground, GunType.Normal, 0, nameof(Impacts.Ground))]
    [InlineData(EffectType.Ground, GunType.ShotGun, 0, nameof(Impacts.GroundLight))]
    [InlineData(EffectType.Iron, GunType.Normal, 3, nameof(Impacts.Metal))]
    [InlineData(EffectType.Iron, GunType.ShotGun, 20, nameof(Impacts.MetalFar))]
    [InlineData(EffectType.None, GunType.Normal, 3, null)]
    public void A_hit_fires_the_emitter_of_its_surface_gun_and_range(
        EffectType surface, GunType gun, float distance, string? emitter)
    {
        Scenery(surface).BeHit(Vector3.One, gun, distance);

        // SingleOrDefault throws when two emitters hold particles, so this also proves that a hit
        // does not fire a second one.
        Node? fired = holder.Node.Children.SingleOrDefault(
            child => child.GetAllInChildren<ParticleSystem>().Any(layer => layer.ParticleCount > 0));
        Assert.Equal(emitter, fired?.Name);
        // A surface without an emitter leaves fired null, and the fallback then makes this check
        // pass.
        AssertNear(Vector3.One, fired?.Position ?? Vector3.One);
    }

    /// <summary>
    /// The limit is counted per wall and per frame. Seven hits leave 5 holes, a hit on a second
    /// wall makes 6, and after a step the first wall may show one more, making 7.
    /// </summary>
    [Fact]
    public void Each_wall_shows_at_most_five_impacts_in_a_frame()
    {
        ControlEffectObject wall = Scenery(EffectType.Wall);
        ParticleSystem holes = ((Eff_BulletHitWall)holder.effBulletHitWall!).bulletHole;
        for (int pellet = 0; pellet < 7; pellet++)
        {
            wall.BeHit(Vector3.One, GunType.ShotGun, 3);
        }

        Scenery(EffectType.Wall).BeHit(Vector3.One, GunType.ShotGun, 3);
        Assert.Equal(6, holes.ParticleCount);

        Step();
        wall.BeHit(Vector3.One, GunType.ShotGun, 3);
        Assert.Equal(7, holes.ParticleCount);
    }

    [Fact]
    public void A_scene_without_the_emitter_of_an_impact_shows_none_and_goes_on()
    {
        holder.effBulletHitWall = null;

        Scenery(EffectType.Wall).BeHit(Vector3.One, GunType.Normal, 3);

        Assert.DoesNotContain(holder.Node.GetAllInChildren<ParticleSystem>(), layer => layer.ParticleCount > 0);
    }

    [Fact]
    public void Every_effect_that_the_tables_name_is_preloaded_and_put_away()
    {
        EffectPoolManager effects = EffectPoolManager.instance;
        effects.InitAllResource();

        IEnumerable<string> named = ConfigManager.instance.configEff.GetAllConfig()
            .Where(row => row.type == "eff")
            .Select(row => row.path)
            .Concat(
                from skill in Enum.GetValues<Skill_Type>()
                from step in Enum.GetValues<StepSkill>()
                select ConfigManager.instance.configSkillSpAbEff.GetSkillSpAbEff(skill, step));
        // The tables may leave a path empty for a skill step without an effect, so those are
        // passed over.
        Assert.All(named.Where(path => path.Length > 0), path => Assert.Contains(path, effects.poolPathResource));
        // Preloading must hand its instances back, or effects would be left standing in the scene.
        Assert.Empty(effects.pool!.Spawned);
        StepSeconds(7);
    }

    private static ControlEffectObject Scenery(EffectType surface) =>
        Surfaces.Box(new Node("Scenery"), Vector3.Zero, Vector3.One, surface).Require<ControlEffectObject>();
}
