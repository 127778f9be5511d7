namespace RProject;

/// <summary>Gives the 3D text on its node a shared material and a place in the drawing order.</summary>
public class VRTextMesh : Component
{
    public Material? material;
    public int sortingOrder;

    private bool bRefresh;

    /// <summary>The text that owners write.</summary>
    public TextMesh textMesh => Node.Require<TextMesh>();

    public void refresh() => bRefresh = true;

    public void refresh_()
    {
        textMesh.Material = material ?? textMesh.Material;
        textMesh.SortingOrder = sortingOrder;
        bRefresh = false;
    }

    protected override void OnStart() => refresh();

    protected override void OnUpdate()
    {
        if (bRefresh)
        {
            refresh_();
        }
    }
}
