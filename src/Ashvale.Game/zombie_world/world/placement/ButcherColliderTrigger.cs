namespace RProject;

/// <summary>Tells the Butcher of the zombies that he runs into.</summary>
public sealed class ButcherColliderTrigger : Component, ITriggerListener
{
    public ZombieBossButcher butcher = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == "Zombie" && other.Node.Get<ZombieBase>() is { } zombie && zombie != butcher)
        {
            butcher.OnEnterZombie(zombie);
        }
    }
}
