namespace RProject;

/// <summary>The resource paths of effects and sounds.</summary>
public sealed class ConfigEff() : KConfigDataTable<EffConfig>("ConfigEff")
{
    public List<EffConfig> GetAllConfig() => records;

    /// <summary>The resource path of an id, or the empty text.</summary>
    public string GetPathByName(int id) => FindRecordByIndex(nameof(EffConfig.id), (ushort)id)?.path ?? "";

    public string GetPathByName(EffectID id) => GetPathByName((int)id);

    protected override void OnDataLoaded() => RebuildIndexField<ushort>(nameof(EffConfig.id));
}
