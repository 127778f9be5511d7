/*
 * Sums the special-ability table, either whole or for one branch of the player's tree. The named
 * getters only choose a branch number for GetTotalSkillByBranch, which builds each total on its
 * first request and keeps it in dicSkillConfig. Nothing here empties that cache, so table rows
 * changed after a request do not reach its total.
 */
namespace RProject;

// The sums of the special-ability table. They are shared: a change to one is seen by every later caller.
public partial class RSystem
{
    private const int EveryBranch = 0;
    private const int PlayerSkillTree = 1;

    private readonly Dictionary<int, SkillSpAbConfig> dicSkillConfig = [];

    /// <summary>
    /// Takes in rows of other trees as well, so it can exceed the sum of the branch totals.
    /// </summary>
    public SkillSpAbConfig GetTotalSkill() => GetTotalSkillByBranch(EveryBranch);

    public SkillSpAbConfig GetTotalFireSkill() => GetTotalSkillByBranch(1);

    public SkillSpAbConfig GetTotalIceSkill() => GetTotalSkillByBranch(2);

    public SkillSpAbConfig GetTotalLightningSkill() => GetTotalSkillByBranch(3);

    public SkillSpAbConfig GetTotalFireEnvirSkill() => GetTotalSkillByBranch(4);

    public SkillSpAbConfig GetTotalFireMiniGrenadeSkill() => GetTotalSkillByBranch(5);

    public SkillSpAbConfig GetTotalFireSpecialSkill() => GetTotalSkillByBranch(6);

    /// <summary>
    /// A branch without matching rows gives a total with nothing added, which is cached like the
    /// others.
    /// </summary>
    public SkillSpAbConfig GetTotalSkillByBranch(int branch)
    {
        if (dicSkillConfig.TryGetValue(branch, out SkillSpAbConfig? total))
        {
            return total;
        }

        total = new SkillSpAbConfig();
        foreach (SkillSpAbConfig row in ConfigManager.instance.configSkillSpAb.records)
        {
            // EveryBranch skips both tests. Otherwise the tree is checked too, since another tree
            // may use the same branch numbers.
            if (branch == EveryBranch || (row.tree == PlayerSkillTree && row.branch == branch))
            {
                AddConfig(total, row);
            }
        }

        // Stored only after the loop, so an exception midway leaves no partial sum in the cache.
        return dicSkillConfig[branch] = total;
    }

    /// <summary>Each sum wraps at the width of its field.</summary>
    public void AddConfig(SkillSpAbConfig total, SkillSpAbConfig row)
    {
        // Changes total in place and only reads row. In a byte-wide field, 250 plus 10 would give
        // 4.
        total.totalDam += row.totalDam;
        total.areaOfEffect += row.areaOfEffect;
        total.numChain += row.numChain;
        total.timeAlive += row.timeAlive;
        total.damPerSecond += row.damPerSecond;
        total.specialEff += row.specialEff;
        total.HP += row.HP;
    }
}
