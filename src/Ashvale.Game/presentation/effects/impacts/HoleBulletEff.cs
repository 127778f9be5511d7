namespace RProject;

/// <summary>A bullet hole in the screen, which fades as it leaves.</summary>
public sealed class HoleBulletEff : Component
{
    private const string ShotSound = "Sound/GunSounds/Guns_AK47_Shoot_0001";
    private const float DepthInFront = 2.3f;

    public Picture hole1 = null!;

    /// <summary>
    /// Makes this a trigger, which shows a pooled hole at its own place some time after it is enabled.
    /// </summary>
    public bool autoShow;
    public float delay;
    public float alive;
    public float radius;

    public void ShowMe(Vector3 pos, float r, float destroyTime)
    {
        (float sin, float cos) = MathF.SinCos(Dice.Range(0f, MathF.Tau));
        Node.Position = pos + new Vector3(r * sin, r * cos, -DepthInFront);
        SoundManager.instance.PlayAudio2D(ShotSound);
        DestroyThisTimed.RemoveAfter(Node, destroyTime);
        hole1.Size = hole1.Sprite?.Rect.Size ?? hole1.Size;
        hole1.Node.LocalEuler = new Vector3(0, 0, Dice.Range(0, 361));
        foreach (Tweener tweener in Node.GetAllInChildren<Tweener>())
        {
            tweener.Delay = destroyTime - tweener.Duration;
            tweener.ResetToBeginning();
            tweener.PlayForward();
        }
    }

    public void ShowMeAuto(Vector3 pos, float r, float destroyTime) =>
        EffectPoolManager.instance.ShowHoldBullet(pos, r, destroyTime, 0f);

    public void ReAddParent() => Node.SetParent(EffectPoolManager.instance.Node);

    protected override void OnEnable()
    {
        if (autoShow)
        {
            StartRoutine(ShowAfterDelay());
        }
    }

    private IEnumerator<Wait> ShowAfterDelay()
    {
        yield return Wait.Seconds(delay);
        ShowMeAuto(Node.Position, radius, alive);
    }
}
