/*
 * Holds the data of one map position without logic; ConfigPosition uses idPosition as the key to
 * find it.
 */
namespace RProject;

/// <summary>One position on the map.</summary>
public sealed class PositionConfig
{
    public byte idPosition;
    public byte Pos;
    public string type = "";
    public ushort idScene;
    public ushort nameIDAtPos;
    public string picAtPos = "";
    public string highlight = "";
    [WhenEmpty(0)] public float highlightPosX;
    [WhenEmpty(0)] public float highlightPosY;
}
