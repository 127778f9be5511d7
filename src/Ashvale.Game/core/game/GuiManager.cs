namespace RProject;

/// <summary>Holds the fonts for the game's scripts.</summary>
public class GuiManager : SingletonMono<GuiManager>
{
    public Font? trueTypFont;
    public Font? trueTypFontNonLatinh;
    public Font? trueTypFontThai;
}
