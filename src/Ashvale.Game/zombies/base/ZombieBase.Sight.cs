namespace RProject;

public abstract partial class ZombieBase
{
    /// <summary>
    /// Whether no camera could see the figure in the last step, so that its pose was put off. The eyes, the shadow
    /// and the hint over the head, which only show the pose, wait until the figure comes into sight.
    /// </summary>
    private bool IsOutOfSight => sight is { IsOutOfSight: true };

    /// <summary>Has the body's clip player judge the figure's sight and size, at its size in this life.</summary>
    private void WatchSight()
    {
        if (sight is null && Node.Get<ClipPlayer>() is { } player)
        {
            sight = player;
            sight.CameInSight += ShowPose;
        }

        if (sight is not null)
        {
            sight.FigureRadius = FigureHeights * mainCollider.Size.Y * Node.LocalScale.Y;
            sight.HalfRateBelow = sight.FigureRadius / (HalfRatePose * MathF.Tan(float.DegreesToRadians(30)));
        }
    }

    /// <summary>Catches up what the steps out of sight left as it was, before the figure is drawn.</summary>
    private void ShowPose()
    {
        if (!IsActing || isDespawned)
        {
            return;
        }

        PlaceHeadHint();
        if (appearShadowDelay <= 0)
        {
            FollowFeetWithShadow();
        }

        if (Camera.Main is { } camera)
        {
            ShowDeathInEyes();
            TurnEyes(camera.Node.Position);
        }
    }
}
