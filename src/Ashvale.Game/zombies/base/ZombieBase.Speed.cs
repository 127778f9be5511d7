/*
 * Keeps walking speed and clip speed in step while a zombie is slowed or frozen. Both effects work
 * through SetAnimationSpeed, and beingSlow and beingFrozen guard each other: ending one restores
 * full speed only if the other is not active. Freezing an already slowed zombie leaves its pace as
 * it is.
 */
namespace RProject;

public abstract partial class ZombieBase
{
    protected const float FrozenSpeed = 0.01f;

    private const float CrawlingSpeed = 0.3f;

    public float originalSpeed;
    public bool isAnimPause;
    public bool beingSlow;
    public bool beingFrozen;

    public float moveSpeed { get; set; }

    public void SetOriginalSpeed(float speed) => originalSpeed = speed;

    public bool IsSafeToChangeState() => !beingFrozen && !beingSlow;

    public virtual void SetMoveSpeed(float newSpeed)
    {
        if (!IsInitialized())
        {
            return;
        }

        moveSpeed = newSpeed;
        stateManager?.SetMoveSpeed(newSpeed);
    }

    public void SetAnimationSpeed(float animSp)
    {
        if (stateManager is null)
        {
            return;
        }

        // Always scaled from originalSpeed, so repeated slowdowns do not compound: 2 at 0.5 gives
        // 1 each time. The field is set here because SetMoveSpeed ignores an uninitialised zombie.
        moveSpeed = originalSpeed * animSp;
        SetMoveSpeed(moveSpeed);
        stateManager.SetAnimationSpeed(animSp);
    }

    public virtual void SetSlowMotion(float animSp)
    {
        beingSlow = true;
        SetAnimationSpeed(animSp);
        if (isDestroying)
        {
            StartRemoval(timeDestroying + Gameplay.instance.timePow);
        }
    }

    public virtual void ResumeSlowMotion()
    {
        if (!beingFrozen)
        {
            SetAnimationSpeed(1);
        }

        beingSlow = false;
    }

    public virtual void FreezeZombie()
    {
        if (!beingSlow)
        {
            SetAnimationSpeed(FrozenSpeed);
        }

        beingFrozen = true;
        ShowFrost();
    }

    public virtual void UnfreezeZombie()
    {
        beingFrozen = false;
        ShowFrost();
        if (!beingSlow)
        {
            SetAnimationSpeed(1);
        }
    }

    /// <summary>
    /// Leaves originalSpeed alone, so a later SetAnimationSpeed(1) undoes it.
    /// </summary>
    public virtual void SlowDown() => SetMoveSpeed(originalSpeed * CrawlingSpeed);
}
