namespace RProject;

/// <summary>A broad walker that the others make way for.</summary>
public sealed class ZombiePoliceman : ZombieWalk
{
    public override ZombieModel ZOMBIE_TYPE => ZombieModel.Policeman;

    public override float AGENT_RADIUS => 0.5f;

    public override int AGENT_PRIORITY => 30;
}
