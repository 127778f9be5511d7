namespace KFramework;

/// <summary>A data table, whatever its record type.</summary>
public interface IConfigDataTable
{
    string GetName();

    void BeginLoadAppend();

    void EndLoadAppend();

    void LoadFromString(string? content);

    void LoadFromAsset(string? asset);

    void LoadFromAssetPath(string? assetPath);

    void Clear();
}
