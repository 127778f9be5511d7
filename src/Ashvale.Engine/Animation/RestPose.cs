namespace Ashvale.Engine;

/// <summary>Where nodes stood before any clip moved them; it outlives a player and travels with a copy.</summary>
internal sealed class RestPose : Component
{
    public Dictionary<string, LocalPose> ByPath = [];

    public LocalPose Of(string path, Node node)
    {
        ByPath.TryAdd(path, LocalPose.Of(node));
        return ByPath[path];
    }
}
