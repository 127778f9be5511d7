namespace RProject;

/// <summary>Returns its node to the effect pool after a time, or destroys it where there is no such pool.</summary>
public sealed class DestroyThisTimed : Component
{
    public float destroyTime;

    /// <summary>Whether it leaves when the wall clock passes <see cref="timeDestroy"/>, not after a time.</summary>
    public bool outControl;
    public long timeDestroy;

    public static void RemoveAfter(Node effect, float seconds)
    {
        if (EffectPoolManager.HasPool)
        {
            EffectPoolManager.instance.DeSpawnEffByTime(effect, seconds);
        }
        else
        {
            effect.DestroyAfter(seconds);
        }
    }

    public void DeSpawn()
    {
        Node.SetParent(EffectPoolManager.instance.Node);
        EffectPoolManager.instance.DeSpawnEff(Node);
    }

    protected override void OnEnable()
    {
        if (!outControl)
        {
            RemoveAfter(Node, destroyTime);
        }
    }

    protected override void OnUpdate()
    {
        if (!outControl || RUtil.GetNumberOfMiliSecondsFromMilestone() <= timeDestroy)
        {
            return;
        }

        if (EffectPoolManager.HasPool)
        {
            DeSpawn();
        }
        else
        {
            Node.Destroy();
        }
    }
}
