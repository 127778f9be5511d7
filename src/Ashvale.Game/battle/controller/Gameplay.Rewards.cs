/*
 * Collects what a battle earns and pays it out at the end. Rewards merge into lists with one entry
 * per kind and value; totalReward is the list that applyAllGift hands to the player, then clears
 * and saves. Cash and coins are scaled only at that moment, by the multiplier and the battle's
 * result, so the lists hold unscaled amounts. Quitting takes the same path, usually after emptying
 * the list.
 */
namespace RProject;

public sealed partial class Gameplay
{
    private readonly PlayerEvent peGift = new(PlayerEvent.Reason.GiftGot);

    /// <summary>Everything earned in this battle, one entry per kind; absent until the battle is set up.</summary>
    public List<ConfigLuckyMissionGiftRecord>? totalReward;
    /// <summary>
    /// Kept apart from totalReward; applyAllGift does not pay from it.
    /// </summary>
    public List<ConfigLuckyMissionGiftRecord> waveRewards = [];
    public List<ConfigLuckyMissionGiftRecord> itemDrops = [];
    public int recordGolds;
    public int recordCashes;

    public void AddTotalReward(ConfigLuckyMissionGiftRecord record)
    {
        // Rewards that come before the list exists are dropped without an event. The event carries
        // the merged entry, so its number is the total so far and not the amount just added.
        if (totalReward != null)
        {
            Game.EventBus.post(peGift.value(Merge(totalReward, record)));
        }
    }

    public void AddWaveReward(ConfigLuckyMissionGiftRecord record) => Merge(waveRewards, record);

    public void AddItemDrop(ConfigLuckyMissionGiftRecord record) => Merge(itemDrops, record);

    /// <summary>
    /// Null means either that the list is absent or that nothing of this kind was earned.
    /// </summary>
    public ConfigLuckyMissionGiftRecord? getReward(eTypeLuckyGift type, int value) =>
        totalReward == null ? null : Find(totalReward, type, value);

    public int GetWaveRewardPermanentBoost(eTypeBoost boosttype) =>
        Find(waveRewards, eTypeLuckyGift.Boost, (int)boosttype)?.number ?? 0;

    public float GetBiasReward() => currBattle.biasReward;

    /// <summary>
    /// Changes the entries in place, so each further call doubles again.
    /// </summary>
    public void DoubleTotalReward() => totalReward?.ForEach(reward => reward.number *= 2);

    public void clearGift() => totalReward?.Clear();

    /// <summary>Hands what is left of the rewards to the player and saves.</summary>
    public void applyAllGift()
    {
        // These show the latest payout only, so they start from zero on each call.
        recordGolds = 0;
        recordCashes = 0;
        foreach (var reward in totalReward ?? [])
        {
            if (reward.number > 0)
            {
                HandOver(reward);
            }
        }

        Game.isGameResourceChanged = true;
        // Emptied before the save, so a second call pays nothing more.
        clearGift();
        Game.SaveGame();
    }

    /// <summary>Closing the game pays only what the player was already taking home.</summary>
    protected override void OnApplicationQuit()
    {
        // Rewards are kept only if the battle has ended and the game is already loading. In any
        // other case the list is emptied, and the call below merely saves.
        if (!hasExited || !Game.isLoading)
        {
            clearGift();
        }

        applyAllGift();
    }

    private static ConfigLuckyMissionGiftRecord? Find(
        List<ConfigLuckyMissionGiftRecord> rewards, eTypeLuckyGift type, int value) =>
        rewards.Find(reward => reward.typeGift == type && reward.value == value);

    private static ConfigLuckyMissionGiftRecord Merge(
        List<ConfigLuckyMissionGiftRecord> rewards, ConfigLuckyMissionGiftRecord record)
    {
        // Kind and value must both match, so two different boosts stay separate entries.
        if (Find(rewards, record.typeGift, record.value) is { } entry)
        {
            entry.number += record.number;
            return entry;
        }

        // The caller's own object goes into the list, and later merges raise its number. Do not
        // reuse a record after adding it.
        rewards.Add(record);
        return record;
    }

    private static void HandOverBoost(eTypeBoost boost, int number)
    {
        switch (boost)
        {
            case eTypeBoost.Damage:
                Game.AddBoostItems(BoostItems.IncreaseDamage50, number);
                break;
            case eTypeBoost.Critical:
                Game.AddBoostItems(BoostItems.DoubleFatalRate, number);
                break;
            case eTypeBoost.FireRate:
                Game.AddBoostItems(BoostItems.IncreaseFireSpeed30, number);
                break;
            // The two limited boosts are given as trials, not as stock like those above.
            case eTypeBoost.NoReloadLimited:
                Game.AddBoostItemTrial(BoostItems.NeverReload, number);
                break;
            case eTypeBoost.InfityBulletLimited:
                Game.AddBoostItemTrial(BoostItems.NoLimitBullet, number);
                break;
        }
    }

    private void AddCash(int cash) =>
        AddTotalReward(new ConfigLuckyMissionGiftRecord { typeGift = eTypeLuckyGift.GameMoney, number = cash });

    private void HandOver(ConfigLuckyMissionGiftRecord reward)
    {
        switch (reward.typeGift)
        {
            case eTypeLuckyGift.GameMoney:
                // Worked out in double so that large sums keep their last digits, then cut to a
                // whole number: 101 at 1.5 pays 151. The entry is overwritten with the amount
                // paid.
                reward.number = (int)(Game.CashMultiplier * (double)reward.number);
                Game.AddGameMoneyInvi(reward.number);
                recordCashes += reward.number;
                break;
            case eTypeLuckyGift.PayMoney:
                // A battle not won pays only a percentage, rounded down: 5 coins at 30 percent pay
                // 1.
                int coins =
                    Game.BattleResult >= 1 ? reward.number : (int)(Game.percentLoseReward * reward.number / 100);
                Game.AddPayMoneyInvi(coins);
                recordGolds += coins;
                break;
            case eTypeLuckyGift.Consumable when reward.value == (int)eTypeConsumable.Grenades:
                Game.player.grenadesCount += reward.number;
                break;
            case eTypeLuckyGift.Consumable when reward.value == (int)eTypeConsumable.AidKit:
                Game.player.aidKitCount += reward.number;
                break;
            case eTypeLuckyGift.Boost:
                HandOverBoost((eTypeBoost)reward.value, reward.number);
                break;
        }
    }
}
