namespace RProject;

/// <summary>The point that zombies make for: the ground under the player.</summary>
public sealed class TargetPositionZombie : SingletonMono<TargetPositionZombie>
{
    public float radius = 1.5f;
    public Vector3 position;

    public Node getTarget() => Node;

    protected override void OnStart() => FollowPlayer();

    protected override void OnUpdate() => FollowPlayer();

    private void FollowPlayer()
    {
        if (RSystem.instance.player.Exists())
        {
            Node.Position = position = RSystem.instance.player.Node.Position.Flat();
        }
    }
}
