namespace RProject;

/// <summary>How much a device can draw and simulate.</summary>
public enum PerformanceLevel
{
    Low,
    Medium,
    High,
}
