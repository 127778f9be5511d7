namespace RProject;

/// <summary>The shares of weak, normal and strong zombies in one mode.</summary>
public sealed class RateGroupZombie
{
    public int modeId;
    public string modeName = "";
    public int weakZombie;
    public int normalZombie;
    public int strongZombie;
}
