/*
 * Starts, continues and ends the trigger offer. GetTriggerPack picks a rank and a mission
 * candidate, then calls ContinueOffer if an offer is running and StartOffer if not. Both go
 * through Activate to run an offer, while ContinueOffer ends one through Close, which records it
 * and saves the game. Rank candidates are tried before mission ones.
 */
namespace RProject;

public partial class RecommendPack
{
    /// <summary>The trigger offer to show, if any. Asking may start an offer or close one.</summary>
    public List<RecommendPackID> GetTriggerPack()
    {
        int byRank = GetGoodPackChoice(GetListPackIDFromRank(), TYPE.TRIGGER);
        int byMission = -1;
        RecommendPackMng manager = RSystem.instance.recommendPackManager;
        if (!manager.isBattleWin)
        {
            byMission = GetGoodPackChoice(GetListPackIDFromMission(), TYPE.TRIGGER);
            // Setting the flag back makes the mission candidates count for one call only.
            manager.isBattleWin = true;
        }

        RecommendPackID? offer = activePackID >= 0 ? ContinueOffer(byRank, byMission) : StartOffer(byRank, byMission);
        return offer == null ? [] : [offer];
    }

    private RecommendPackID? ContinueOffer(int byRank, int byMission)
    {
        // A running offer gives way only to one of its own trigger, and only after the level has
        // changed.
        if (byRank >= 0 && isRankTrigger && IsDiffRank(curRankActive))
        {
            return IsBought(byRank) ? Close(byRank) : OfferForRank(byRank);
        }

        if (byMission >= 0 && !isRankTrigger && IsDiffMission(byMission))
        {
            return IsBought(byMission) ? Close(byMission) : OfferForMission(byMission);
        }

        // A pack missing from the table has a lifetime of 0, so its offer closes at this call.
        long lifeTime = Tables.configRecommend_Trigger.GetConfigById(activePackID)?.lifeTime ?? 0;
        // The lifetime is in seconds: 60 become 600,000,000 ticks. An offer started as 203 goes on
        // here under its base id 3.
        return Now - activeTime >= lifeTime * TimeSpan.TicksPerSecond || IsSpent(activePackID)
            ? Close(activePackID)
            : new RecommendPackID { type = TYPE.TRIGGER, packID = activePackID, facepackID = activePackID };
    }

    private RecommendPackID? StartOffer(int byRank, int byMission)
    {
        if (byRank >= 0 && !IsBought(byRank) && IsDiffRank(curRankActive))
        {
            return OfferForRank(byRank);
        }

        // Past mission 85 the same range may start an offer again, but once until ResetNewDay
        // clears the flag, which is set at the start of the offer and not at purchase.
        bool mayRepeat = IsOverMission85() && !isBoughtPackOnDay;
        if (byMission < 0 || IsBought(byMission) || !(mayRepeat || IsDiffMission(byMission)))
        {
            return null;
        }

        isBoughtPackOnDay |= mayRepeat;
        return OfferForMission(byMission);
    }

    private RecommendPackID OfferForRank(int faceID)
    {
        isRankTrigger = true;
        curRankActive = User.level;
        return Activate(faceID);
    }

    private RecommendPackID OfferForMission(int faceID)
    {
        isRankTrigger = false;
        SetCurMissionFromPackID(faceID);
        return Activate(faceID);
    }

    private RecommendPackID Activate(int faceID)
    {
        int baseID = OverridePackID(faceID);
        // A new face of the running pack, such as 103 for 3, keeps the start time, so it does not
        // prolong the offer.
        if (activePackID != baseID)
        {
            activePackID = baseID;
            activeTime = Now;
            RecommendPackMng.needToShowOnWorldMap = true;
        }

        return new RecommendPackID { type = TYPE.TRIGGER, packID = baseID, facepackID = faceID };
    }

    /// <summary>
    /// An offer that lapsed is recorded just like a bought one, so an id up to PACKMAX will not be
    /// started again while it stays in the list.
    /// </summary>
    private RecommendPackID? Close(int packID)
    {
        OnPurchased(packID);
        return null;
    }

    private bool IsBought(int packID) => isBoughtRecommendPack(packID, TYPE.TRIGGER);
}
