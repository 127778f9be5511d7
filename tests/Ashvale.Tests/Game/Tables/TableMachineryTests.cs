/*
 * Checks how table text becomes typed rows, how rows are found through an index, and what a bad
 * line or a missing asset does to loading. The nested Thing and Things form a small table that
 * covers empty cells, a computed field and comments; the later tests load the shipped tables
 * through ConfigManager. Loading reports its errors to the log rather than throwing, so tests that
 * expect one collect it with TakeErrors.
 */
using KFramework;
using RProject;

namespace Ashvale.Tests;

public sealed class TableMachineryTests : WorldTest
{
    [Fact]
    public void RowsAreReadInOrderAndFoundByKey()
    {
        var table = new Things();
        table.LoadFromString(
            "head\r\nhead\n5\t\t TRUE \t1.5\t one\ttwo\r  // remark\n7\t2\t0\t-3\t\n5\t9\t1\t0\tlast\n");

        // The empty size cell of the first row becomes 3, and its flag is read despite spaces and
        // capitals. The last column takes the rest of the line, tab included, but not the remark
        // after it.
        Assert.Equal(
            [(5, 3, true, 1.5f, " one\ttwo"), (7, 2, false, -3f, ""), (5, 9, true, 0f, "last")],
            table.Select(row => (row.id, (int)row.size, row.flag, row.weight, row.text)));
        // Two rows share the id 5: the single lookup gives the earlier one, the plural lookup
        // gives both in table order.
        Assert.Same(table.records[0], table.FindRecordByIndex("id", 5));
        Assert.Equal([table.records[0], table.records[2]], table.FindRecordsByIndex("id", 5)!);
        Assert.Null(table.FindRecordsByIndex("id", 9));
        // The key must have the type of the index. A byte 5 is refused although an int 5 exists.
        Assert.Throws<InvalidOperationException>(() => table.FindRecordByIndex("id", (byte)5));
    }

    /// <summary>
    /// The id has no default and so may not be empty, 256 does not fit a byte, and 1,5 is refused
    /// because a comma is not the decimal sign.
    /// </summary>
    [Theory]
    [InlineData("", "fewer than")]
    [InlineData("1\t1\t1\t1", "fewer than")]
    [InlineData("\t1\t1\t1\tx", "column id")]
    [InlineData("1\t256\t1\t1\tx", "column size")]
    [InlineData("1\t1\tyes\t1\tx", "column flag")]
    [InlineData("1\t1\t1\t1,5\tx", "column weight")]
    public void OneBadLineIsNamedInTheLogAndLeavesAnEmptyTableThatIsNotRetried(string line, string complaint)
    {
        Things? slot = null;
        Resources.RegisterText("Things", $"head\nhead\n1\t1\t1\t1\tgood\n{line}\n");

        ConfigLoader.LoadDataConfig(ref slot, "Things");
        // The second call finds the slot filled and does not load again, which is why a single
        // error is expected below.
        ConfigLoader.LoadDataConfig(ref slot, "Things");

        Assert.Matches($"^Load Config Things Error = .*Line 4.*{complaint}", Assert.Single(TakeErrors()));
        // The good line before the bad one is dropped as well, and since the index was not built,
        // a lookup throws.
        Assert.Empty(slot);
        var error = Assert.Throws<InvalidOperationException>(() => slot.FindRecordByIndex("id", 1));
        Assert.Equal("Index not found 1: id", error.Message);
    }

    [Fact]
    public void EveryShippedTableLoadsWithRows()
    {
        ConfigManager manager = ConfigManager.instance;
        manager.Init();

        // configDailyQuest holds several tables, so its members are added by hand. OfType drops
        // nulls, so a table that failed to be created shows up as a count below 66.
        var tables = typeof(ConfigManager).GetFields()
            .Select(field => field.GetValue(manager))
            .Concat(manager.configDailyQuest)
            .OfType<IConfigDataTable>()
            .ToList();
        Assert.Equal(66, tables.Count);
        Assert.All(tables, table => Assert.NotEmpty((IEnumerable<object>)table));
        Assert.Equal(Enumerable.Range(1, 45), manager.configHints.Select(hint => hint.id));
        Assert.All(manager.configDailyQuest, quests => Assert.Equal(100, quests.records[^1].rate));
    }

    /// <summary>
    /// Init must not replace the gun tables loaded before it, or references such as guns would
    /// point to stale rows.
    /// </summary>
    [Fact]
    public void TheGunTablesForNewPlayersLoadAndAreKept()
    {
        ConfigManager manager = ConfigManager.instance;
        manager.ReloadNRUSpecialConfig();
        ConfigWeapon guns = manager.configItem;

        manager.Init();

        Assert.Same(guns, manager.configItem);
        Assert.NotNull(manager.configUpgradeItem.GetConfigByIdLevel(guns.GetAllConfigDefault()[0].idItem, 0));
    }

    /// <summary>
    /// A null text stands for a missing asset; the second case has the table but lacks its second
    /// row. In both, a table other than the key table must still be loaded.
    /// </summary>
    [Theory]
    [InlineData(null, "Asset data is invalid")]
    [InlineData("paramId\tname\tkey\n1\tAPP_ID_ANDROID\t\n", "has no row 2")]
    public void AMissingKeyTableOrRowDoesNotStopTheOthersLoading(string? keys, string complaint)
    {
        Resources.RegisterText("Config/TapjoyKey", keys);

        ConfigManager.instance.Init();

        Assert.Contains(complaint, TakeErrors()[0]);
        Assert.True(ConfigManager.instance.configRecallNotification.isLoaded);
    }

    /// <summary>
    /// Fields take their cells in the order of declaration, so moving one changes the format. A
    /// computed field takes no cell: flag follows size directly.
    /// </summary>
    [TableText(HeaderLines = 2, Comments = true)]
    public sealed class Thing
    {
        public int id;
        [WhenEmpty(3)] public byte size;
        [Computed] public Vector3 place;
        public bool flag;
        public float weight;
        public string text = "";
    }

    public sealed class Things : KConfigDataTable<Thing>
    {
        /// <summary>
        /// The index is built once the rows are in; lookups by id throw without it.
        /// </summary>
        protected override void OnDataLoaded() => RebuildIndexField<int>(nameof(Thing.id));
    }
}
