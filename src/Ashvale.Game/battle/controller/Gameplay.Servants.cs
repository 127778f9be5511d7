/*
 * Steps through the stages of the troll's call. TrollCallServant starts the sequence, and each
 * UpdateZombieServant call handles one stage, with a wait in the middle, until the state is None
 * again. The kill and spawn hooks are empty, so the sequence changes only its own state and timer.
 */
namespace RProject;

public sealed partial class Gameplay
{
    private const float ServantWaitSeconds = 2;

    public ZombieServant currentZombieServantState;

    private float timeDead;

    public enum ZombieServant
    {
        None,
        KillAllZombieServant,
        WaitingForZombieServantDead,
        SpawnZombieServant,
    }

    /// <summary>
    /// A call during a running sequence starts it over, including the full wait.
    /// </summary>
    public void TrollCallServant() => currentZombieServantState = ZombieServant.KillAllZombieServant;

    public void UpdateZombieServant()
    {
        switch (currentZombieServantState)
        {
            case ZombieServant.KillAllZombieServant:
                KillAllZombieServant();
                // Cleared here so that each wait starts from zero.
                timeDead = 0;
                currentZombieServantState = ZombieServant.WaitingForZombieServantDead;
                break;
            case ZombieServant.WaitingForZombieServantDead:
                timeDead += Time.Delta;
                if (timeDead >= ServantWaitSeconds)
                {
                    // Only the state changes here; the spawn hook runs on the next update.
                    currentZombieServantState = ZombieServant.SpawnZombieServant;
                }

                break;
            case ZombieServant.SpawnZombieServant:
                SpawnZombieServant();
                currentZombieServantState = ZombieServant.None;
                break;
        }
    }

    /// <summary>A hook of the troll's call; the schedule alone brings zombies.</summary>
    public void SpawnZombieServant()
    {
    }

    /// <summary>A hook of the troll's call; his servants live on.</summary>
    public void KillAllZombieServant()
    {
    }
}
