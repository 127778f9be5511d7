namespace RProject;

/// <summary>A zombie that an ability reached, and how far it was from the strike.</summary>
public sealed class ZombieSkillAffect(float distance, ZombieBase zombie)
{
    public float distance = distance;
    public ZombieBase zombie = zombie;
}
