namespace KFramework;

/// <summary>How a node's name is compared in a search.</summary>
[Flags]
public enum StringMatchOptions
{
    Full = 0,
    StartWith = 1,
    EndWith = 2,
    IgnoreCase = 4,
}
