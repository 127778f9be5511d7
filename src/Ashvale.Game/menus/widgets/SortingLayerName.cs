namespace RProject;

/// <summary>Moves its node's renderer to another sorting layer, and back.</summary>
public class SortingLayerName : Component
{
    public string _Name = "";

    private string? lastSort;

    public void Init()
    {
        if (lastSort is null && Node.Get<Renderer>() is { } renderer)
        {
            lastSort = renderer.SortingLayer;
            renderer.SortingLayer = _Name;
        }
    }

    public void SetLastSort() => Node.Get<Renderer>()?.SortingLayer = lastSort ?? "";
}
