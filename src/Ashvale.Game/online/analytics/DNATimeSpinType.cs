namespace RProject;

/// <summary>How a spin was paid for.</summary>
public enum DNATimeSpinType
{
    FREE,
    VIDEO_ADS,
    GOLD,
}
