namespace KFramework;

/// <summary>What else happens when a node gets a new parent.</summary>
[Flags]
public enum SetParentOptions
{
    None = 0,
    PreserveLocalTransform = 1,
    SetParentLayer = 2,
}
