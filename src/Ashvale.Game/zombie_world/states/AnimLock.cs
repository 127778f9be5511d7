namespace RProject;

/// <summary>Movements under way, during which a zombie refuses some orders.</summary>
[Flags]
public enum AnimLock
{
    None = 0,
    BeHitting = 1,
    BeingDead = 2,
    Attacking = 4,
    ChangingState = 8,
    Disappear = 16,
    Appear = 32,
    Jumping = 64,
    Howl = Appear | Jumping,
    HowlBack = Disappear | Appear | Jumping,
    All = 127,
}
