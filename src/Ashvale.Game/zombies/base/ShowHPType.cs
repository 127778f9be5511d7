namespace RProject;

/// <summary>Which health a display record stands for.</summary>
public enum ShowHPType
{
    Total,
    Hat,
    Shield,
}
