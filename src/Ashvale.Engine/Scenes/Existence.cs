using System.Diagnostics.CodeAnalysis;

namespace Ashvale.Engine;

/// <summary>The one way to ask whether a node or component is there.</summary>
public static class Existence
{
    /// <summary>False for no object and for a destroyed one, whose plain fields stay readable.</summary>
    public static bool Exists([NotNullWhen(true)] this WorldObject? thing) => thing is { IsDestroyed: false };
}
