/*
 * Builds the texts afresh at each read from the state of the running game, so a screen has to read
 * them again to show a change. Fill formats with the invariant culture, which keeps the numbers
 * alike in every locale.
 */
using System.Globalization;

namespace RProject;

/// <summary>The sentences that the flat and the headset's battle screens share.</summary>
public static class BattleTexts
{
    public const string TEXT_REMAIN = "Time remainning: {0}";
    public const string TEXT_EARN = "Cash earned: ${0}";
    public const string TEXT_EARN_ENDLESS = "Cash earned: ${0} (${1} x{2})\n(Your shift lasted {3}s)";
    public const string TEXT_REACH = "REACHED ${0}";

    public static string LocationName => MapZombieGenerator.instance.getDefendLocation()?.levelName ?? "";

    /// <summary>
    /// The cast drops the fraction: 59.9 seconds count as 59.
    /// </summary>
    public static string TimeRemaining =>
        Fill(TEXT_REMAIN, RUtil.TimeToStringOp((int)RSystem.instance.getRemainMapDuration()));

    public static string CashEarned => Fill(TEXT_EARN, RUtil.GetStringFormatNum(Cash ?? 0));

    public static string CashTarget => Fill(TEXT_REACH, RUtil.GetStringFormatNum(RSystem.cashToReach));

    /// <summary>
    /// Without a cash reward it falls back to the plain text with 0. Otherwise cash of 200 at a
    /// multiplier of 1.5 reads 300, then 200 x1.5.
    /// </summary>
    public static string EndlessCashEarned => Cash is not { } cash
        ? CashEarned
        : Fill(
            TEXT_EARN_ENDLESS,
            RUtil.GetStringFormatNum((long)(RSystem.instance.CashMultiplier * cash)),
            RUtil.GetStringFormatNum(cash),
            RSystem.instance.CashMultiplier,
            Maths.RoundToInt(RSystem.instance.mapPlayingTime));

    private static int? Cash => Gameplay.instance.getReward(eTypeLuckyGift.GameMoney, 0)?.number;

    private static string Fill(string pattern, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, pattern, values);
}
