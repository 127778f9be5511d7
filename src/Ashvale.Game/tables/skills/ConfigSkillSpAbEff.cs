/*
 * Turns a damage kind and a step into the path of an effect. The kind's number is the key of the
 * index built on load, and a missing row, step or effect gives the empty text.
 */
namespace RProject;

/// <summary>The effect paths of the special abilities.</summary>
public sealed class ConfigSkillSpAbEff() : KConfigDataTable<SkillSpAbEffConfig>("ConfigSkillSpAbEff")
{
    public SkillSpAbEffConfig? GetSkillSpAbEff(byte type) => FindRecordByIndex(nameof(SkillSpAbEffConfig.Type), type);

    public List<SkillSpAbEffConfig> GetAllConfig() => records;

    /// <summary>The resource path of a step's effect, or the empty text.</summary>
    public string GetSkillSpAbEff(Skill_Type skillType, StepSkill step)
    {
        if (GetSkillSpAbEff((byte)skillType) is not { } row)
        {
            return "";
        }

        string effect = step switch
        {
            StepSkill.Step1 => row.Step1,
            StepSkill.Step2 => row.Step2,
            StepSkill.Step3 => row.Step3,
            StepSkill.Step4 => row.Step4,
            StepSkill.Step5 => row.Step5,
            StepSkill.Step6 => row.Step6,
            _ => "",
        };
        // Folder is joined as it is, so it must bring its own separator; without the test an empty
        // step would give the bare folder.
        return effect.Length == 0 ? "" : row.Folder + effect;
    }

    protected override void OnDataLoaded() => RebuildIndexField<byte>(nameof(SkillSpAbEffConfig.Type));
}
