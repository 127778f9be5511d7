namespace RProject;

/// <summary>Something in the zombies' way that takes a number of blows and then gives.</summary>
public class ObstacleBase : Component
{
    /// <summary>The tag of the trigger volume at which zombies stop.</summary>
    public const string Tag = "fence";

    public ObstacleState State;
    public int hitToDown = 5;
    public List<ZombieBase> zombiestucklist = [];

    public enum ObstacleState
    {
        Normal,
        Down,
    }

    /// <summary>One blow; all blows count the same.</summary>
    public void AttackByZombie(int damage)
    {
        if (hitToDown <= 0 || State == ObstacleState.Down)
        {
            return;
        }

        if (--hitToDown > 0)
        {
            GetAttackEffect();
        }
        else
        {
            Down();
        }
    }

    public void AddToStuckList(ZombieBase zombie)
    {
        if (!zombiestucklist.Contains(zombie))
        {
            zombiestucklist.Add(zombie);
        }
    }

    public void RemoveFromStuckList(ZombieBase zombie) => zombiestucklist.Remove(zombie);

    public virtual void GetAttackEffect()
    {
    }

    public virtual void Down()
    {
        foreach (var zombie in zombiestucklist)
        {
            zombie.ObstacleDown();
        }

        State = ObstacleState.Down;
    }
}
