/*
 * Stores collections as text in Preferences, each item closed by a bar, and rebuilds them from it.
 * The writers that take a collection end in WriteEach, which joins the items and sets the string.
 * The readers split the text into pieces, group them by the number of fields in a record and parse
 * each group. Writer and reader of a form must agree on field order and count, because the text
 * carries neither names nor a version.
 */
using System.Globalization;

namespace RProject;

// The text forms under which collections are stored. No form escapes its separators, and no writer flushes.
public partial class RSystem
{
    public void SaveDictionaryIntInt(string key, Dictionary<int, int>? pairs) => WritePairs(key, pairs);

    public void SaveDictionaryIntLong(string key, Dictionary<int, long>? pairs) => WritePairs(key, pairs);

    public void SaveDictionaryIntString(string key, Dictionary<int, string>? pairs) => WritePairs(key, pairs);

    public void SaveDictionaryStringInt(string key, Dictionary<string, int>? pairs) => WritePairs(key, pairs);

    /// <summary>
    /// The value is written through its ToString, which must give text that SkinData.Parse reads
    /// back and that holds no bar.
    /// </summary>
    public void SaveDictionaryStringSkinData(string key, Dictionary<string, SkinData>? skins) => WritePairs(key, skins);

    /// <summary>
    /// A missing key gives an empty dictionary here, where the three loaders below give null.
    /// </summary>
    public Dictionary<int, int> LoadDictionaryIntInt(string key) => ReadPairs<int, int>(key) ?? [];

    public Dictionary<int, long>? LoadDictionaryIntLong(string key) => ReadPairs<int, long>(key);

    public Dictionary<int, string>? LoadDictionaryIntString(string key) => ReadPairs<int, string>(key);

    public Dictionary<string, int>? LoadDictionaryStringInt(string key) => ReadPairs<string, int>(key);

    /// <summary>
    /// Merges into the caller's dictionary: stored amounts replace those under the same id, other
    /// entries stay, and a repeated id keeps its last amount.
    /// </summary>
    public void LoadDictionaryBoost(Dictionary<int, int> inventoryBoost, string name)
    {
        foreach (string[] pair in ReadRecords(name, 2))
        {
            inventoryBoost[int.Parse(pair[0])] = int.Parse(pair[1]);
        }
    }

    public Dictionary<string, SkinData> LoadDictionaryStringSkinData(string key)
    {
        // Starting from the defaults leaves a usable entry for a default skin that the stored text
        // does not mention.
        Dictionary<string, SkinData> skins = InitDefaultGunSkin();
        foreach (string[] pair in ReadRecords(key, 2))
        {
            skins[pair[0]] = SkinData.Parse(pair[1]);
        }

        return skins;
    }

    public void SaveIntArrayData(string key, int[]? values) => WriteEach(key, values, value => $"{value}");

    public void SaveLongArrayData(string key, long[]? values) => WriteEach(key, values, value => $"{value}");

    /// <summary>
    /// Seven significant digits are kept, so 0.123456789 is stored as 0.1234568 and does not come
    /// back exactly.
    /// </summary>
    public void SaveFloatArrayData(string key, float[]? values) => WriteEach(key, values, value => $"{value:G7}");

    public void SaveBoolArrayData(string key, bool[]? values) => WriteEach(key, values, value => $"{value}");

    public int[]? LoadIntArrayData(string key) => ReadArray<int>(key);

    public long[]? LoadLongArrayData(string key) => ReadArray<long>(key);

    public float[]? LoadFloatArrayData(string key) => ReadArray<float>(key);

    public bool[]? LoadBoolArrayData(string key) => ReadArray<bool>(key);

    public void SaveListInt(string key, List<int> values) => WriteEach(key, values, value => $"{value}");

    public void SaveListString(string key, List<string> values) => WriteEach(key, values, value => value);

    /// <summary>
    /// Pieces that are not integers are skipped, so one bad entry does not lose the list; the array
    /// loaders throw instead.
    /// </summary>
    public List<int> LoadListInt(string key) =>
        [.. ReadFilledPieces(key).Where(piece => int.TryParse(piece, out _)).Select(int.Parse)];

    /// <summary>
    /// Empty strings do not survive: a, an empty string and b are stored as a||b| and come back as
    /// a and b.
    /// </summary>
    public List<string> LoadListString(string key) => [.. ReadFilledPieces(key)];

    public void SaveDictionaryIntInfoArmor(string key, Dictionary<int, InfoArmor>? armours) =>
        WriteEach(key, armours, entry => $"{entry.Key}|{entry.Value.level}|{entry.Value.durability}");

    /// <summary>
    /// Null means that nothing was ever stored, while an empty dictionary means that an empty one
    /// was. A repeated id makes ToDictionary throw.
    /// </summary>
    public Dictionary<int, InfoArmor>? LoadDictionaryIntInfoArmor(string key) => Preferences.Has(key)
        ? WholeGroups(ReadFilledPieces(key), 3).ToDictionary(
            fields => int.Parse(fields[0]),
            fields => new InfoArmor { level = int.Parse(fields[1]), durability = int.Parse(fields[2]) })
        : null;

    public void SaveMission(string key, Dictionary<int, MisssionInfo>? missions) => WriteEach(
        key, missions, pair => $"{pair.Key}|{pair.Value.battleInfoID}|{pair.Value.iconID}|{pair.Value.idPosition}");

    public Dictionary<int, MisssionInfo>? LoadMission(string key)
    {
        Dictionary<int, MisssionInfo> missions = [];
        foreach (string[] fields in ReadRecords(key, 4))
        {
            var mission = new MisssionInfo(ushort.Parse(fields[1]), byte.Parse(fields[2]), byte.Parse(fields[3]));
            // The key comes from the fourth field, and the first is not read: 7|12|3|5| gives a
            // mission stored under 5. Two missions with one position leave only the later.
            missions[mission.idPosition] = mission;
        }

        return Preferences.Has(key) ? missions : null;
    }

    public void SaveVideoAdsInfo(string key, Dictionary<int, VideoAdsInfo>? records)
    {
        WriteEach(key, records, entry => $"{entry.Key}|{Fields(entry.Value)}");
        CDebug.Log("-----------Save data VideoAdsInfo");

        static string Fields(VideoAdsInfo ads) => $"{ads.isNewUser}|{ads.adsWorldMap}|{ads.adsSpin}|{ads.adsReSpawn}|"
            + $"{ads.adsVictory}|{ads.viewAdsWorldMapCount}|{ads.viewAdsCount}";
    }

    /// <summary>Only one record is ever kept, so only the first is read.</summary>
    public Dictionary<int, VideoAdsInfo>? LoadVideoAdsInfo(string key)
    {
        if (!Preferences.Has(key))
        {
            return null;
        }

        Dictionary<int, VideoAdsInfo> records = [];
        // Eight fields are the key, one flag, four byte counts and two ushort counts, in the order
        // in which Fields writes them. The stored key is skipped, and the record always goes under
        // ADS_KEY. Text with no whole record gives an empty dictionary.
        if (ReadRecords(key, 8).FirstOrDefault() is { } fields)
        {
            byte[] counts = Array.ConvertAll(fields[2..6], byte.Parse);
            ushort[] views = Array.ConvertAll(fields[6..], ushort.Parse);
            records[RDefine.ADS_KEY] =
                new VideoAdsInfo(bool.Parse(fields[1]), counts[0], counts[1], counts[2], counts[3], views[0], views[1]);
        }

        CDebug.Log("-----------Load data VideoAdsInfo");
        return records;
    }

    public void SaveDicRecommend(string key, RecommendPack? pack)
    {
        if (pack is not null)
        {
            Preferences.SetString(key, pack.ToLocalDataStr());
        }
    }

    public RecommendPack? LoadDicRecommend(string key)
    {
        // A key with empty text gives a fresh pack, and only a missing key gives null.
        RecommendPack? pack = Preferences.Has(key) ? new RecommendPack() : null;
        if (Preferences.GetString(key) is { Length: > 0 } text)
        {
            pack?.FromLocalDataStr(text);
        }

        return pack;
    }

    /// <summary>
    /// The bar follows each item rather than standing between them, so 1 and 2 become 1|2| and a
    /// reader can tell a finished piece from a cut one.
    /// </summary>
    private static string Terminated<T>(IEnumerable<T> items, Func<T, string> write) =>
        string.Concat(items.Select(item => write(item) + "|"));

    private static void WriteEach<T>(string key, IEnumerable<T>? items, Func<T, string> write)
    {
        // Null leaves the text stored earlier as it is; an empty collection overwrites it with an
        // empty text.
        if (items is not null)
        {
            Preferences.SetString(key, Terminated(items, write));
        }
    }

    private static void WritePairs<TKey, TValue>(string key, Dictionary<TKey, TValue>? pairs)
        where TKey : notnull => WriteEach(key, pairs, pair => $"{pair.Key}|{pair.Value}");

    private static T Parse<T>(string piece)
        where T : IParsable<T> => T.Parse(piece, CultureInfo.InvariantCulture);

    /// <summary>Every piece ends in a bar, so what follows the last bar is not one.</summary>
    private static string[] ReadPieces(string key) => Preferences.GetString(key).Split('|')[..^1];

    /// <summary>
    /// Unlike ReadPieces, this also accepts a last piece without its closing bar: 1|2 gives both
    /// numbers here and only the 1 there. Dropping empty pieces shifts the later ones forward,
    /// which matters when they are grouped into records.
    /// </summary>
    private static string[] ReadFilledPieces(string key) =>
        Preferences.GetString(key).Split('|', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Chunk returns a shorter last group when the pieces do not divide evenly. It is dropped so
    /// that callers can index every field: five pieces taken by two give two groups.
    /// </summary>
    private static IEnumerable<string[]> WholeGroups(string[] pieces, int size) =>
        pieces.Chunk(size).Where(group => group.Length == size);

    private static IEnumerable<string[]> ReadRecords(string key, int fields) => WholeGroups(ReadPieces(key), fields);

    /// <summary>
    /// Strict reading: a piece that does not parse or a key met twice throws, and no part of the
    /// dictionary is returned.
    /// </summary>
    private static Dictionary<TKey, TValue>? ReadPairs<TKey, TValue>(string key)
        where TKey : IParsable<TKey>
        where TValue : IParsable<TValue> => Preferences.Has(key)
        ? ReadRecords(key, 2).ToDictionary(pair => Parse<TKey>(pair[0]), pair => Parse<TValue>(pair[1]))
        : null;

    /// <summary>
    /// Reads integer pairs one by one, so that a damaged one costs only itself: a piece that does not parse, a key
    /// met again and anything not closed by a bar are left out, and counted in <paramref name="leftOut"/>.
    /// </summary>
    internal static Dictionary<int, TValue> ReadPairsSparingDamage<TValue>(string text, out int leftOut)
        where TValue : IParsable<TValue>
    {
        string[] pieces = text.Split('|');
        // The last element is the text after the final bar, so an even length means an odd number
        // of closed pieces. Either kind of broken end counts once: 1|5|2| splits into four, keeps
        // the pair 1 and 5, and starts the count at 1.
        leftOut = pieces[^1].Length > 0 || pieces.Length % 2 == 0 ? 1 : 0;
        Dictionary<int, TValue> pairs = [];
        foreach (string[] pair in WholeGroups(pieces[..^1], 2))
        {
            // TryAdd runs only when both halves have parsed, and it refuses a known id. In
            // 1|5|1|6| the 5 stays and the second pair is counted as left out.
            bool isSound = int.TryParse(pair[0], CultureInfo.InvariantCulture, out int id)
                && TValue.TryParse(pair[1], CultureInfo.InvariantCulture, out TValue? value)
                && pairs.TryAdd(id, value);
            leftOut += isSound ? 0 : 1;
        }

        return pairs;
    }

    /// <summary>
    /// No pieces gives null, so an empty array that was saved also comes back as null.
    /// </summary>
    private static T[]? ReadArray<T>(string key)
        where T : IParsable<T> => ReadPieces(key) is [_, ..] pieces ? Array.ConvertAll(pieces, Parse<T>) : null;
}
