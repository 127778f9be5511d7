namespace RProject;

/// <summary>The look of a control that cannot be used just now.</summary>
internal static class Dimming
{
    public const float Alpha = 0.5f;

    /// <summary>The red of a caption that says why a control is idle: light enough to read on a dark plate.</summary>
    public static readonly Colour Warning = Colour.Hex(0xFF5A4C);

    /// <summary>
    /// Dims or undims every text and picture below a node, and keeps their colours. A warning that says why the
    /// control is idle keeps its full strength, for dimmed it could not be read.
    /// </summary>
    public static void Apply(Node control, bool isUsable, Label? warning = null)
    {
        foreach (Graphic graphic in control.GetAllInChildren<Graphic>(includeInactive: true))
        {
            graphic.Alpha = isUsable || graphic == warning ? 1 : Alpha;
        }
    }
}
