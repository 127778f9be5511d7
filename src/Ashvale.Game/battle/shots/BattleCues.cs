namespace RProject;

/// <summary>Shorthands for the sounds and pooled effects that the battle sets off.</summary>
internal static class BattleCues
{
    public static void Play(EffectID sound) => SoundManager.instance.PlayAudio2D(RUtil.GetPathEffByID(sound));

    /// <summary>Spawns the effect at a path; an empty path or a missing template shows nothing.</summary>
    public static Node? Show(string path, Vector3 position)
    {
        var effect = path == "" ? null : EffectPoolManager.instance.SpawnEff(path);
        effect?.Position = position;
        return effect;
    }

    public static Node? Show(Skill_Type skill, StepSkill step, Vector3 position) =>
        Show(ConfigManager.instance.configSkillSpAbEff.GetSkillSpAbEff(skill, step), position);
}
