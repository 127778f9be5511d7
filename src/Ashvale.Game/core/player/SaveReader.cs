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

    /// <summary>Hands on the sound pairs of a value; a damaged pair is logged and left out, costing no other.</summary>
    public void ReadPairs<T>(string key, Action<Dictionary<int, T>> apply)
        where T : IParsable<T> => Read<string>(key, text =>
    {
        Dictionary<int, T> pairs = RSystem.ReadPairsSparingDamage<T>(text, out int leftOut);
        if (pairs.Count == 0 && text.Length > 0)
        {
            throw new FormatException("It holds no pairs.");
        }

        if (leftOut > 0)
        {
            AllWereSound = false;
            Log.Warning($"\"{key}\": {leftOut} damaged part(s) were left out; its {pairs.Count} other pairs loaded.");
        }

        apply(pairs);
    });
}
