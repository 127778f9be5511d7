namespace RProject;

/// <summary>A roller door that rattles at each blow and then rolls up.</summary>
public sealed class ObstacleScrollDoor : ShakingObstacle
{
    private const float Rattle = 2;

    public PositionTweener scrollup = null!;

    public override void GetAttackEffect() =>
        Shake(Node.LocalEuler with { X = Rattle }, Node.LocalEuler with { X = -Rattle });

    public override void Down()
    {
        base.Down();
        scrollup.Enabled = true;
    }

    protected override void OnStart()
    {
        base.OnStart();
        scrollup.Enabled = false;
    }
}
