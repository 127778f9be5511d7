namespace KFramework;

/// <summary>Marks a record field that has no column in the table's text.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ComputedAttribute : Attribute;
