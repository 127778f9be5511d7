namespace RProject;

/// <summary>The ids of the offer-wall network.</summary>
public sealed class ConfigKey() : KConfigDataTable<KeyParam>("ConfigKey")
{
    /// <summary>The key text of a row; a missing row is logged and reads as the empty text.</summary>
    public string GetValue(int paramId)
    {
        if (!isEmpty && FindRecordByIndex(nameof(KeyParam.paramId), (byte)paramId) is { } row)
        {
            return row.key;
        }

        Log.Error($"{name} has no row {paramId}");
        return "";
    }

    protected override void OnDataLoaded() => RebuildIndexField<byte>(nameof(KeyParam.paramId));
}
