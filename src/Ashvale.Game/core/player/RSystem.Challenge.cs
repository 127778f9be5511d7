/*
 * Keeps a counter of free plays and the moment its current recharge period began, together with
 * the gold-skin pieces held for each gun. Setting the player's level runs
 * ChallengeModeActiveHandler, which starts the mode once. Later, CM_IsPlayable first brings the
 * counter up to date from the clock and then tests it. Counter changes go through SetFreePlays, so
 * count, time marker and the changed flag move together.
 */
namespace RProject;

// The challenge mode: free plays that recharge with time, and pieces towards each gun's gold skin.
public partial class RSystem
{
    private const int FreePlays = DataPlayerDefault.CHALLENGEMODE_FREEPLAY_TOTAL;
    private const long TicksPerFreePlay = ChallengeMode.TIME_BY_HOUR_TO_RECHARGE_1FREEPLAY * TimeSpan.TicksPerHour;

    public CraftMachine craftMachine = new();
    public WeaponFactory weaponFactory = new();
    public int craftingGunId = -1;

    private Dictionary<int, int> GunPieces => userData.challengeMode_gunPieces ??= [];

    public void ChallengeModeActiveHandler()
    {
        // A counter of -1 means the mode has not started, so setting the same level again cannot
        // refill the plays.
        if (level != DataPlayerDefault.Default_LevelGetChallengeMode || CM_GetPlayableCouter() != -1)
        {
            return;
        }

        SetFreePlays(FreePlays, RUtil.LocalNow.Ticks);
        foreach (ItemConfig gun in Weapons.GetAllConfig())
        {
            GunPieces.TryAdd(gun.idItem, 0);
        }
    }

    public bool CM_IsActive() =>
        level >= DataPlayerDefault.Default_LevelGetChallengeMode && userData.challengeMode_gunPieces?.Count > 0;

    public int CM_GetGunPiece(int gunID)
    {
        GunPieces.TryAdd(gunID, 0);
        return GunPieces[gunID];
    }

    public void CM_AddGunPiece(int gunID, int pieces)
    {
        if (Weapons.GetConfigByID(gunID) is { } gun)
        {
            GunPieces[gunID] = Math.Min(CM_GetGunPiece(gunID) + pieces, gun.goldSkinTotalPieces);
            isGameResourceChanged = true;
        }
    }

    /// <summary>
    /// For a gun without a configuration the comparison is with null and gives false.
    /// </summary>
    public bool CM_IsFullPieces(int gunID) =>
        CM_GetGunPiece(gunID) >= Weapons.GetConfigByID(gunID)?.goldSkinTotalPieces;

    public int CM_GetPlayableCouter() => userData.challengeMode_playableCounter;

    public bool CM_IncreasePlayableCounter(int delta)
    {
        if (CM_GetPlayableCouter() == FreePlays)
        {
            return false;
        }

        // The marker is passed back unchanged, so a play added here does not cost the part of the
        // period already waited.
        SetFreePlays(Math.Min(CM_GetPlayableCouter() + delta, FreePlays), userData.challengeMode_timeRechargeMarker);
        return true;
    }

    public void CM_DecreasePlayableCounter()
    {
        if (CM_GetPlayableCouter() > 0)
        {
            // The marker must move to now: it is not advanced while the counter is full, and an
            // old one would give the play straight back.
            SetFreePlays(CM_GetPlayableCouter() - 1, RUtil.LocalNow.Ticks);
        }
    }

    public bool CM_IsPlayable()
    {
        CM_UpdateTimeCharger();
        return CM_GetPlayableCouter() > 0;
    }

    /// <summary>Gives a play for each period that has passed, and takes one for each the clock was set back.</summary>
    public void CM_UpdateTimeCharger()
    {
        if (!CM_IsActive() || CM_GetPlayableCouter() == FreePlays)
        {
            return;
        }

        long now = RUtil.LocalNow.Ticks;
        long elapsed = now - userData.challengeMode_timeRechargeMarker;
        (long periods, long begun) = Math.DivRem(elapsed, TicksPerFreePlay);
        // The remainder is carried over: after 2.5 periods two plays are given and the marker is
        // set half a period back.
        if (periods != 0)
        {
            SetFreePlays((int)Math.Clamp(CM_GetPlayableCouter() + periods, 0, FreePlays), now - begun);
        }

        if (elapsed < 0)
        {
            userData.challengeMode_timeRechargeMarker = now;
        }
    }

    private void SetFreePlays(int count, long rechargingSince)
    {
        userData.challengeMode_playableCounter = count;
        userData.challengeMode_timeRechargeMarker = rechargingSince;
        isGameResourceChanged = true;
    }
}
