namespace RProject;

/// <summary>Keeps its node upright and turned to the viewer.</summary>
public class VRFaceToCam : Component
{
    /// <summary>Whether the hint that it carries marks a gun to collect, which outlasts any dialogue.</summary>
    public bool hintOfNewGun;

    protected override void OnUpdate()
    {
        if (Camera.Main is { } camera)
        {
            RUtil.FaceObjectTo(Node, camera.Node);
        }
    }
}
