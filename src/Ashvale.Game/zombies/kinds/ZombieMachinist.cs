namespace RProject;

/// <summary>A walker in overalls.</summary>
public sealed class ZombieMachinist : ZombieWalk
{
    public override ZombieModel ZOMBIE_TYPE => ZombieModel.Machinist;
}
