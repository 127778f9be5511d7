namespace Ashvale.Content.Kit;

/// <summary>Something worn, or grown: a painted shape made to fit a body.</summary>
public delegate Shape Garment(Anatomy body);
