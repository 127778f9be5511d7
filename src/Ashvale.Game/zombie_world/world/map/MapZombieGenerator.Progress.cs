/*
 * Keeps the player's progress over the map as one number per location in the user data: negative
 * is locked, zero is open, and positive holds the flags of a win. SaveBattle writes the result,
 * and a first win then lets MoveFront choose the open locations of that zone and OpenBridges
 * unlock the ways to others. The change event goes out last, when all values are settled.
 */
namespace RProject;

public sealed partial class MapZombieGenerator
{
    private const int Locked = -1;
    private const int Open = 0;
    private const int LastZone = 5;
    private const float CashPerCoolDownMinute = 50000f;

    public float COOLDOWN_NORMAL = 15f;
    public float COOLDOWN_SPECIAL = 240f;

    /// <summary>A marker that is moved to the middle of the ground won in a zone.</summary>
    public Node? centerTest;

    private static UserData User => RSystem.instance.userData;

    public int countZoneFinished(int zoneId) => getZone(zoneId).locations.Count(IsFinished);

    /// <summary>Missions won, without the base, the bridges and the endless ones.</summary>
    public int GetFinishedLevels() =>
        levels.Count(level => IsFinished(level) && !level.IsBridge() && !level.isEndless() && !level.isBase());

    /// <summary>
    /// Whole-number division rounds down: 7 of 30 gives 23.
    /// </summary>
    public int GetFinishedPercent() =>
        RSystem.instance.numOfLevels == 0 ? 0 : GetFinishedLevels() * 100 / RSystem.instance.numOfLevels;

    /// <summary>Minutes before a location can be played again: the more it paid, the longer.</summary>
    public float getCoolDownTime()
    {
        var battle = RSystem.instance.player.Exists() ? World.FindComponent<Gameplay>() : null;
        float cash = battle?.getReward(eTypeLuckyGift.GameMoney, 0)?.number ?? 0;
        // A payout of 250,000 at multiplier 1 gives 5 minutes. One of 20,000 would give 0.4 and is
        // raised to 1, as is a missing battle or reward.
        return MathF.Max(cash * RSystem.instance.CashMultiplier / CashPerCoolDownMinute, 1f);
    }

    /// <summary>Records a battle's result; a first win also opens the next locations.</summary>
    public void SaveBattle(int battleId, bool countDown = true)
    {
        MapZombieLocation location = GetLevel(battleId);
        bool won = RSystem.instance.BattleResult >= 1;
        if (countDown && (won || location.isEndless()))
        {
            // The user data takes seconds, so the minutes are multiplied by 60.
            User.setBattleCoolDown(battleId, (int)(getCoolDownTime() * 60f));
        }

        if (!won || (countDown && location.isEndless()))
        {
            return;
        }

        int before = User.getBattleValue(battleId);
        // A locked value of -1 has every bit set and would swallow the flags, so it is raised to 0
        // first. Flags add up over several wins: 1 with 4 becomes 5.
        User.setBattleValue(battleId, Math.Max(before, 0) | RSystem.instance.flagAchievement);
        if (before > 0)
        {
            return;
        }

        MoveFront(getZone(location.zoneId));
        OpenBridges();
        RSystem.instance.EventBus.post(new DataChangedEvent(DataChangedEvent.ChangedReason.MapUpdated));
    }

    private static bool IsFinished(MapZombieLocation location) => User.getBattleValue(location.id) > Open;

    private static bool IsLocked(MapZombieLocation location) => User.getBattleValue(location.id) < Open;

    /// <summary>Leaves open the few unwon locations of a zone that lie nearest the ground already won.</summary>
    private void MoveFront(LocationZone zone)
    {
        // Open locations are locked again so that the whole unwon ground competes for the front;
        // bridges and endless locations keep their state.
        foreach (MapZombieLocation location in zone.locations)
        {
            if (User.getBattleValue(location.id) == Open && !location.IsBridge() && !location.isEndless())
            {
                User.setBattleValue(location.id, Locked);
            }
        }

        Vector3 centre = CentreOfWonGround(zone);
        // Zone 2 gets up to three open locations. The end level is held back from this choice.
        var front = zone.locations
            .Where(location => location.id != RDefine.END_LEVEL_ID && IsLocked(location))
            .OrderBy(location => Vector3.DistanceSquared(location.Node.Position, centre))
            .Take(zone.zoneId + 1)
            .ToList();
        front.ForEach(location => User.setBattleValue(location.id, Open));
        // The end level opens once the last zone has no other locked location left to offer.
        if (front.Count == 0 && zone.zoneId == LastZone && User.getBattleValue(RDefine.END_LEVEL_ID) < Open)
        {
            User.setBattleValue(RDefine.END_LEVEL_ID, Open);
        }
    }

    private Vector3 CentreOfWonGround(LocationZone zone)
    {
        // The bridge counts even before it is won, so a newly entered zone grows outwards from it.
        var held = zone.locations.FindAll(location => location == zone.bridge || IsFinished(location));
        Vector3 sum = held.Aggregate(Vector3.Zero, (total, location) => total + location.Node.Position);
        // With nothing held, the divisor of 1 avoids a division by zero and the centre is the
        // origin.
        Vector3 centre = sum / Math.Max(held.Count, 1);
        if (centerTest.Exists())
        {
            centerTest.Position = centre;
        }

        return centre;
    }

    private void OpenBridges()
    {
        // SaveBattle has stored the new win by now, so it counts towards the unlock condition.
        int finished = GetFinishedLevels();
        foreach (LocationZone zone in zones.Values)
        {
            if (zone.bridge is { } bridge && IsLocked(bridge) && finished >= bridge.scene.unlockCondition)
            {
                User.setBattleValue(bridge.id, Open);
            }
        }
    }
}
