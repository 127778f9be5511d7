using KFramework;

namespace RProject;

/// <summary>
/// The game's code that runs first at the first shot of a battle, at the first hit and at the first death. It is
/// compiled in the battle's first frames, a little in each, so that none of those moments waits for the compiler
/// and the load does not wait either.
/// </summary>
internal static class FirstUseCode
{
    private static readonly TimeSpan PerFrame = TimeSpan.FromMilliseconds(2);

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

    /// <summary>Starts compiling, unless an earlier battle of this run has done it.</summary>
    public static void Prepare(Component owner)
    {
        if (!isPrepared)
        {
            owner.StartRoutine(Compile());
        }
    }

    private static IEnumerator<Wait> Compile()
    {
        IEnumerator<Wait> steps = Precompiler.PrepareGradually(Types, PerFrame);
        while (steps.MoveNext())
        {
            yield return steps.Current;
        }

        isPrepared = true;
    }
}
