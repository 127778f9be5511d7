/*
 * Keeps the scene's impact emitters in one place, where ControlEffectObject fetches them through
 * instance. The first lookup finds the component and stores it until the world is reset; a second
 * copy destroys itself on start. The component also drives ZombieEffect, whose overdue effects it
 * plays late in each frame.
 */
namespace RProject;

/// <summary>Holds the ready-made impact emitters of a battle scene.</summary>
public sealed class ParticleEffects : Component
{
    private static ParticleEffects? _instance;

    public Node? effBulletTrail;
    public EnvHitEff? effBulletHitWall;
    public EnvHitEff? effBulletHitWall_Far;
    public EnvHitEff? effBulletHitWall_Metal_Far;
    public EnvHitEff? effBulletHitWall_01;
    public EnvHitEff? effBulletHitWall_02;
    public EnvHitEff? effBulletHitGround_01;
    public EnvHitEff? effBulletHitGround_02;
    public EnvHitEff? effBeShot_01;
    public EnvHitEff? effBeShot_02;
    public EnvHitEff? effBulletHitShield;
    public EnvHitEff? effBulletHitZombieProtected;
    public EnvHitEff? effBossTrollAttack;
    public EnvHitEff? effBossTrollPowAttack;
    public EnvHitEff? effZombieServantDead;
    public EnvHitEff? effTrollHowl;
    public EnvHitEff? effBeShot_Pumpkin_01;

    static ParticleEffects() => World.OnReset(() => _instance = null);

    public static ParticleEffects? instance =>
        _instance.Exists() ? _instance : _instance = World.FindComponent<ParticleEffects>();

    protected override void OnStart()
    {
        if (instance != this)
        {
            Node.Destroy();
        }
    }

    protected override void OnLateUpdate() => ZombieEffect.instance.PlayOverdue();

    protected override void OnDestroy()
    {
        // Compares the field, because instance could start a new search here. A surplus copy that
        // is destroyed leaves the points of the live one alone.
        if (_instance == this)
        {
            ZombieEffect.instance.dicPointPlay.Clear();
        }
    }
}
