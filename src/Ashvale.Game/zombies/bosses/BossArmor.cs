namespace RProject;

/// <summary>A boss's armour: it soaks up hits, drains by them over the next moments, and breaks when empty.</summary>
public sealed class BossArmor
{
    private int capacity;

    public eBossState currentBossState { get; set; }

    public float currentArmor { get; private set; }

    /// <summary>Damage that has been taken and not yet drained.</summary>
    public float reducedamage { get; private set; }

    /// <summary>The armour left, as a share of a full one.</summary>
    public float Share => capacity > 0 ? Maths.Clamp01(currentArmor / capacity) : 0f;

    public void Refill(int armor)
    {
        currentArmor = capacity = armor;
        reducedamage = 0;
        currentBossState = eBossState.HaveArmor;
    }

    /// <summary>Takes a hit, and answers the part of it that does not get through.</summary>
    public int ReduceDamage(int damage)
    {
        if (currentBossState != eBossState.HaveArmor)
        {
            return 0;
        }

        reducedamage += damage;
        return currentArmor >= damage ? damage : (int)currentArmor;
    }

    public void Drain(float step)
    {
        if (reducedamage > 0)
        {
            var drained = step * (reducedamage + (capacity / 2));
            currentArmor -= drained;
            reducedamage -= drained;
        }

        if (currentArmor <= 0)
        {
            currentArmor = reducedamage = 0;
            currentBossState = eBossState.NoneArmor;
        }
    }

    public void Regenerate(float amount)
    {
        currentArmor += amount;
        if (currentArmor >= capacity)
        {
            Refill(capacity);
        }
    }
}
