/*
 * Maps each effect's path to a factory that builds its node, and separately builds the pool node.
 * Held is the base of the registrations: it makes a named node and lets a look dress it. Timed
 * adds a component that returns the node after a set time, and Impact builds on Timed for hits on
 * moving things. The looks come from Impacts, Gore, Blasts, Elements and Tracers, so the work here
 * is mostly to choose a path, a look and a duration that outlasts it.
 */
using RProject;

namespace Ashvale.Content.Effects;

/// <summary>Registers the effect templates, and builds the pool that they are spawned from.</summary>
public static class EffectTemplates
{
    private const string Skills = "Effects/Skills/";
    /// <summary>
    /// Time before a pooled impact goes back. Impact also derives the life of its marks from it, so
    /// changing it shifts both.
    /// </summary>
    private const float ImpactSeconds = 1.6f;
    private const int CloudSprites = 6;

    /// <summary>Effects are preloaded playing, so the pool stands far out of sight.</summary>
    private static readonly Vector3 PoolPlace = new(0, 3000, 0);

    /// <summary>For the first scene; it stays for the whole run.</summary>
    public static EffectPoolManager BuildPool()
    {
        var node = new Node(EffectPoolManager.PoolName) { LocalPosition = PoolPlace };
        node.Add<Pool>(pool => pool.Name = EffectPoolManager.PoolName);
        return node.Add<EffectPoolManager>();
    }

    public static void Register()
    {
        RegisterImpacts();
        RegisterGore();
        RegisterBlasts();
        RegisterAbilities();
        // Bolt returns a value, so it has to be wrapped in a lambda; a method group with a result
        // does not convert to an Action.
        Timed(EffectPaths.Lightning, 0.45f, node => Tracers.Bolt(node));
        Held(EffectPaths.HomingTracer, Tracers.Homing);
        Held(EffectPaths.SmokeTrail, Tracers.Smoke);
        Held("Prefab/UI/HoleBulletEff", ScreenHole);
        RegisterClouds();
    }

    /// <summary>
    /// These looks are the ones that BattleEffects uses for its scene emitters, so a change to one
    /// in Impacts shows in both places.
    /// </summary>
    private static void RegisterImpacts()
    {
        Impact("Effects/Eff_BulletHitWall", Impacts.Wall);
        Impact("Effects/Eff_BulletHitWall_01", Impacts.WallPellet);
        Impact("Effects/Eff_BulletHitWall_02", Impacts.Metal);
        Impact("Effects/Eff_BulletHitWall_Far", Impacts.WallFar);
        Impact("Effects/Eff_BulletHitWall_Metal_Far", Impacts.MetalFar);
        Impact("Effects/Eff_BulletHitGround_01", Impacts.Ground);
        Impact("Effects/Eff_BulletHitGround_02", Impacts.GroundLight);
        Impact("Effects/Eff_BulletHitShield", Impacts.Shield);
        Impact("Effects/EF_BeShoot_0001", Impacts.FleshNear);
        Timed("Effects/EF_HitWoodShield", ImpactSeconds, node => Blasts.Splinters(node, 1));
        // Poison hits skip Impact, so they get neither EmitWhenSpawned nor its shortened marks,
        // and they last half as long.
        Timed("Effects/EF_BeShootPoison", 0.8f, Gore.PoisonHit);
    }

    private static void RegisterGore()
    {
        Timed("Effects/EF_PartBurst", Gore.StainSeconds, Gore.PartBurst);
        Timed("Effects/EF_PumpkinBurst", Gore.StainSeconds, node => Gore.PumpkinBurst(node, 1));
        Timed("Effects/EF_PumpkinBurst_High", Gore.StainSeconds, node => Gore.PumpkinBurst(node, 2));
        Timed("Effects/EF_IceShatter", 2.1f, Elements.IceShatter);
        Timed(EffectPaths.BodyExplosion, Gore.StainSeconds, Gore.BodyBurst);
        // Takes the scorch time where the other bursts here take the stain time.
        Timed(EffectPaths.BoomerBurst, Blasts.ScorchSeconds, Gore.BoomerBurst);
        Timed(EffectPaths.PoisonBurst, Gore.StainSeconds, Gore.PoisonBurst);
        Timed(EffectPaths.VenomSplash, Gore.StainSeconds, Gore.VenomSplash);
        // This effect and the remains below are what the bosses' death sequence asks for, so they
        // have to be registered before a boss is built.
        Timed(EffectPaths.BossDeath, Gore.StainSeconds, Gore.BossDeath);
        Timed(EffectPaths.BossRemains, Gore.StainSeconds, Gore.BossRemains);
    }

    private static void RegisterBlasts()
    {
        Timed(EffectPaths.Fireball, Blasts.ScorchSeconds, node => Blasts.Fireball(node, 1));
        Timed(EffectPaths.MiniGrenade, Blasts.ScorchSeconds, node => Blasts.Fireball(node, 0.55f));
        Timed(EffectPaths.StoneBurst, 2.3f, Blasts.StoneBurst);
        Timed(EffectPaths.WoodBurst, ImpactSeconds, node => Blasts.Splinters(node, 4));
        Timed(EffectPaths.GiftBurst, 1.3f, Blasts.GiftBurst);
        Timed("Effects/sacredGround", 2.2f, Blasts.SacredGround);
    }

    private static void RegisterAbilities()
    {
        Timed(EffectPaths.IceNova, 3, node => Elements.IceNova(node, 7));
        Timed(Skills + "IceBlast", 3, node => Elements.IceNova(node, 3));
        Timed(Skills + "FireBlast", 3.6f, node => Blasts.FireSpill(node, 2.5f));
        // Both looks dress the same node. The fireball's scorch lasts longest, so its time is
        // used, and it easily covers the spill's own mark of 3.5 seconds.
        Timed(Skills + "TankBlast", Blasts.ScorchSeconds, node =>
        {
            Blasts.Fireball(node, 1.3f);
            Blasts.FireSpill(node, 3);
        });
        Held(Skills + "FireBolt", Elements.FireBolt);
        Held(Skills + "IceBolt", Elements.IceBolt);
        Held(Skills + "Burning", Elements.Burning);
        Held(Skills + "Chilled", Elements.Chilled);
        Held(Skills + "Shocked", Elements.Shocked);
        // The same bolt as Lightning, but with its start width set to 0.2 and with no timer, so it
        // stays for as long as the link does.
        Held(Skills + "LightningLink", node => Tracers.Bolt(node).LightingMesh.StartWidth = 0.2f);
    }

    private static void RegisterClouds()
    {
        Held(Enviroment_Cloud.TemplatePath, node =>
        {
            // The picture lets pointer input through, so a cloud that drifts over a control does
            // not block it.
            node.Add<Picture>(cloud => (cloud.Colour, cloud.BlocksPointer) = (Tints.Stone.WithAlpha(0.5f), false));
            node.Add<PositionTweener>();
        });
        // Numbers run from 1 to 6, and each picks both the sprite's path and its variant of the
        // smoke sheet. Each pass has its own variable, so the factories do not all end up with the
        // last number.
        foreach (int number in Enumerable.Range(1, CloudSprites))
        {
            Resources.Register(
                Enviroment_Cloud.SpritePath(number), () => Sheet.Smoke.ToSprite($"Cloud_{number}", number));
        }
    }

    private static void ScreenHole(Node node)
    {
        // At a scale of 0.002, 500 canvas units make one unit in the world.
        var sheet = new Node("Canvas", node) { LocalScale = new Vector3(0.002f) };
        sheet.Add<Canvas>(canvas => canvas.InWorld = true);
        var hole = new Node("Hole", sheet);
        Picture picture = hole.Add<Picture>(shown => shown.BlocksPointer = false);
        picture.Sprite = Sheet.BulletHole.ToSprite("Hole", 0);
        // Fades the hole from opaque to clear within half a second.
        hole.Add<AlphaTweener>(fade => (fade.From, fade.To, fade.Duration) = (1, 0, 0.5f));
        node.Add<HoleBulletEff>().hole1 = picture;
    }

    /// <summary>An impact for things that move, and so cannot use the scene's emitter and its lasting marks.</summary>
    private static void Impact(string path, Func<Node, EnvHitEff> look) => Timed(path, ImpactSeconds, node =>
    {
        look(node);
        node.Add<EmitWhenSpawned>();
        foreach (ParticleSystem layer in node.GetAllInChildren<ParticleSystem>(includeInactive: true))
        {
            // Layers drawn with the marks material are cut to 0.8 seconds, half the impact's time,
            // so that a mark made at the start is gone before the node returns to the pool. Other
            // layers keep their own life.
            layer.StartLifetime = layer.Material == Sheet.Marks ? ImpactSeconds / 2 : layer.StartLifetime;
        }
    });

    /// <summary>An effect that goes back to its pool by itself.</summary>
    private static void Timed(string path, float seconds, Action<Node> look) => Held(path, node =>
    {
        look(node);
        // The countdown is per effect, so a look with longer-lived layers needs a larger number at
        // its registration or it vanishes midway.
        node.Add<DestroyThisTimed>().destroyTime = seconds;
    });

    /// <summary>An effect that lasts for as long as its user keeps it.</summary>
    private static void Held(string path, Action<Node> look) => Resources.RegisterTemplate(path, () =>
    {
        // Each call makes a new node without a parent, named after the last part of the path:
        // "Effects/Skills/IceBolt" gives "IceBolt".
        var node = new Node(Path.GetFileName(path));
        look(node);
        return node;
    });
}
