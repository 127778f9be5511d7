namespace Ashvale.Content.Screens;

/// <summary>The colours and type sizes of every screen: bone-white on dark worn metal, with one warm accent.</summary>
public static class Theme
{
    public const float TitleSize = 34;
    public const float ButtonSize = 22;
    public const float BodySize = 21;
    public const float SmallSize = 17;

    /// <summary>The gap between anything and the edge of the screen.</summary>
    public const float Margin = 16;

    public static readonly Colour Bone = Colour.Hex(0xEDE6D2);
    public static readonly Colour Muted = Colour.Hex(0xA39E90);
    public static readonly Colour Accent = Colour.Hex(0xF2A63C);
    public static readonly Colour Danger = Colour.Hex(0xE0523C);
    public static readonly Colour Good = Colour.Hex(0x9BD46A);
    public static readonly Colour Ink = Colour.Hex(0x0A0C0E);
    public static readonly Colour Shadow = Ink.WithAlpha(0.75f);
    public static readonly Colour Scrim = Ink.WithAlpha(0.66f);
}
