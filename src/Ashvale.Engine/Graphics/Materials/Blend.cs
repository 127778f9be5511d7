namespace Ashvale.Engine;

/// <summary>How a surface combines with what lies behind it.</summary>
public enum Blend
{
    Opaque,

    /// <summary>Opaque, with holes where alpha is below one half.</summary>
    Cutout,
    Alpha,
    Additive,
}
