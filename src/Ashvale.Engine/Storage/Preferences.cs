using System.Diagnostics.CodeAnalysis;

namespace Ashvale.Engine;

/// <summary>Typed values under text keys that outlive the run; in memory only until a data folder is opened.</summary>
public static class Preferences
{
    private static Dictionary<string, object> values = [];
    private static PreferencesFile? file;
    private static bool changed;
    private static bool sealedOff;
    private static bool damageReported;
    private static int writesHeld;

    static Preferences() => World.OnReset(() => Attach(file));

    public static IReadOnlyCollection<string> Keys => values.Keys;

    public static bool Has(string key) => values.ContainsKey(key);

    /// <summary>False when the key is absent or holds a value of another type.</summary>
    public static bool TryGet<T>(string key, [MaybeNullWhen(false)] out T value)
    {
        if (values.GetValueOrDefault(key) is T stored)
        {
            value = stored;
            return true;
        }

        value = default;
        return false;
    }

    public static int GetInt(string key, int fallback = 0) => TryGet(key, out int value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) => TryGet(key, out float value) ? value : fallback;

    public static string GetString(string key, string fallback = "") =>
        values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    public static void Delete(string key) => changed |= values.Remove(key);

    public static void DeleteAll()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    /// <summary>Writes all changes to disk as one. After a failure they stay due for the next flush.</summary>
    /// <returns>False when the write failed; true also while <see cref="AsOneWrite"/> holds it back.</returns>
    public static bool Flush()
    {
        if (changed && file is not null && writesHeld == 0)
        {
            changed = sealedOff || !file.TryWrite(values);
            return !changed;
        }

        return true;
    }

    /// <summary>
    /// Holds every flush back until the returned scope ends, which flushes once: a change of many keys whose parts
    /// must never be found apart, even after a kill.
    /// </summary>
    public static IDisposable AsOneWrite()
    {
        writesHeld++;
        return new HeldWrites();
    }

    /// <summary>
    /// Tells the player that a damaged part of the save was dropped, and keeps the save as it was read aside, once.
    /// </summary>
    public static void SetAsideDamagedPart()
    {
        string? copy = file?.KeepDamagedCopy();
        if (damageReported)
        {
            return;
        }

        damageReported = true;
        string kept = copy is null ? "" : $"; the save as it was is kept as {copy}";
        Notices.Show($"A damaged part of the saved game was left out. The rest was loaded{kept}.");
    }

    /// <summary>Keeps the file as it is for the rest of the run, whose values can no longer be trusted.</summary>
    public static void SealFile() => sealedOff = true;

    internal static void Attach(PreferencesFile? source)
    {
        file = source;
        values = source?.Read() ?? [];
        changed = sealedOff = damageReported = false;
        writesHeld = 0;
        if (source?.HasDroppedValues == true)
        {
            SetAsideDamagedPart();
        }
    }

    private sealed class HeldWrites : IDisposable
    {
        private bool isReleased;

        public void Dispose()
        {
            if (!isReleased)
            {
                isReleased = true;
                writesHeld = Math.Max(0, writesHeld - 1);
                Flush();
            }
        }
    }

    private static void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
