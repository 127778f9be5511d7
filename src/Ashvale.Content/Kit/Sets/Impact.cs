namespace Ashvale.Content.Kit.Sets;

/// <summary>What a bullet finds when it strikes a surface.</summary>
public enum Impact
{
    None,
    Stone,
    Ground,
    Metal,
}
