/*
 * Walks the rows once in table order and rolls for each, so earlier rows get the first chance at
 * the four places.
 */
namespace RProject;

/// <summary>The lucky gifts of a mission.</summary>
public sealed class ConfigLuckyMissionGift() : KConfigDataTable<ConfigLuckyMissionGiftRecord>("ConfigLuckyMissionGift")
{
    private const int MostGifts = 4;

    /// <summary>Up to four gifts, no two of a kind.</summary>
    public List<ConfigLuckyMissionGiftRecord> GetRandomListLuckyMissionGift()
    {
        var gifts = new List<ConfigLuckyMissionGiftRecord>();
        // The count is tested again before each row, so the walk ends as soon as four gifts are
        // in.
        foreach (var row in records.TakeWhile(_ => gifts.Count < MostGifts))
        {
            // The roll runs from 0 to 99, so 100 percent always passes and 0 never does.
            if (row.percent > RSystem.instance.random.Next() % 100
                && !gifts.Exists(gift => gift.typeGift == row.typeGift))
            {
                gifts.Add(row);
            }
        }

        return gifts;
    }

    protected override void OnDataLoaded()
    {
        RebuildIndexField<byte>(nameof(ConfigLuckyMissionGiftRecord.ID));
        records.ForEach(row => row.typeGift = (eTypeLuckyGift)row.Type);
    }
}
