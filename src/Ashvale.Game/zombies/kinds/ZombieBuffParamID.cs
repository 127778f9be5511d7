namespace RProject;

/// <summary>The rows of the zombie buff parameter table.</summary>
public enum ZombieBuffParamID
{
    AttackDistance = 1,
    Cooldown = 2,
    SpeedUp = 3,
    TimeEffective = 4,
}
