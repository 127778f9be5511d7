namespace RProject;

/// <summary>What one spin cost.</summary>
public record DNAObjectTrackTimeSpin(int timeSpinType, int goldSpent);
