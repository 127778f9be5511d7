/*
 * Shows either a wave's gold or a slot spin for a random reward. ShowWaveBonus picks the reward
 * table and the gun, RandomReward draws a row and starts the spin in the slot's code, and
 * AlphaPopup fades the dialog in. When the rows do not fit or leave nothing to give, the random
 * panel is hidden and a warning is logged. HideWaveBonus fades the dialog out, at once or, through
 * Hide, after a wait.
 */
namespace RProject;

/// <summary>Presents a wave's bonus: its gold, or a spin that stops on a drawn reward. It grants nothing.</summary>
public sealed partial class WaveBonusDialog : Component
{
    private const int CashItem = 0;
    private const int NoLimitBulletItem = 5;
    private const int NeverReloadItem = 6;

    // Past 1, so that the slot is opaque before its spin begins.
    private const float SlotFadeTarget = 3.5f;
    private const float SpinDelay = 0.5f;

    public Label? lbWave;
    public Label lbNumber = null!;
    public Picture? GoldIcon;
    public Node goRewardGold = null!;
    public Node goRewardRandom = null!;
    public AlphaTweener tweenalpha = null!;
    public ConfigEndlessRewardRandomRecord? curReward;

    private static UserData User => RSystem.instance.userData;

    public void ShowWaveBonus(int wave, bool firsttime, int gold, int cash)
    {
        Node.LocalScale = Vector3.One;
        goRewardGold.SetActive(firsttime);
        goRewardRandom.SetActive(!firsttime);
        if (firsttime)
        {
            lbNumber.Text = $"{gold}";
            AlphaPopup(0f, 1f);
            return;
        }

        ConfigManager tables = ConfigManager.instance;
        // Compared before the next line raises the stored wave. With 3 stored, wave 5 uses the
        // first table and stores 5; wave 5 or 4 after that uses the second.
        bool isFirstBox = User.CurrentBoxBonusEndlessWave < wave;
        User.CurrentBoxBonusEndlessWave = Math.Max(User.CurrentBoxBonusEndlessWave, wave);
        ConfigEndlessRewardRandom table =
            isFirstBox ? tables.configEndlessRewardRandom : tables.configEndlessRewardRandomOpt2;
        int gun = BestEquippedGun();
        List<ConfigEndlessRewardRandomRecord> rewards = table.GetRewardRandomByGunId(gun);
        // InitSlot places row i on RewardItems[i], so a longer list is turned away before it gets
        // there.
        if (rewards.Count > RewardItems.Length)
        {
            Log.Warning($"The bonus box of wave {wave} lists {rewards.Count} rewards for gun {gun}, which the slot's "
                + $"{RewardItems.Length} items cannot show, so no bonus is shown.");
            goRewardRandom.SetActive(false);
            return;
        }

        if (RandomReward(rewards))
        {
            AlphaPopup(0f, SlotFadeTarget);
            return;
        }

        Log.Warning($"The bonus box of wave {wave} has no slot to give for gun {gun}, so no bonus is shown.");
        goRewardRandom.SetActive(false);
    }

    public void HideWaveBonus() => AlphaPopup(1f, 0f);

    public IEnumerator<Wait> Hide(float wait)
    {
        yield return Wait.Seconds(wait);
        HideWaveBonus();
    }

    /// <summary>A hook for whoever pays the reward out; the dialog itself keeps no account.</summary>
    public void AddToResultReward(int type, int number)
    {
    }

    /// <summary>
    /// Takes the gun with the higher unlock level. An empty slot counts as id 0, a gun without a
    /// config ranks at -1, and on a tie the first slot wins.
    /// </summary>
    private static int BestEquippedGun() =>
        new[] { DataPlayerDefault.Default_SlotEqui1, DataPlayerDefault.Default_SlotEqui2 }
            .Select(slot => User.equipedItems.GetValueOrDefault(slot))
            .MaxBy(gun => ConfigManager.instance.configItem.GetConfigByID(gun)?.levelUnlock ?? -1);

    private static bool CheckHavePermanentBoost(ConfigEndlessRewardRandomRecord reward) => reward.IdItem switch
    {
        NoLimitBulletItem => User.inventoryBoostItem.GetValueOrDefault((int)BoostItems.NoLimitBullet) > 0,
        NeverReloadItem => User.inventoryBoostItem.GetValueOrDefault((int)BoostItems.NeverReload) > 0,
        _ => false,
    };

    private void AlphaPopup(float from, float to)
    {
        // The range is set before the reset, so that the restart begins from the new start.
        tweenalpha.From = from;
        tweenalpha.To = to;
        tweenalpha.ResetToBeginning();
        tweenalpha.PlayForward();
    }

    /// <summary>Draws the reward and sets the slot spinning; false when the rows leave nothing to give.</summary>
    private bool RandomReward(List<ConfigEndlessRewardRandomRecord> rewards)
    {
        InitSlot(rewards);
        ConfigEndlessRewardRandomRecord? drawn =
            ConfigManager.instance.configEndlessRewardRandom.GetRandomRewardInList(rewards);
        // A boost that the player already owns is swapped for the second row; with a single row
        // there is none, and the caller gets false.
        curReward = drawn is not null && CheckHavePermanentBoost(drawn) ? rewards.ElementAtOrDefault(1) : drawn;
        if (curReward is null)
        {
            return false;
        }

        // Started only once curReward is set, since the spin reads it to find where to stop.
        StartRoutine(StartSpinning(SpinDelay));
        return true;
    }
}
