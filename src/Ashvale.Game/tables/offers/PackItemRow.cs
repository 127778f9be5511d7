/*
 * Holds the item columns shared by the pack item tables, from the amount given to the placing of
 * two labels and an extra image.
 */
namespace RProject;

/// <summary>One item of a pack and how it is drawn.</summary>
public abstract class PackItemRow
{
    public byte index;
    /// <summary>
    /// Ties the item to its pack. Several rows may share it, and PackItemTable collects them by it,
    /// whereas index is the key for a single row.
    /// </summary>
    public byte packID;
    public string item = "";
    public string type = "";
    public string icon = "";
    public int amount;
    public int totalGold;
    public float scale;
    public float posX;
    public float posY;
    public string label1 = "";
    public float posX1;
    public float posY1;
    public string color1 = "";
    public int size1;
    [WhenEmpty(0)] public int depth1;
    public string label2 = "";
    public float posX2;
    public float posY2;
    public string color2 = "";
    public int size2;
    [WhenEmpty(0)] public int depth2;
    public bool hasExclusive;
    public string exImage = "";
    public float exScale;
    public float exPosX;
    public float exPosY;
}
