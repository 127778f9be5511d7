namespace RProject;

/// <summary>A bolt on the sound-breaker gun and its two ends.</summary>
[Copied]
public sealed class EfForSoundBreakerGun
{
    public Node mainLightingObj = null!;
    public Node StartPos = null!;
    public Node EndPos = null!;
}
