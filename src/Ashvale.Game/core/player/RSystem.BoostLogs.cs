/*
 * Keeps a text trail in memory for each permanent boost that was held when LoadBoostItemToTracker
 * ran, and writes notes to the preferences while there is no network. The Set and Get methods
 * append to a trail and do nothing for a boost without one. CheckProblemBoostItemWhenLocalSave
 * closes the trail of a boost whose count has dropped to 0.
 */
using System.Text;

namespace RProject;

// Diagnostic records of what happened to the permanent boosts, for finding one that went missing.
public partial class RSystem
{
    private readonly Dictionary<BoostItems, StringBuilder> inventoryLoggers = [];

    public void BoostMonitor_Receive(BoostItems boost, string reason) => Monitor("BoostMonitorRC_", boost, reason);

    public void BoostMonitor_Remove(BoostItems boost, string reason) => Monitor("BoostMonitorRM_", boost, reason);

    /// <summary>Starts a log for each permanent boost that is held.</summary>
    public void LoadBoostItemToTracker(string from)
    {
        foreach (BoostItems boost in PermanentBoosts.Where(boost => GetRemainBoostItemValue(boost) > 0))
        {
            bool isOnTrial = userData.inventoryBoostItemTrialTime.ContainsKey((int)boost);
            // TryAdd leaves an existing trail alone, so loading again does not wipe what has been
            // noted.
            inventoryLoggers.TryAdd(boost, new StringBuilder($"S:{boost};{from};IS:{isOnTrial};"));
        }
    }

    public void SetValueBoostItemToTracker(BoostItems boost, string feature, int value) =>
        inventoryLoggers.GetValueOrDefault(boost)?.Append($"S:{feature}:{value};");

    public void GetValueBoostItemToTracker(BoostItems boost, string feature, int value) =>
        inventoryLoggers.GetValueOrDefault(boost)?.Append($"G:{feature}:{value};");

    /// <summary>
    /// Reading also appends the end mark to the trail, so a second call returns a text with two of
    /// them.
    /// </summary>
    public string GetBoostItemLogFromTracker(BoostItems boost, int endValue) =>
        inventoryLoggers.GetValueOrDefault(boost)?.Append($"E:{endValue}").ToString() ?? "na";

    public void CheckProblemBoostItemWhenLocalSave()
    {
        foreach (BoostItems boost in PermanentBoosts)
        {
            // A trail exists only for a boost that was held when it began, so a count of 0 means
            // it has gone since. A timed trial that ended matches too.
            if (inventoryLoggers.ContainsKey(boost) && GetRemainBoostItemValue(boost) == 0)
            {
                ActionWithBoostProblem(boost);
            }
        }
    }

    public void ActionWithBoostProblem(BoostItems boost)
    {
        if (!isNetworkAvailable)
        {
            Preferences.SetString($"BoostProblem_{boost}", GetBoostItemLogFromTracker(boost, 0));
        }

        // Dropping the trail stops the next check from handling the same loss again. With a
        // network the text is discarded unsaved.
        inventoryLoggers.Remove(boost);
    }

    private void Monitor(string key, BoostItems boost, string reason)
    {
        if (IsPermanent(boost) && !isNetworkAvailable)
        {
            // The key does not contain the boost, so a later note of the same kind replaces the
            // earlier one.
            Preferences.SetString(key, $"{boost};{reason}");
        }
    }
}
