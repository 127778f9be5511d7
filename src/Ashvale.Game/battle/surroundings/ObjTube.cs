namespace RProject;

/// <summary>A specimen tube that a zombie bursts out of.</summary>
public sealed class ObjTube : BreakableGlass
{
    public static int curEffectIndex;
    public static int curWaterEffectIndex;

    /// <summary>What is left once it has burst.</summary>
    public Node ShowObj = null!;

    /// <summary>Its children are the gushes of liquid, used in turn.</summary>
    public Node PoisonWaterEffect = null!;

    static ObjTube() => World.OnReset(() => curEffectIndex = curWaterEffectIndex = 0);

    public void Broken(Node zombie, float delay) => StartRoutine(BreakAfter(zombie, delay));

    public void Broken(Node zombie)
    {
        PlayBrokenEffect(zombie);
        PlaySmokeEffect();
        ShowObj.SetActive(true);
        Shatter();
    }

    public void PlayBrokenEffect(Node zombie) => PlayNext(EffectRoot, ref curEffectIndex, zombie.Rotation);

    public void PlaySmokeEffect() => PlayNext(PoisonWaterEffect, ref curWaterEffectIndex);

    private IEnumerator<Wait> BreakAfter(Node zombie, float delay)
    {
        yield return Wait.Seconds(delay);
        Broken(zombie);
    }
}
