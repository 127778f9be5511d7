namespace Ashvale.Engine;

/// <summary>On a private field: instantiating copies it. On a plain class: each copy gets its own instance.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class CopiedAttribute : Attribute;
