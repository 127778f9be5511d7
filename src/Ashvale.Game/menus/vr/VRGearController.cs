namespace RProject;

/// <summary>Keeps its node across scene loads.</summary>
public class VRGearController : Component
{
    protected override void OnStart() => Node.KeepAcrossScenes();
}
