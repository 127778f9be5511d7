namespace RProject;

/// <summary>The health of one kind of fence.</summary>
public sealed class FenceConfig
{
    public int idFence;
    public int HP;
}
