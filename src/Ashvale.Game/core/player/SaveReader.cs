namespace RProject;

/// <summary>Reads saved values one by one, so that a bad value costs nothing but itself.</summary>
internal sealed class SaveReader
{
    public bool AllWereSound { get; private set; } = true;

    /// <summary>Hands a stored value on. An absent one is skipped; a bad one is logged and skipped.</summary>
    public void Read<T>(string key, Action<T> apply)
    {
        if (!Preferences.Has(key))
        {
            return;
        }

        try
        {
            if (!Preferences.TryGet<T>(key, out T? value) || (value is float number && !float.IsFinite(number)))
            {
                throw new FormatException($"It is not a sound {typeof(T).Name}.");
            }

            apply(value);
        }
        catch (Exception error)
        {
            AllWereSound = false;
            Log.Error($"Loi ne: \"{key}\": {error.Message} ||| {error.StackTrace}");
        }
    }

    public void ReadBalance(string key, Action<int> apply) =>
        Read<string>(key, text => apply(ProtectedInt.Parse(text).storedValue));

    public void ReadPairs<T>(string key, Func<string, Dictionary<int, T>?> load, Action<Dictionary<int, T>> apply) =>
        Read<string>(key, text => apply(load(key) is { } pairs && (pairs.Count > 0 || text.Length == 0)
            ? pairs
            : throw new FormatException("It holds no pairs.")));
}
