namespace RProject;

/// <summary>Blurs the picture of the camera on its node away from the centre, while it is enabled.</summary>
public sealed class KR_IE_RadialBlurFilter : Component
{
    public float SampleDist = 1;
    public float SampleStrength = 2.2f;

    private readonly Material material = new();

    protected override void OnCreate() => material.UseShader("IE/RadialBlurFilter");

    protected override void OnEnable() => Node.Require<Camera>().Post = material;

    protected override void OnDisable() => Node.Get<Camera>()?.Post = null;

    protected override void OnLateUpdate()
    {
        material.Set(MaterialNames.BlurDistance, SampleDist);
        material.Set(MaterialNames.BlurStrength, SampleStrength);
    }
}
