/*
 * Turns each data line into a record by matching its cells, left to right, with the fields that
 * RecordColumns lists. Parse picks the lines, ParseLine splits one and fills the record, and
 * ParseCell converts a cell or returns null, which ParseLine reports as a FormatException. The
 * order of the record's fields is therefore the order of the text's columns, and moving a field
 * changes what is read into it.
 */
using System.Globalization;
using System.Reflection;

namespace KFramework;

/// <summary>Reads tab-separated text into records, one per line.</summary>
public static class RecordParser
{
    /// <exception cref="FormatException">A line is bad; the message names it and the column.</exception>
    public static List<TRecord> Parse<TRecord>(string text)
        where TRecord : class, new()
    {
        var format = typeof(TRecord).GetCustomAttribute<TableTextAttribute>() ?? new TableTextAttribute();
        var columns = RecordColumns.Of(typeof(TRecord)).ToArray();
        var records = new List<TRecord>();
        using var reader = new StringReader(text);
        for (int number = 1; reader.ReadLine() is { } line; number++)
        {
            bool isComment = format.Comments && line.TrimStart().StartsWith("//", StringComparison.Ordinal);
            if (number > format.HeaderLines && !isComment)
            {
                records.Add(ParseLine<TRecord>(line, number, columns));
            }
        }

        return records;
    }

    private static TRecord ParseLine<TRecord>(string line, int number, FieldInfo[] columns)
        where TRecord : class, new()
    {
        // The last cell takes the rest of the line, tabs included: with 3 columns, a, b, c and d
        // give "a", "b" and "c\td".
        string[] cells = line.Split('\t', columns.Length);
        // A blank line still splits into one empty cell, which would pass for a record with a
        // single column, hence the length test.
        if (line.Length == 0 || cells.Length < columns.Length)
        {
            throw new FormatException($"Line {number} has fewer than {columns.Length} cells");
        }

        var record = new TRecord();
        foreach (var (column, cell) in columns.Zip(cells))
        {
            object value = ParseCell(cell, column) ?? throw new FormatException(
                $"Line {number}, column {column.Name}: '{cell}' is not a {column.FieldType.Name}");
            column.SetValue(record, value);
        }

        return record;
    }

    private static object? ParseCell(string cell, FieldInfo column)
    {
        var type = column.FieldType;
        if (type == typeof(string))
        {
            // Text is kept untrimmed, and an empty cell stays an empty string without a look at
            // WhenEmpty.
            return cell;
        }

        if (string.IsNullOrWhiteSpace(cell))
        {
            return column.GetCustomAttribute<WhenEmptyAttribute>() is { } empty
                ? Convert.ChangeType(empty.Value, type, CultureInfo.InvariantCulture)
                : null;
        }

        return Type.GetTypeCode(type) switch
        {
            TypeCode.Byte => Number<byte>(cell, NumberStyles.Integer),
            TypeCode.Int16 => Number<short>(cell, NumberStyles.Integer),
            TypeCode.UInt16 => Number<ushort>(cell, NumberStyles.Integer),
            TypeCode.Int32 => Number<int>(cell, NumberStyles.Integer),
            TypeCode.Int64 => Number<long>(cell, NumberStyles.Integer),
            TypeCode.Single => Number<float>(cell, NumberStyles.Float),
            TypeCode.Boolean => Flag(cell),
            _ => throw new NotSupportedException($"Column {column.Name} cannot be a {type.Name}"),
        };
    }

    /// <summary>
    /// Out-of-range input such as 300 for a byte fails to parse, and IsFinite turns away a float
    /// that reads as NaN or infinity.
    /// </summary>
    private static object? Number<T>(string cell, NumberStyles style)
        where T : INumber<T> =>
        T.TryParse(cell, style, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value) ? value : null;

    private static bool? Flag(string cell) => cell.Trim().ToLowerInvariant() switch
    {
        "true" or "1" => true,
        "false" or "0" => false,
        _ => null,
    };
}
