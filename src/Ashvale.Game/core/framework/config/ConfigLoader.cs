using System.Diagnostics.CodeAnalysis;
using RProject;

namespace KFramework;

/// <summary>Fills a table's slot once. A table that fails is logged and stays in the slot, empty.</summary>
public static class ConfigLoader
{
    public static void LoadDataConfig<TConfigTable>([NotNull] ref TConfigTable? configTable, params string[] dataPaths)
        where TConfigTable : class, IConfigDataTable, new()
    {
        if (configTable != null)
        {
            return;
        }

        configTable = new TConfigTable();
        try
        {
            configTable.BeginLoadAppend();
            foreach (string path in dataPaths)
            {
                configTable.LoadFromAssetPath(path);
            }

            configTable.EndLoadAppend();
        }
        catch (Exception error)
        {
            Log.Error($"Load Config {configTable.GetName()} Error = {error}");

            // Without its tables the game takes the player's guns and missions for unknown ones, and would save that.
            Preferences.SealFile();
            Notices.Pin(
                $"The table {string.Join(", ", dataPaths)} is missing or damaged. Please install the game again."
                + " Your saved game is safe, but nothing more is saved until then.");
        }
    }

    /// <summary>The downloaded bundle's entry named like the path's last segment, else the built-in text.</summary>
    internal static string? ReadText(string assetPath)
    {
        var bundle = RSystem.instance?.binaryController;
        string entry = assetPath[(assetPath.LastIndexOf('/') + 1)..];
        return bundle != null && bundle.Has(entry) ? bundle.LoadText(entry) : Resources.LoadText(assetPath);
    }
}
