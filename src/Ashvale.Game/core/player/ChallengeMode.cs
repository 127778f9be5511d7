namespace RProject;

/// <summary>The constants of the challenge mode.</summary>
public static class ChallengeMode
{
    public const int TIME_BY_HOUR_TO_RECHARGE_1FREEPLAY = 8;
    public const int PRICE_TO_BUY_3_PLAYABLE_TURN = 10;
}
