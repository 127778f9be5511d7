namespace Ashvale.Workbench.Bench;

/// <summary>One run of the game in a process of its own, so that each first time really is the first.</summary>
internal enum Trial
{
    ColdStart,
    WarmStart,
    Crowd,
    Headless,
    Campaign,
}
