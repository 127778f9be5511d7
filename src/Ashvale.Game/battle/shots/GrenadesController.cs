/*
 * Carries a thrown grenade from its launch to a single blast. A touch on a zombie and the burnt
 * fuse both lead to BumBum, which plays the effects, has the player deal the area damage and
 * removes the node.
 */
namespace RProject;

/// <summary>A thrown grenade: it explodes on a zombie, or when its fuse has burnt down by the wall clock.</summary>
public sealed class GrenadesController : Component, ICollisionListener, ITriggerListener
{
    private static readonly TimeSpan Fuse = TimeSpan.FromSeconds(1);

    public DateTime bornTime;
    public bool isExplosing;
    public string strDestroyEffect = "Effects/FX Explosion Fireball Upward Small Ver 2";

    public void ThrowGrenades(Vector3 veloc) => (Node.Get<RigidBody>() ?? Node.Add<RigidBody>()).Velocity = veloc;

    /// <summary>Explodes now, unless it already has.</summary>
    public void BumBum()
    {
        if (isExplosing)
        {
            return;
        }

        // The flag is set before the blast, so a contact raised while it runs can't set off a
        // second one.
        isExplosing = true;
        ExploseGrenades();
        Node.Destroy();
    }

    public void OnCollisionEnter(Collider other)
    {
        if (other.Node.Layer == (int)RLayer.Zombie)
        {
            BumBum();
        }
    }

    public void OnTriggerEnter(Collider other) => OnCollisionEnter(other);

    /// <summary>
    /// The fuse counts from here; with an unset birth time it would count as burnt on the first
    /// update.
    /// </summary>
    protected override void OnStart() => bornTime = Time.UtcNow;

    protected override void OnUpdate()
    {
        if (Time.UtcNow - bornTime > Fuse)
        {
            BumBum();
        }
    }

    private void ExploseGrenades()
    {
        BattleCues.Play(EffectID.Grenades_Explose);
        BattleCues.Show(strDestroyEffect, Node.Position);
        var player = RSystem.instance.player;
        player.UseFireSpAbForGrenades(Node.Position);
        player.CameraGrenadesExplose();
    }
}
