namespace Ashvale.Engine;

/// <summary>Consecutive vertices of a <see cref="DrawList"/> that are drawn in one go.</summary>
public record struct ShapeRun(Texture? Texture, Blend Blend, bool IsText, int First, int Count);
