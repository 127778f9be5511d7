using KFramework;

namespace RProject;

/// <summary>
/// The game's code that runs first at the first shot of a battle, at the first hit and at the first death. A
/// battle's load compiles it ahead, so that none of those frames waits for the compiler.
/// </summary>
internal static class FirstUseCode
{
    private static readonly Type[] Types =
    [
        typeof(PlayerController), typeof(GunController), typeof(CameraAnim), typeof(GameplayEvent), typeof(Gameplay),
        typeof(RUtil), typeof(MathfEx), typeof(FastCollider), typeof(FastColliderNode), typeof(BulletHit),
        typeof(SoundManager), typeof(VRSoundManager), typeof(RAchievementManager), typeof(ZombieBase),
        typeof(ZombieWalkingBase), typeof(ZombiePartDetectOnHit), typeof(ZombieEquipment), typeof(ZombieEffect),
        typeof(ZombieRagdoll), typeof(RagdollEffect), typeof(CreatureStateManager), typeof(BipedStateManager),
        typeof(ZombieStateManager), typeof(ZombieWalkStateManager), typeof(ModelVariants), typeof(ZombieEvent),
        typeof(PlayerEvent), typeof(ControlEffectObject), typeof(Effect3DManager), typeof(BoxFaces),
        typeof(BloodEmitter), typeof(Eff_BulletTrail), typeof(HpBarController), typeof(IngameCashEff),
        typeof(PosShowHP),
    ];

    private static bool isPrepared;

    public static void Prepare()
    {
        if (!isPrepared)
        {
            Precompiler.Prepare(Types);
            isPrepared = true;
        }
    }
}
