/*
 * Turns blows on a fence into a brief rocking rotation, and its fall into a physics body set
 * spinning, with the shake and the collider switched off.
 */
namespace RProject;

/// <summary>A fence that rocks at each blow and then topples.</summary>
public sealed class ObstacleFence : ShakingObstacle
{
    private const float Mass = 500;
    private const float ToppleRate = 2.5f;
    private static readonly Vector3 Rock = new(0, 0, 3);

    public override void GetAttackEffect() => Shake(Node.LocalEuler, Node.LocalEuler + Rock);

    public override void Down()
    {
        base.Down();
        // A shake still playing would keep driving the rotation against the physics body.
        shakeeffect.Enabled = false;
        Node.Add<RigidBody>(body => (body.Mass, body.AngularVelocity) = (Mass, Node.Right * ToppleRate));
        Node.Get<Collider>()?.Enabled = false;
    }
}
