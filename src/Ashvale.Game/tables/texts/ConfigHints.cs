/*
 * Looks up a story passage by its id, through an index that is rebuilt when the table loads.
 */
namespace RProject;

/// <summary>The story, by dialogue id.</summary>
public sealed class ConfigHints() : KConfigDataTable<HintConfig>("ConfigHints")
{
    public HintConfig? Get(int id) => FindRecordByIndex(nameof(HintConfig.id), id);

    protected override void OnDataLoaded() => RebuildIndexField<int>(nameof(HintConfig.id));
}
