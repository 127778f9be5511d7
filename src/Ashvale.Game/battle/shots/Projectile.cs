namespace RProject;

/// <summary>A gun's flying shot, which hits whatever its trigger volume meets.</summary>
public abstract class Projectile : Component, ITriggerListener
{
    public float currentTime;
    public float lifeTime;

    /// <summary>The share of the way to the aim point that it covers per second.</summary>
    public float speed;
    public int damage;
    public bool isCrit;
    public int kills;

    public void AddKill() => kills++;

    public virtual void OnTriggerEnter(Collider other)
    {
        var node = other.Node;
        if (node.Get<ZombieBase>() is { } zombie)
        {
            Hit(zombie);
        }
        else if (node.Get<ControlDynamicObject>() is { } dynamicObject)
        {
            dynamicObject.BeHit(Vector3.Zero, GunType.Lightning);
        }
        else
        {
            node.Parent?.Get<OBThrowByZombie>()?.Behit(Vector3.Zero, damage, isCrit);
        }
    }

    protected void Arm(int damage, bool isCrit)
    {
        this.damage = damage;
        this.isCrit = isCrit;
        kills = 0;
    }

    protected abstract void Hit(ZombieBase zombie);
}
