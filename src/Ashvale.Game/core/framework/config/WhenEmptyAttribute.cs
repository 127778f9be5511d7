namespace KFramework;

/// <summary>The value a column takes from an empty cell; without it an empty cell fails the text.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class WhenEmptyAttribute(object value) : Attribute
{
    public object Value { get; } = value;
}
