namespace RProject;

/// <summary>Keeps the top bar turned to the camera, and is how the map finds it.</summary>
public class BasePanelController : Component
{
    public BasePanelView view = null!;

    protected override void OnUpdate()
    {
        if (Camera.Main is { } camera)
        {
            view.Node.Forward = (Node.Position - camera.Node.Position).Flat().Normalized();
        }
    }
}
