namespace RProject;

/// <summary>Lifts the particles of its node above the panels that stand in the world.</summary>
public sealed class UpParticleUI : Component
{
    public int renderQueue = 2900;
    public int sortingOther = 5;
    public Material? mMat;

    protected override void OnStart()
    {
        mMat = Node.Require<Renderer>().OwnMaterial();
        mMat.RenderQueue = renderQueue;
        Node.Require<ParticleSystem>().SortingOrder = sortingOther;
    }

    protected override void OnDestroy() => mMat = null;
}
