namespace RProject;

/// <summary>The death sequence of a boss, who vanishes as the first effect bursts out.</summary>
public sealed class SC_EF_LoadEF_01 : EffectSequence
{
    private const float VanishedScale = 0.0001f;

    protected override void BeforeFirstEffect() => Node.LocalScale = new Vector3(VanishedScale);
}
