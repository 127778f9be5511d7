namespace RProject;

/// <summary>Hands out two detours by turns.</summary>
public sealed class DummyTargetManager : SingletonMono<DummyTargetManager>
{
    public List<DummyTarget> listDummyPath1 = [];
    public List<DummyTarget> listDummyPath2 = [];
    public BossArea? bossArea;
    public int currPath = 1;

    /// <summary>The points of the next detour that are nearer to the player than the walker is.</summary>
    public List<DummyTarget> getListTarget(Node currTransform, Node playerTarget)
    {
        currPath = currPath == 1 ? 2 : 1;
        float own = Vector3.DistanceSquared(currTransform.Position, playerTarget.Position);
        return (currPath == 1 ? listDummyPath1 : listDummyPath2)
            .FindAll(point => point.GetValueDistanceToPlayer(playerTarget) < own);
    }
}
