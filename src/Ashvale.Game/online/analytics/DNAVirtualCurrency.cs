namespace RProject;

/// <summary>The game's currencies as events name them: gold is coins.</summary>
public enum DNAVirtualCurrency
{
    NONE,
    GOLD,
    GAME_CASH,
}
