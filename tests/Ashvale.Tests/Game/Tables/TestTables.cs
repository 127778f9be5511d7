using KFramework;
using RProject;

namespace Ashvale.Tests;

/// <summary>The game's tables, and small ones written out in a test.</summary>
internal static class TestTables
{
    public static ConfigManager Tables => ConfigManager.instance;

    /// <summary>A table of rows whose cells are separated by spaces here; an underscore is an empty cell.</summary>
    public static T Table<T>(params string[] rows)
        where T : IConfigDataTable, new()
    {
        var table = new T();
        table.LoadFromString(string.Join('\n', ["header", .. rows]).Replace(' ', '\t').Replace("_", ""));
        return table;
    }
}
