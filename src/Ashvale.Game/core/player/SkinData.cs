/*
 * Holds a gun's skin state and turns it to and from the text "gun;current;skin:parts:skin:parts:".
 * Parse and ToString must keep to the same layout, or stored texts stop loading. AddPart raises
 * the counts in PartInfo, and IsEnable compares them with the number of parts that the skin tables
 * ask for.
 */
namespace DataNetworkTransfer;

/// <summary>One gun's chosen skin and the parts collected for each of its skins, which count from 1.</summary>
public class SkinData(int gunid, int currentIndex, Dictionary<int, int> partInfo)
{
    public int GunID = gunid;
    public int CurrentIndex = currentIndex;
    public Dictionary<int, int> PartInfo = partInfo;

    public SkinData(int gunid)
        : this(gunid, 0, [])
    {
    }

    public static SkinData Parse(string text)
    {
        if (text.Split(';') is not [string gun, string current, string parts, ..])
        {
            throw new FormatException($"'{text}' is not a gun's skin state.");
        }

        var skin = new SkinData(int.Parse(gun), int.Parse(current), []);
        // ToString ends each pair with a colon, so "1:3:2:4:" splits into five pieces; the empty
        // fifth forms a chunk of one, which the length test drops.
        foreach (string[] pair in parts.Split(':').Chunk(2).Where(pair => pair.Length == 2))
        {
            skin.PartInfo[int.Parse(pair[0])] = int.Parse(pair[1]);
        }

        return skin;
    }

    public void Init(int gunid, int currentIndex, Dictionary<int, int> partInfo) =>
        (GunID, CurrentIndex, PartInfo) = (gunid, currentIndex, partInfo);

    /// <summary>Whether a skin can be worn: the gun's own look always, another once its parts are collected.</summary>
    public bool IsEnable(int skinIndex)
    {
        ConfigManager tables = ConfigManager.instance;
        // Skins count from 1 but the records from 0. Index 0 looks up place -1, finds nothing and
        // falls through to the last line, which accepts it.
        if (tables.configItem.GetConfigByID(GunID) is { } gun
            && tables.configItemSkin.GetSkinRecords(gun.picName)?.ElementAtOrDefault(skinIndex - 1) is { } skin
            && PartInfo.TryGetValue(skinIndex, out int parts))
        {
            return parts >= skin.numOfPart;
        }

        return skinIndex == 0;
    }

    public void AddPart(int skinIndex, int amount) =>
        PartInfo[skinIndex] = PartInfo.GetValueOrDefault(skinIndex) + amount;

    public override string ToString() =>
        $"{GunID};{CurrentIndex};{string.Concat(PartInfo.Select(part => $"{part.Key}:{part.Value}:"))}";
}
