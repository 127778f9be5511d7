/*
 * Spawns the visible part of a shot at obFire and colours it to match the gun's skin. Tracers and
 * smoke are copies of a template from trailPool, while shock waves and flames come from
 * EffectPoolManager by path. Each EffectMove method spawns one and starts it with Init, or does
 * nothing if the spawn gave null. ApplySkinEffects replaces the tracer template, so it affects the
 * tracers spawned after it.
 */
namespace RProject;

public partial class GunController
{
    private const string TracerPath = "Effects/MyTrail";
    private const string MuzzleFlashName = "ZB_EF_Shoot_0001";

    public void AutoAimEffectMove(ZombiePartDetectOnHit? part, Vector3 des) =>
        SpawnMyTrail(obFire.Position)?.Require<MyTrail>().Init(this, part, des);

    public void SmokeTrailEffectMove(Vector3 des) =>
        SpawnSmokeTrail(obFire.Position)?.Require<SmokeTrail>().Init(this, des);

    public void ShockWaveEffectMove(Vector3 des)
    {
        SpawnShockWave(obFire.Position)?.Require<ShockWave>().Init(des, damage, false);
        // LoadGun looks the rings up in the gun's model, and not each model has them.
        if (rings.Exists())
        {
            rings.testPlay = true;
        }
    }

    public void FlameEffectMove(Vector3 des) => SpawnFlame(obFire.Position)?.Require<Flame>().Init(des, damage, false);

    public Node? SpawnMyTrail(Vector3 position) => SpawnTrail(myTrail, position);

    public Node? SpawnSmokeTrail(Vector3 position) => SpawnTrail(smokeTrail, position);

    public Node? SpawnShockWave(Vector3 position) => SpawnProjectile(strEffectShockWave, position);

    public Node? SpawnFlame(Vector3 position) => SpawnProjectile(strEffectFlame, position);

    /// <summary>
    /// Takes back trails only, as the projectiles belong to the other pool.
    /// </summary>
    public void Despawn(Node obj) => trailPool?.Despawn(obj);

    /// <summary>Tints the muzzle flash by a colour text, or white; each layer keeps its own alpha.</summary>
    public void SetEFShootColor(string? colorData)
    {
        Colour colour = ColourText.Parse(colorData) ?? Colour.White;
        // A gun without the flash node gives an empty list, and layers without particles are
        // passed over.
        foreach (Node layer in obFire.Find(MuzzleFlashName)?.Children ?? [])
        {
            if (layer.Get<ParticleSystem>() is { } system)
            {
                system.StartColour = colour.WithAlpha(system.StartColour.A);
            }
        }
    }

    private static Node? SpawnProjectile(string path, Vector3 position)
    {
        Node? projectile = EffectPoolManager.instance.SpawnEff(path);
        projectile?.Position = position;
        return projectile;
    }

    private Node? SpawnTrail(Component? template, Vector3 position) =>
        template is null ? null : trailPool?.Spawn(template.Node, position, template.Node.LocalRotation);

    /// <summary>Gives the tracers and the muzzle flash the colours of the gun's skin.</summary>
    private void ApplySkinEffects()
    {
        var choice = GunSkin.Of(gunID);
        WeaponSkinRecord? skin = choice.Row;
        Node? skinTracer = skin is not null && choice.Folder is { } folder
            ? Resources.Load<Node>($"{TracerPath}_{folder}_{choice.Index}")
            : null;
        // Without a skin tracer the plain one is loaded; if the loaded node has no MyTrail, the
        // present template stays.
        myTrail = (skinTracer ?? Resources.Load<Node>(TracerPath))?.Get<MyTrail>() ?? myTrail;
        ParticleEffects.instance?.effBulletTrail?.Get<Eff_BulletTrail>()?.SetColor(skin?.bulletTrailColor);
        SetEFShootColor(skin?.bulletTrailColor);
    }
}
