namespace RProject;

// An order that a kind does not know does nothing.
public abstract partial class ZombieStateManager
{
    /// <summary>Called at the end of every binding, to write the starting variables.</summary>
    public abstract void InitCurrentLayer();

    public abstract void OnStateChanged(AnimationInfo previous, AnimationInfo current);

    public abstract void SetMoveSpeed(float moveSpeed);

    public abstract void Idle();

    public abstract void Move();

    public abstract void Attack(AnimAttackType atType);

    public abstract void BeHit(ZombiePart beHitPart, AnimSkill beHitSkill, bool isExplode);

    public abstract void Dead(ZombiePart beDeadPart, AnimSkill beHitSkill, AnimStrength beHitStrength);

    public virtual void ChangeStateManager<T>()
        where T : ZombieStateManager, new() => zombie.ChangeStateManager<T>();

    public virtual void Appear(AnimAppearType apType) => animManager?.InitAppearState(apType);

    // Orders that only some kinds carry out: a kind without the movement ignores them.
    public virtual void Throw(AnimAttackType atType)
    {
    }

    public virtual void Buff(AnimAttackType atType)
    {
    }

    public virtual void Howl()
    {
    }

    public virtual void WaitingToAttack()
    {
    }

    public virtual void HowlBack()
    {
    }

    public virtual void Run()
    {
    }

    public virtual void Increase()
    {
    }

    public virtual void PowHit()
    {
    }

    public virtual void MoveBack()
    {
    }

    public virtual void ResetRoute()
    {
    }

    public virtual void PowFail()
    {
    }

    public virtual void SetMoveType()
    {
    }

    public virtual void Jump()
    {
    }

    public virtual void ClimbUp()
    {
    }

    public virtual void ClimbDown()
    {
    }
}
