namespace RProject;

/// <summary>The look of a control that cannot be used just now.</summary>
internal static class Dimming
{
    public const float Alpha = 0.5f;

    /// <summary>Dims or undims every text and picture below a node, and keeps their colours.</summary>
    public static void Apply(Node control, bool isUsable)
    {
        foreach (Graphic graphic in control.GetAllInChildren<Graphic>(includeInactive: true))
        {
            graphic.Alpha = isUsable ? 1 : Alpha;
        }
    }
}
