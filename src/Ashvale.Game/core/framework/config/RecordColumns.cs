using System.Reflection;
using System.Text;

namespace KFramework;

/// <summary>The columns of a record type: its public fields in order, those of a base class first.</summary>
public static class RecordColumns
{
    private const BindingFlags OwnFields = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    public static IEnumerable<FieldInfo> Of(Type recordType)
    {
        var own = recordType.GetFields(OwnFields)
            .Where(field => !field.IsDefined(typeof(ComputedAttribute)))
            .OrderBy(field => field.MetadataToken);
        return recordType.BaseType is { } baseType ? Of(baseType).Concat(own) : own;
    }

    /// <summary>A heading and one line per named field (every column when none is named), for the log.</summary>
    public static string Dump(object record, string heading, params string[] only)
    {
        var text = new StringBuilder(heading).Append(":\n");
        foreach (var field in Of(record.GetType()).Where(field => only.Length == 0 || only.Contains(field.Name)))
        {
            text.Append(FormattableString.Invariant($"--- {field.Name}:{field.GetValue(record)}\n"));
        }

        return text.ToString();
    }
}
