/*
 * Holds records parsed from tab-separated text and finds them by field value through dictionaries
 * filled by reflection. A load runs from LoadFromAssetPath through LoadFromAsset to
 * LoadFromString, which appends what RecordParser returns; FinishLoading then sets isLoaded and
 * calls OnDataLoaded. Between BeginLoadAppend and EndLoadAppend that last step waits, so several
 * texts fill one table and the hook runs once over all their rows. A subclass builds its indices
 * in OnDataLoaded with RebuildIndexField, and an index is a snapshot that does not follow later
 * changes to records.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace KFramework;

/// <summary>A table of records read from tab-separated text and searched through indices named after fields.</summary>
public class KConfigDataTable<TDataRecord> : IConfigDataTable, IEnumerable<TDataRecord>
    where TDataRecord : class, new()
{
    /// <summary>
    /// Maps a field name to its IndexField, held as object because the key type differs from field
    /// to field; null until the first index is built.
    /// </summary>
    private Dictionary<string, object>? indices;

    public KConfigDataTable() => name = GetType().Name;

    public KConfigDataTable(string name) => this.name = name;

    /// <summary>The table's own list, in text order; readers leave it unchanged.</summary>
    public List<TDataRecord> records { get; set; } = [];

    public string name { get; }

    public bool isLoaded { get; private set; }

    public bool isAppendLoading { get; private set; }

    public bool isEmpty => records.Count == 0;

    public int count => records.Count;

    public virtual string GetName() => name;

    public virtual void BeginLoadAppend() => isAppendLoading = true;

    public virtual void EndLoadAppend()
    {
        if (!isAppendLoading)
        {
            return;
        }

        // The hook runs while isAppendLoading is still true, so a LoadFromString called from it
        // would append its rows without running the hook again.
        FinishLoading();
        isAppendLoading = false;
    }

    public virtual void LoadFromString(string? content)
    {
        if (string.IsNullOrEmpty(content))
        {
            throw new ArgumentException("Content is null or empty");
        }

        // A second load outside an append replaces the rows, while inside an append the rows of
        // earlier texts are kept.
        if (!isAppendLoading && isLoaded)
        {
            Clear();
        }

        // The whole text is parsed before a row is added, so a bad line adds nothing from its
        // text.
        records.AddRange(RecordParser.Parse<TDataRecord>(content));
        if (!isAppendLoading)
        {
            FinishLoading();
        }
    }

    public virtual void LoadFromAsset(string? asset) =>
        LoadFromString(asset ?? throw new ArgumentNullException(null, "Asset data is invalid"));

    public virtual void LoadFromAssetPath(string? assetPath)
    {
        if (string.IsNullOrEmpty(assetPath))
        {
            throw new ArgumentException("Asset path is null or empty");
        }

        LoadFromAsset(ConfigLoader.ReadText(assetPath));
    }

    public virtual void Clear()
    {
        records.Clear();
        isLoaded = false;
    }

    public virtual IEnumerator<TDataRecord> GetEnumerator() => records.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void RebuildIndexField<TIndex>(string fieldName)
        where TIndex : notnull
    {
        // With no records an index is neither built nor replaced, so a find on a field that was
        // never indexed throws instead of returning null.
        if (isEmpty)
        {
            return;
        }

        var field = typeof(TDataRecord).GetField(fieldName)
            ?? throw new MissingFieldException($"Field [{fieldName}] not found");
        var index = new IndexField<TIndex>();
        foreach (var record in records)
        {
            // The cast unboxes, so TIndex has to match the field's type: an int field indexed as
            // long throws InvalidCastException.
            var key = (TIndex)field.GetValue(record)!;
            index.TryAdd(key, []);
            index[key].Add(record);
        }

        indices ??= [];
        indices[fieldName] = index;
    }

    public bool IsFieldIndexed(string? fieldName) => TryGetIndex(fieldName, out _);

    /// <summary>The first record of a key in text order.</summary>
    public TDataRecord? FindRecordByIndex<TIndex>(string? indexName, TIndex value)
        where TIndex : notnull
    {
        if (!TryGetIndex(indexName, out object? index))
        {
            throw new InvalidOperationException(
                string.IsNullOrEmpty(indexName) ? "Index not found 1." : "Index not found 1: " + indexName);
        }

        // A key's list gets a record as soon as it is made, so [0] exists whenever the key does;
        // an unknown key gives null.
        return index is IndexField<TIndex> typed
            ? typed.GetValueOrDefault(value)?[0]
            : throw new InvalidOperationException("Index type and search key mismatch");
    }

    /// <summary>Every record of a key in text order, or null; readers leave the list unchanged.</summary>
    public List<TDataRecord>? FindRecordsByIndex<TIndex>(string? indexName, TIndex value)
        where TIndex : notnull
    {
        if (!TryGetIndex(indexName, out object? index))
        {
            throw new InvalidOperationException(
                string.IsNullOrEmpty(indexName) ? "Index not found 2." : "Index not found 2" + indexName);
        }

        return index is IndexField<TIndex> typed
            ? typed.GetValueOrDefault(value)
            : throw new InvalidOperationException("Index type mismatch");
    }

    /// <summary>Where a table builds its indices and computed fields.</summary>
    protected virtual void OnDataLoaded()
    {
    }

    /// <summary>Removes and returns the first match: the row that says how a table goes on for ever.</summary>
    protected TDataRecord? TakeLoopRow(Predicate<TDataRecord> isLoopRow)
    {
        var row = records.Find(isLoopRow);
        if (row != null)
        {
            records.Remove(row);
        }

        return row;
    }

    /// <summary>An amount some steps past the top row; one that comes out negative is the largest there is.</summary>
    protected static int Extend(int top, int growth, int steps)
    {
        // With top 100, growth 10 and 3 steps this is 130. With 2,000,000,000, 100,000,000 and 2
        // the sum wraps to -2,094,967,296, and the result is int.MaxValue.
        int amount = top + growth * steps;
        return amount < 0 ? int.MaxValue : amount;
    }

    private void FinishLoading()
    {
        isLoaded = true;
        OnDataLoaded();
    }

    private bool TryGetIndex(string? indexName, [NotNullWhen(true)] out object? index)
    {
        index = null;
        return indexName != null && indices != null && indices.TryGetValue(indexName, out index);
    }

    private sealed class IndexField<TIndex> : Dictionary<TIndex, List<TDataRecord>>
        where TIndex : notnull;
}
