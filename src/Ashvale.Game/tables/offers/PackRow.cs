/*
 * Holds the columns shared by the pack tables. PackTable finds a row by index, gathers rows by
 * promoType and leads from purchaseId back to index.
 */
namespace RProject;

/// <summary>One pack: its store product, its price and the layout of its card.</summary>
public abstract class PackRow
{
    /// <summary>
    /// Rows of one type that repeat an index count as a single pack in GetNumOfPack.
    /// </summary>
    public byte index;
    public byte promoType;
    public float posX;
    public float posY;
    public int sizeX;
    public int sizeY;
    /// <summary>
    /// The first row with a given value wins in GetPackIndexByPurchaseID.
    /// </summary>
    public byte purchaseId;
    public string name = "";
    public int balanceUserType;
    public float price;
    public string fakePrice = "";
    public float fPosX;
    public float fPosY;
    public string fColor = "";
    public int fSize;
    public bool hasArrow;
    public float aPosX;
    public float aPosY;
    public float aScale;
    public string label1 = "";
    public float posX1;
    public float posY1;
    public string color1 = "";
    public int size1;
    public string label2 = "";
    public float posX2;
    public float posY2;
    public string color2 = "";
    public int size2;
}
