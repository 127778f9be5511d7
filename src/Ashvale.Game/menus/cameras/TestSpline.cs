/*
 * Moves the particle system's node along the spline while Play is set, with TempRun as the share
 * of the way covered, from 0 to 1.
 */
namespace RProject;

/// <summary>A developer's trial that runs a particle effect along a spline.</summary>
public class TestSpline : Component
{
    public Spline spline = null!;
    public ParticleSystem ParTest = null!;
    public TrailRenderer trail = null!;
    public float Duration = 1;
    public bool Play = true;
    public int sortingLayer = 1;
    public float TempRun;

    public void PlayEF()
    {
        TempRun = 0;
        Play = true;
    }

    public void StopEF()
    {
        ParTest.Stop();
        ParTest.Clear();
    }

    protected override void OnStart() => ParTest.SortingOrder = trail.SortingOrder = sortingLayer;

    protected override void OnUpdate()
    {
        if (!Play)
        {
            return;
        }

        if (TempRun == 0)
        {
            ParTest.Play();
        }

        // With a Duration of 2, a frame of 0.5 seconds adds 0.25.
        TempRun += Time.Delta / Duration;
        if (TempRun > 1)
        {
            // Zero puts the node back at the spline's start below and lets the next run start the
            // particles again.
            TempRun = 0;
            trail.Duration = 0;
            Play = false;
            ParTest.Stop();
        }

        ParTest.Node.Position = spline.PositionAt(TempRun);
    }
}
