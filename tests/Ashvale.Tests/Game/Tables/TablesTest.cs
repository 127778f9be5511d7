using DataNetworkTransfer;
using RProject;

namespace Ashvale.Tests;

/// <summary>A new player and the shipped tables, with no main loop and no scenes.</summary>
public abstract class TablesTest : WorldTest
{
    protected TablesTest() => Game = new Node("System").Add<RSystem>(system =>
    {
        system.Enabled = false;
        system.deltaDNATrackingManager = new DeltaDNATrackingMng();
    });

    protected static ConfigManager Tables => ConfigManager.instance;

    protected RSystem Game { get; }

    protected UserData User => Game.userData;

    /// <summary>A table of rows whose cells are separated by spaces here; an underscore is an empty cell.</summary>
    protected static T Table<T>(params string[] rows)
        where T : KFramework.IConfigDataTable, new()
    {
        var table = new T();
        table.LoadFromString(string.Join('\n', ["header", .. rows]).Replace(' ', '\t').Replace("_", ""));
        return table;
    }
}
