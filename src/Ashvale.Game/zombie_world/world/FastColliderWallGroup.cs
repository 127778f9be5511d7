namespace RProject;

/// <summary>The hit volumes of a battle scene's walls, which join those of the zombies for the battle.</summary>
public sealed class FastColliderWallGroup : SingletonMono<FastColliderWallGroup>
{
    public FastCollider[] fastcollider = [];

    public void InitMe()
    {
        Node.SetParent(RSystem.instance.zombilePool.Node);
        fastcollider = Node.GetAllInChildren<FastCollider>();
        Array.ForEach(fastcollider, wall => wall.isWall = true);
        LoadingManager.instance.LoadingSceneStart += Leave;
        RSystem.instance.zombilePool.CacheActiveColliders();
    }

    // The pool outlives the scene, so the walls have to remove themselves.
    private void Leave()
    {
        LoadingManager.instance.LoadingSceneStart -= Leave;
        Node.DestroyNow();
        RSystem.instance.zombilePool.CacheActiveColliders();
    }
}
