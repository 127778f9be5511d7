/*
 * Builds one node that holds a battle's reusable effects, with a child for each look, and hands
 * them out through the fields of a ParticleEffects component. Single impacts come from Emitter,
 * and effects made of several systems from Layered. The looks themselves live in Impacts, Blasts
 * and Gore, and EffectTemplates uses many of the same ones for its pooled effects.
 */
using RProject;

namespace Ashvale.Content.Effects;

/// <summary>The effect objects that every battle scene holds.</summary>
public static class BattleEffects
{
    /// <summary>Adds the impact emitters, the tracer, the particle switch and the hole manager.</summary>
    public static ParticleEffects Build(Node? parent)
    {
        var node = new Node("ParticleEffects", parent);
        node.Add<ParticleActivatonController>();
        new Node("HoleManager", node).Add<HoleManager>();

        // The child takes the name of the method passed in, so Impacts.Wall gives "Wall". Pass a
        // method group: a lambda would give the node a generated name.
        EnvHitEff Emitter(Func<Node, EnvHitEff> look) => look(new Node(look.Method.Name, node));

        EnvHitEff Layered(string name, Action<Node> look)
        {
            var emitter = new Node(name, node);
            look(emitter);
            // Puts every layer on cue, inactive ones too. A look such as Gore.BodyBurst also
            // serves as a timed pool effect, and here it must wait until it is played.
            Array.ForEach(emitter.GetAllInChildren<ParticleSystem>(includeInactive: true), layer => layer.OnCue());
            return emitter.Add<LayeredImpact>();
        }

        return node.Add<ParticleEffects>(holder =>
        {
            holder.effBulletTrail = Tracers.BulletTrail(node);
            holder.effBulletHitWall = Emitter(Impacts.Wall);
            holder.effBulletHitWall_Far = Emitter(Impacts.WallFar);
            holder.effBulletHitWall_Metal_Far = Emitter(Impacts.MetalFar);
            holder.effBulletHitWall_01 = Emitter(Impacts.WallPellet);
            holder.effBulletHitWall_02 = Emitter(Impacts.Metal);
            holder.effBulletHitGround_01 = Emitter(Impacts.Ground);
            holder.effBulletHitGround_02 = Emitter(Impacts.GroundLight);
            holder.effBeShot_01 = Emitter(Impacts.FleshNear);
            holder.effBeShot_02 = Emitter(Impacts.FleshFar);
            holder.effBulletHitShield = Emitter(Impacts.Shield);
            holder.effBulletHitZombieProtected = Emitter(Impacts.Protected);
            holder.effBossTrollAttack = Layered("Slam", emitter => Blasts.Slam(emitter, 1));
            // The same slam at 1.6 times the size, scaled on the child node that Slam makes.
            holder.effBossTrollPowAttack = Layered("GreatSlam", emitter => Blasts.Slam(emitter, 1.6f));
            holder.effZombieServantDead = Layered("ServantDeath", Gore.BodyBurst);
            holder.effTrollHowl = Layered("Howl", Blasts.Howl);
            holder.effBeShot_Pumpkin_01 = Emitter(Impacts.Pumpkin);
        });
    }
}
