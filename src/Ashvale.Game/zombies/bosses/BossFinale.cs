namespace RProject;

/// <summary>The end of a boss: the camera and its effects, the burst that wins the battle, and its removal.</summary>
public sealed class BossFinale
{
    private const float RemovalDelay = 8;

    public bool playedAnimDead { get; private set; }

    /// <summary>Whether the burst is still to come.</summary>
    public bool beBoom { get; private set; }

    public float currentTimeBoom { get; private set; }

    public void Reset() => (playedAnimDead, beBoom, currentTimeBoom) = (false, false, 0);

    /// <summary>Starts the sequence; false when it has been started before.</summary>
    public bool Begin(ZombieBase boss, SC_EF_LoadEF_01? animDead)
    {
        if (playedAnimDead)
        {
            return false;
        }

        playedAnimDead = beBoom = true;
        RSystem.instance.player?.CameraBossDead();
        animDead?.batAanim = true;
        boss.SetAnimationSpeed(1);
        boss.StartRoutine(DestroyedObject(boss));
        return true;
    }

    /// <summary>Counts towards the burst; true in the step in which it goes off.</summary>
    public bool UpdateBurst(ZombieBase boss, float timeBoom, float step)
    {
        if (!beBoom)
        {
            return false;
        }

        currentTimeBoom += step;
        if (currentTimeBoom < timeBoom)
        {
            return false;
        }

        (beBoom, currentTimeBoom) = (false, 0);
        RSystem game = RSystem.instance;
        game.player?.UseFireSpecial(boss.Node.Position.Flat());

        // A boss may burn to death behind the panel of a lost battle, or burst as the player leaves.
        if (!game.isLoading && (!game.isGameEnded || game.BattleResult > 0))
        {
            game.BattleResult = 1;
        }

        return true;
    }

    private static IEnumerator<Wait> DestroyedObject(ZombieBase boss)
    {
        yield return Wait.Seconds(RemovalDelay);
        boss.Despawn();
    }
}
