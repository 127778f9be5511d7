namespace RProject;

/// <summary>Why a timed trial of a boost was given.</summary>
public enum eBoostTrialReason
{
    EndlessReward = 1,
    BoostTrial = 2,
}
