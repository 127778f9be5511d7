using System.Globalization;

namespace RProject;

/// <summary>Reads the colours of the skin table: red, green, blue and alpha from 0 to 255, joined by colons.</summary>
public static class ColourText
{
    /// <summary>Null for a text that carries no colour.</summary>
    public static Colour? Parse(string? text)
    {
        string[] parts = (text ?? "").Split(':');
        Span<float> channels = stackalloc float[4];
        if (parts.Length != channels.Length)
        {
            return null;
        }

        for (int i = 0; i < channels.Length; i++)
        {
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out channels[i]))
            {
                return null;
            }
        }

        return Colour.From(new Vector4(channels) / 255);
    }
}
