namespace RProject;

/// <summary>How a mission scales its zombies from its start (time 0) to its end (time 1).</summary>
[Copied]
public sealed class ZombieMultiplier
{
    private static readonly Curve Level = Curve.Linear((0f, 1f), (1f, 1f));

    public Curve damageCurve = Level;
    public Curve healthCurve = Level;
    public Curve sizeCurve = Level;
    public Curve speedCurve = Level;
    public Curve densityCurve = Level;
    public bool show = true;
}
