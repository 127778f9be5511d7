namespace RProject;

/// <summary>The three skull bits of a mission's battle value.</summary>
public static class AchievementFlag
{
    public const int NoneIndex = 0;
    public const int UntouchedIndex = 1;
    public const int ReachCashIndex = 2;

    /// <summary>The skull for the win itself.</summary>
    public const int None = 1 << NoneIndex;
    public const int Untouched = 1 << UntouchedIndex;
    public const int ReachCash = 1 << ReachCashIndex;
    public const int All = None | Untouched | ReachCash;
}
