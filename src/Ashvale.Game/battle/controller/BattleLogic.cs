/*
 * Runs a battle's timer down by the time handed to update, for as long as the result is
 * INPROGRESS.
 */
namespace RProject;

/// <summary>A timed defence of one location against attacks from others.</summary>
public sealed class BattleLogic
{
    public float timer;
    public BattleResult result;
    public List<AttackLocation> attacks = [];
    public BattleLocation? defendLocation;

    public enum BattleResult
    {
        /// <summary>
        /// The enum's zero value, so a new object counts down even before startBattle is called.
        /// </summary>
        INPROGRESS,
        WIN,
        LOOSE,
    }

    public void startBattle(int battleId) => result = BattleResult.INPROGRESS;

    public void update(float deltaTime)
    {
        if (result == BattleResult.INPROGRESS)
        {
            timer -= deltaTime;
        }
    }
}
