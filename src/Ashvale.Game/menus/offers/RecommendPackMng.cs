/*
 * Joins the starter, trigger and permanent states held in the user data into one list of offers,
 * and passes a purchase to the state of its kind. Reading the list is not passive, since the
 * starter and trigger states may close or start offers while answering. RecommendPack calls back
 * here for AllowTrggier and isBattleWin.
 */
namespace RProject;

/// <summary>Gathers the offers of every kind and routes purchases to their state.</summary>
public sealed class RecommendPackMng : Component
{
    public static bool needToShowOnWorldMap = true;

    /// <summary>While false, the next look for trigger offers also considers the mission offers.</summary>
    public bool isBattleWin = true;

    /// <summary>
    /// A static field outlives the world, so a reset has to restore it.
    /// </summary>
    static RecommendPackMng() => World.OnReset(() => needToShowOnWorldMap = true);

    private static UserData User => RSystem.instance.userData;

    public void Init()
    {
        isBattleWin = true;
        User.starterPack.Init();
        User.triggerPack.Init();
        User.permanentPack.Init();
    }

    public List<RecommendPackID> GetRecommendPack() =>
        [.. GetStarterAndTriggerPack(), .. User.permanentPack.GetPermanentPack()];

    public List<RecommendPackID> GetStarterAndTriggerPack() =>
        [.. User.starterPack.GetStarterPackFromUserData(), .. User.triggerPack.GetTriggerPack()];

    /// <summary>
    /// Kinds without a state here are ignored, and nothing is saved for them.
    /// </summary>
    public void OnPurchased(int packID, RecommendPack.TYPE type)
    {
        RecommendPack? state = type switch
        {
            RecommendPack.TYPE.STARTER => User.starterPack,
            RecommendPack.TYPE.TRIGGER => User.triggerPack,
            RecommendPack.TYPE.PERMANENT => User.permanentPack,
            _ => null,
        };
        state?.OnPurchased(packID);
    }

    public void ResetNewDay(bool value) => User.triggerPack.ResetNewDay(value);

    /// <summary>
    /// A set starter promotion empties the trigger candidates, but an offer already running still
    /// goes on.
    /// </summary>
    public bool AllowTrggier() => (UserType)User.userType != UserType.USER_TYPE_FREE && User.curPromo < 0;

    public bool IsPackIdTrigger(int packId) =>
        User.triggerPack.GetListPackIDFromRank().Contains(packId)
        || User.triggerPack.GetListPackIDFromMission().Contains(packId);
}
