namespace Ashvale.Engine;

/// <summary>One key of a <see cref="Curve"/>, with the slopes on either side of it.</summary>
public readonly record struct CurveKey(float Time, float Value, float SlopeIn = 0f, float SlopeOut = 0f);
