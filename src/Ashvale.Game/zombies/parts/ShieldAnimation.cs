namespace RProject;

/// <summary>The motions that a shield plays along with its bearer.</summary>
public enum ShieldAnimation
{
    AnimIdle,
    AnimMove,
    AnimAttack,
    AnimBehit,
    AnimDead,
}
