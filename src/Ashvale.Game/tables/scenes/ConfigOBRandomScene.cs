namespace RProject;

/// <summary>The objects that may be put in a scene at random.</summary>
public sealed class ConfigOBRandomScene() : KConfigDataTable<OBRandomSceneConfig>("ConfigOBRandomScene")
{
    private readonly Random ran = new((int)Time.UtcNow.Ticks);

    public string GetRandomName() => records[ran.Next(count)].name;

    protected override void OnDataLoaded() => RebuildIndexField<int>(nameof(OBRandomSceneConfig.tt));
}
