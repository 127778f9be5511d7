namespace Ashvale.Content.Kit;

/// <summary>A material as a painter sees it: the paint for any spot.</summary>
public delegate Paint Surface(Spot spot);
