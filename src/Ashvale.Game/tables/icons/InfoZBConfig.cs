namespace RProject;

/// <summary>The description of a zombie kind with its gear.</summary>
public sealed class InfoZBConfig
{
    public byte TypeZombie;
    [WhenEmpty(0)] public byte HaveHat;
    [WhenEmpty(0)] public byte HaveShield;
    public short IdString;
    public string des = "";
    [Computed] public string keyFind = "";
}
