/*
 * Shows the current wave and, from the reward table, what the next multiple of five pays: gold or
 * a box.
 */
namespace RProject;

/// <summary>Shows the wave reached in an endless battle, and what the next fifth wave pays.</summary>
public sealed class EndlessProcessUI : Component
{
    private const int MilestoneStep = 5;
    private const int LastGoldMilestone = 45;

    public Label lbWave = null!;
    public Label lbNumOfGold = null!;
    public Node goRewardGold = null!;
    public Node goRewardBox = null!;

    public void UpdateWave(int wave)
    {
        lbWave.Text = $"WAVE: {wave}";
        // Rounds up by integer division: wave 6 gives 10 / 5 * 5 = 10, and wave 5 stays 5.
        int milestone = (wave + MilestoneStep - 1) / MilestoneStep * MilestoneStep;
        int gold = 0;
        int cash = 0;
        // Without an entry only the wave text changes; the reward keeps its last look.
        if (!ConfigManager.instance.configEndlessReward.GetRewardByWave(milestone, ref gold, ref cash))
        {
            return;
        }

        // With 10 already recorded, wave 9 shows the box for 10, and wave 12 shows the gold for
        // 15.
        bool paysGold = RSystem.instance.userData.CurrentBonusEndlessWave < milestone && milestone <= LastGoldMilestone;
        goRewardGold.SetActive(paysGold);
        goRewardBox.SetActive(!paysGold);
        lbNumOfGold.Text = $"{gold}";
    }
}
