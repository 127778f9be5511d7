namespace RProject;

/// <summary>The kinds of special damage.</summary>
public enum Skill_Type
{
    None = 0,
    Fire = 1,
    Ice = 2,
    Lightning = 3,
    FireEnvir = 4,
    FireMiniGrenade = 5,
    FireSpecal = 6,
    OnFire1 = 7,
    OnFire2 = 8,
    OnFire3 = 9,
}
