namespace RProject;

/// <summary>The label of a headset choice that has to be made twice.</summary>
internal static class ChoiceLabel
{
    public const string Confirm = "Confirm";

    public static void Offer(Label? label, string text) => Show(label, text, RSystem.ColorIndex.OPTION_SECONDARY);

    /// <summary>Asks for confirmation if the label still shows its offer; false when it has asked already.</summary>
    public static bool AskToConfirm(Label? label, string offer)
    {
        if (label?.Text != offer)
        {
            return false;
        }

        Show(label, Confirm, RSystem.ColorIndex.CONFIRMATION);
        return true;
    }

    private static void Show(Label? label, string text, RSystem.ColorIndex colour)
    {
        label?.Text = text;
        label?.Colour = RSystem.instance.getColor(colour);
    }
}
