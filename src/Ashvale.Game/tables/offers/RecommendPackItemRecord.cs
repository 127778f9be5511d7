/*
 * Adds to the shared item columns a description label with scale, rotation and alignment, and an
 * event label.
 */
namespace RProject;

/// <summary>One item of a recommended pack.</summary>
public sealed class RecommendPackItemRecord : PackItemRow
{
    public int exDimW;
    public int exDimH;
    /// <summary>
    /// This and several des columns are declared separately in PromoPackItemRecord_, so a change to
    /// one class does not reach the other.
    /// </summary>
    [WhenEmpty(0)] public int exDepth;
    public string labelDes = "";
    public float desScale;
    public float desPosX;
    public float desPosY;
    public float desRotX;
    public float desRotY;
    public float desRotZ;
    public int desAlign;
    public string desColor = "";
    public int desSize;
    public float desArrowPosX;
    public float desArrowPosY;
    public bool hasEventLabel;
    public string eventName = "";
}
