namespace KFramework;

/// <summary>Keeps its node across scene loads, and destroys any later copy of the same name.</summary>
public class GlobalData : Component
{
    private static readonly Dictionary<string, Node> cache = [];

    static GlobalData() => World.OnReset(Clear);

    public static void Clear() => cache.Clear();

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        if (!cache.TryAdd(Node.Name, Node))
        {
            Log.Warning($"Object [{Node.Name}] exists. Destroy new one");
            Node.DestroyNow();
        }
    }
}
