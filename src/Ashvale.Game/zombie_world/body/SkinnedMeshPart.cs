namespace RProject;

/// <summary>Binds the skinned mesh on its node to a skeleton, by the paths of its bones.</summary>
public sealed class SkinnedMeshPart : Component
{
    public List<string> bonesName = [];
    public bool autoMapBones;

    public void MapMeshToParentBones(Node? root)
    {
        if (root.Exists() && bonesName.Count > 0 && Node.Get<SkinnedMeshRenderer>() is { } renderer)
        {
            renderer.Bones = [.. bonesName.Select(path => root.Find(path))];
        }
    }

    protected override void OnStart()
    {
        if (autoMapBones)
        {
            MapMeshToParentBones(Node.Parent);
        }
    }
}
