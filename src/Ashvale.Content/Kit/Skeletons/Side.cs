namespace Ashvale.Content.Kit;

/// <summary>A creature's own left or right; the value is the sign of x on that side.</summary>
public enum Side
{
    Left = -1,
    Right = 1,
}
