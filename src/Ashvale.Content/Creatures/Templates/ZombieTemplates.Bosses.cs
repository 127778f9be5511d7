/*
 * Assembles the three boss zombies on a prepared rig. Build picks one of the builders by kind;
 * each animates the rig with its own component and box, then attaches what that boss needs, such
 * as a knife, a trigger or charge effects. All three share AddDeathSequence, which takes its
 * timing from the boss component, so the component has to exist first.
 */
using Ashvale.Content.Effects;
using Ashvale.Content.Kit;
using RProject;

namespace Ashvale.Content.Creatures;

public static partial class ZombieTemplates
{
    private const float RemainsDelay = 0.15f;

    private static ZombieBoss1 Rocky(ZombieRig rig)
    {
        var rocky = rig.Animate<ZombieBoss1>(centre: new(0.2f, 2.45f, 0.9f), size: new(5, 5, 5.6f));
        AddDeathSequence(rig, rocky.TimeBoom);
        return rocky;
    }

    /// <summary>
    /// The Bulk node carries its trigger box on a layer of its own, apart from the box given to
    /// Animate. It spans heights 0 to 2, while the animated box spans 0 to 4.4.
    /// </summary>
    private static ZombieBossButcher Butcher(ZombieRig rig)
    {
        var butcher = rig.Animate<ZombieBossButcher>(centre: new(0.15f, 2.2f, 0.65f), size: new(4.2f, 4.4f, 4.05f));
        butcher.leftHand = rig.Body.LeftHand;
        butcher.Knife = ThrownTemplates.DroppedCleaver(rig.Root);
        AddDeathSequence(rig, butcher.TimeBoom);

        var bulk = new Node("Bulk", rig.Root) { Layer = (int)RLayer.Default };
        bulk.Add<BoxCollider>(box => (box.IsTrigger, box.Centre, box.Size) = (true, new(0, 1, 0.3f), new(1.8f, 2, 2)));
        bulk.Add<ButcherColliderTrigger>().butcher = butcher;
        return butcher;
    }

    private static ZombieTroll Troll(ZombieRig rig)
    {
        var troll = rig.Animate<ZombieTroll>(centre: new(0.2f, 2.75f, 1), size: new(6.2f, 5.5f, 6.2f));
        // The blow lands ahead of the feet by half the rig's height, so it moves outwards with a
        // taller rig.
        troll.positionBossTrollAttack = new Node("Blow", rig.Root) { LocalPosition = Vector3.Forward * rig.Height / 2 };
        troll.animDead = AddDeathSequence(rig, troll.TimeBoom);
        troll.effectIncrease = CreatureEffects.Charge(rig.Body.RightHand);
        troll.effectIncreaseEnd = CreatureEffects.Discharge(rig.Body.RightHand);
        rig.Root.Add<TrollRunStepEffect>(steps =>
        {
            steps.LeftFoot = rig.Body.Bone(Biped.Foot(Side.Left));
            steps.RightFoot = rig.Body.Bone(Biped.Foot(Side.Right));
        });
        return troll;
    }

    /// <summary>
    /// Sets off the death burst at a quarter of the body's height, then the remains at its feet
    /// 0.15 seconds later. With a burstDelay of 2 they come at 2 and 2.15.
    /// </summary>
    private static RProject.SC_EF_LoadEF_01 AddDeathSequence(ZombieRig rig, float burstDelay) =>
        rig.Root.Add<RProject.SC_EF_LoadEF_01>(sequence =>
        {
            sequence.Effect1 = Resources.Require<Node>(EffectPaths.BossDeath);
            sequence.PosEffect1 = EffectAnchor.On(rig.Root, Vector3.Up * rig.Height / 4);
            sequence.DelayEffect1 = burstDelay;
            sequence.Effect2 = Resources.Require<Node>(EffectPaths.BossRemains);
            sequence.PosEffect2 = EffectAnchor.On(rig.Root, Vector3.Zero);
            sequence.DelayEffect2 = burstDelay + RemainsDelay;
        });
}
