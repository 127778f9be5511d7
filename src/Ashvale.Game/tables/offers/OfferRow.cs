/*
 * Holds the columns shared by the offer tables. OfferTable uses curUserType to tell whose chain a
 * row belongs to and nextPromo to move along it.
 */
namespace RProject;

/// <summary>One offer of a chain: who sees it, its titles, and for how many seconds.</summary>
public abstract class OfferRow
{
    public int id;
    /// <summary>
    /// The first row with a given value here starts that user type's chain, so row order matters.
    /// </summary>
    public int curUserType;
    public string name = "";
    public string title1 = "";
    public float posX1;
    public float posY1;
    public string color1 = "";
    public int size1;
    public string title2 = "";
    public float posX2;
    public float posY2;
    public string color2 = "";
    public int size2;
    public string title3 = "";
    public float posX3;
    public float posY3;
    public string color3 = "";
    public int size3;
    public string title4 = "";
    public float posX4;
    public float posY4;
    public string color4 = "";
    public int size4;
    /// <summary>
    /// Followed only when curUserType matches the player's type; otherwise GetNextPromoID goes back
    /// to the first offer of that type.
    /// </summary>
    public int nextPromo;
    public int userType1;
    public int userType2;
    public long lifeTime;
    public long alertTime;
    public long delayTime;
}
