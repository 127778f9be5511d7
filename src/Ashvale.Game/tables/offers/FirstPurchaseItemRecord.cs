namespace RProject;

/// <summary>One item given with the first purchase.</summary>
public sealed class FirstPurchaseItemRecord
{
    public byte index;
    public string item = "";
    public string type = "";
    public string icon = "";
    public int amount;
    public float scale;
}
