namespace Ashvale.Content.Screens;

/// <summary>The headings that the flat panels and the headset's screens have in common.</summary>
internal static class BattleWords
{
    public const string Won = "AREA CLEARED";
    public const string Lost = "OVERRUN";
    public const string ShiftOver = "SHIFT OVER";
    public const string BaseSafe = "The base is safe. The city is waiting.";
    public const string Advice = "Nothing earned here is kept.\nGo for the head, and upgrade your gun at home.";

    /// <summary>The third is written when the cash target is known.</summary>
    public static readonly string[] Skulls = ["PURGED", "UNTOUCHED", ""];
}
