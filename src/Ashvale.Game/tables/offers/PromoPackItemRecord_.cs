namespace RProject;

/// <summary>One item of a pack in the older promotion tables.</summary>
public sealed class PromoPackItemRecord_ : PackItemRow
{
    [WhenEmpty(0)] public int exDepth;
    public string labelDes = "";
    public float desPosX;
    public float desPosY;
    public string desColor = "";
    public int desSize;
    public float desArrowPosX;
    public float desArrowPosY;
}
