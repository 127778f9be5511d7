/*
 * Holds a window size and builds the command-line option that reads one. The option's parser and
 * its error text share the same limits, and ToString writes the form that Parse reads.
 */
using System.CommandLine;
using System.Globalization;

namespace Ashvale.Desktop;

/// <summary>A width and a height in pixels, written as 1280x720.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    private const int MaxSide = 8192;

    public static WindowSize Default => new(Screen.DefaultWidth, Screen.DefaultHeight);

    public static WindowSize Smallest => new(320, 240);

    public static Option<WindowSize> CreateOption(string description) => new("--size")
    {
        Description = description,
        HelpName = "WIDTHxHEIGHT",
        DefaultValueFactory = _ => Default,
        CustomParser = result =>
        {
            string text = result.Tokens[0].Value;
            if (Parse(text) is { } size)
            {
                return size;
            }

            // The added error is what rejects the text; Default is returned only because the
            // parser must return a size.
            result.AddError($"'{text}' is not a size such as {Default}, from {Smallest} to {MaxSide}x{MaxSide}.");
            return Default;
        },
    };

    public override string ToString() => $"{Width}x{Height}";

    /// <summary>
    /// Needs exactly two whole numbers around one x of either case: 320x240 passes, while 8193x720,
    /// 640 and 1x2x3 all give null.
    /// </summary>
    private static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var first, var second]
        && int.TryParse(first, CultureInfo.InvariantCulture, out int width)
        && int.TryParse(second, CultureInfo.InvariantCulture, out int height)
        && width >= Smallest.Width && height >= Smallest.Height && Math.Max(width, height) <= MaxSide
            ? new WindowSize(width, height)
            : null;
}
