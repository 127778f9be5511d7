namespace KFramework;

/// <summary>How the text of a record type departs from one header line and no comments.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class TableTextAttribute : Attribute
{
    public int HeaderLines { get; set; } = 1;

    /// <summary>Lines that begin with two slashes are skipped.</summary>
    public bool Comments { get; set; }
}
