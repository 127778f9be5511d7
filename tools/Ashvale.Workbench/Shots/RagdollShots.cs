/*
 * Photographs a fall in eight tiles, once for each push of 0, 3000 and 6000. The walker is first
 * posed in mid-stride by its walk clip, then everything that animates it is switched off, and only
 * then is the ragdoll made and pushed along the reverse of its facing.
 */
using Ashvale.Content.Battle;
using Ashvale.Content.Creatures;
using RProject;

namespace Ashvale.Workbench.Shots;

/// <summary>A walker falling as a ragdoll, under pushes of the strengths that the guns give.</summary>
internal sealed class RagdollShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        new[] { 0, 3000, 6000 }.Select(force => new Shot($"ragdoll-{force}", studio => Topple(studio, force)));

    private static void Topple(Studio studio, float force)
    {
        studio.Backdrop();
        BattleLayers.Apply();
        Surfaces.Box(null, Vector3.Down, new Vector3(40f, 2f, 40f), EffectType.Ground);
        var walker = new Node("Walker");
        Bestiary.Homeless.BuildUnder(walker, "Body");
        // Disabled as it is added: the ragdoll requires a ZombieBase on the node, but nothing
        // should walk the figure.
        walker.Add<ZombieWalk>(zombie => zombie.Enabled = false);
        walker.SetLocal(default, Quaternion.FromEuler(0f, 110f, 0f), new Vector3(1.2f));
        ClipPlayer clips = walker.Require<ClipPlayer>();
        clips.Add(Resources.Require<Clip>($"{AnimationMapLoader.ClipFolder}Walk/Walk1"), "Walk");
        clips.Play("Walk");
        studio.Step(0.4f);
        // Holds the pose reached after 0.4 s, so the clip can't write over the falling bones.
        clips.Enabled = false;

        // As in a battle, the blob shadow stays with the living: a corpse casts none where it stood.
        walker.Find("Shadow")?.Get<Renderer>()?.Enabled = false;
        var ragdoll = new ZombieRagdoll(walker.Require<ZombieBase>(), RagdollBoneType.HumanBone);
        var push = new RagdollEffect();
        push.SetForceEffect(-walker.Forward * force, ragdoll.middleSpine!.Position);
        ragdoll.CreateRagdoll();
        ragdoll.ApplyRagdollEffect(push);
        studio.Tiles(4, 2);
        for (int frame = 0; frame < 8; frame++)
        {
            Vector3 ground = ragdoll.root!.Position.Flat();
            studio.Look(ground + new Vector3(0f, 2f, -3.4f), ground + Vector3.Up * 0.9f);
            studio.Snap();
            // The tiles show 0 to 0.96 s in steps of 0.16 s, then 2.46 s, when the body has had
            // time to settle.
            studio.Step(frame < 6 ? 0.16f : 1.5f);
        }
    }
}
