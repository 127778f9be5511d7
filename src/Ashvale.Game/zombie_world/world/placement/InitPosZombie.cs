namespace RProject;

/// <summary>A host for routines that place zombies, which the battle stops when it ends.</summary>
public sealed class InitPosZombie : SingletonMono<InitPosZombie>
{
    public Node[] pos = [];
}
