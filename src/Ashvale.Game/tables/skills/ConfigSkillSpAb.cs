/*
 * Holds the skill nodes in a nested dictionary, by node key and then by level. It is filled by the
 * first lookup that misses, not on load, so GetFireSpAb needs no earlier call to FillData.
 */
namespace RProject;

/// <summary>The skill trees behind the special abilities.</summary>
public sealed class ConfigSkillSpAb() : KConfigDataTable<SkillSpAbConfig>("ConfigSkillSpAb")
{
    private readonly Dictionary<string, Dictionary<int, SkillSpAbConfig>> dicData = [];

    public SkillSpAbConfig? GetFireSpAb(int tree, int branch, int leaf, int level) =>
        GetFireSpAb(NodeKey(tree, branch, leaf), level);

    public SkillSpAbConfig? GetFireSpAb(string key, int level)
    {
        // A key still unknown after filling gives null, and each such lookup goes through all the
        // rows again.
        if (!dicData.ContainsKey(key))
        {
            FillData();
        }

        return dicData.GetValueOrDefault(key)?.GetValueOrDefault(level);
    }

    public void FillData()
    {
        foreach (var row in records)
        {
            string key = NodeKey(row.tree, row.branch, row.leaf);
            dicData.TryAdd(key, []);
            // The last row for a node and level wins.
            dicData[key][row.level] = row;
        }
    }

    public List<SkillSpAbConfig> GetSpAbDefaultGraph() => records.FindAll(row => row.level == 1);

    /// <summary>
    /// Each default node adds a piece such as 1_2_3:1; with its own closing semicolon.
    /// </summary>
    public string GetSpAbDefaultData() => string.Concat(
        records.Where(row => row.isDefault == 1)
            .Select(row => $"{NodeKey(row.tree, row.branch, row.leaf)}:{row.level};"));

    protected override void OnDataLoaded() => RebuildIndexField<byte>(nameof(SkillSpAbConfig.skillId));

    private static string NodeKey(int tree, int branch, int leaf) => $"{tree}_{branch}_{leaf}";
}
