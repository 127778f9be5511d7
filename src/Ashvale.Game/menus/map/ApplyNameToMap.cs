namespace RProject;

/// <summary>A scene-building tool that names each child of one node after the nearest child of another.</summary>
public class ApplyNameToMap : Component
{
    public Node from = null!;
    public Node to = null!;
    public bool apply;

    protected override void OnUpdate()
    {
        if (apply)
        {
            from.Children.ForEach(Rename);
            apply = false;
        }
    }

    private void Rename(Node part) =>
        part.Name = to.Children.MinBy(other => Vector3.Distance(other.Position, part.Position))?.Name ?? part.Name;
}
