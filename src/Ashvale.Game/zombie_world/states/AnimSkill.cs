namespace RProject;

/// <summary>What, other than a bullet, a zombie reacts to or dies of.</summary>
public enum AnimSkill
{
    None,
    Fire,
    Ice,
    Lightning,
    SpecState,
    Butcher1,
    Butcher2,
    OnFire1,
    OnFire2,
    OnFire3,
}
