using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Ashvale.Desktop;

/// <summary>
/// Linux's sound layer, which the sound library loads and which prints every error of its own to the terminal: on a
/// machine without a sound card, dozens of lines at each start. Its errors are handed to <see cref="SoundMessages"/>.
/// </summary>
internal static unsafe class SoundLayer
{
    private const string Library = "libasound.so.2";

    private static bool quieted;

    /// <summary>Sends the layer's errors to the log. Where there is no such layer, nothing needs doing.</summary>
    public static void Quiet()
    {
        if (quieted || !OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out nint library)
            || !NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
        {
            return;
        }

        ((delegate* unmanaged<nint, int>)setHandler)((nint)(delegate* unmanaged[Cdecl]<
            sbyte*, int, sbyte*, int, sbyte*, nint, nint, nint, nint, void>)&Report);
        quieted = true;
    }

    /// <summary>Writes a message as printf would, for the conversions that the layer uses.</summary>
    internal static string Format(string format, ReadOnlySpan<nint> arguments, Func<nint, string> text)
    {
        var written = new StringBuilder(format.Length + 32);
        int next = 0;
        for (int i = 0; i < format.Length; i++)
        {
            if (format[i] != '%' || i + 1 == format.Length)
            {
                written.Append(format[i]);
                continue;
            }

            int start = i++;
            while (i < format.Length && "-+ #0123456789.lhzjt".Contains(format[i]))
            {
                i++;
            }

            char conversion = i < format.Length ? format[i] : '\0';
            if (conversion == '%')
            {
                written.Append('%');
            }
            else if (next >= arguments.Length || !"sdiuxXcp".Contains(conversion))
            {
                // Beyond what can be read, the rest is given as it stands.
                return written.Append(format.AsSpan(start)).ToString();
            }
            else
            {
                written.Append(Converted(conversion, format.AsSpan(start, i - start).Contains('l'), arguments[next++],
                    text));
            }
        }

        return written.ToString();
    }

    private static string Converted(char conversion, bool wide, nint argument, Func<nint, string> text) =>
        conversion switch
        {
            's' => argument == 0 ? "(null)" : text(argument),
            'd' or 'i' => (wide ? (long)argument : (int)argument).ToString(),
            'u' => (wide ? (ulong)argument : (uint)argument).ToString(),
            'x' => (wide ? (ulong)argument : (uint)argument).ToString("x"),
            'X' => (wide ? (ulong)argument : (uint)argument).ToString("X"),
            'c' => ((char)(byte)argument).ToString(),
            _ => $"0x{(ulong)argument:x}",
        };

    private static string Text(nint pointer) => Marshal.PtrToStringUTF8(pointer) ?? "";

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Report(
        sbyte* file, int line, sbyte* function, int error, sbyte* format, nint first, nint second, nint third,
        nint fourth)
    {
        // The handler is called as printf is, with a format and its arguments. On the 64-bit systems that the game
        // runs on, such arguments lie where a plain function finds its further whole-word parameters.
        ReadOnlySpan<nint> arguments = [first, second, third, fourth];
        string message = Format(Text((nint)format), arguments, Text);
        string cause = error != 0 ? $" ({Marshal.GetPInvokeErrorMessage(Math.Abs(error))})" : "";
        SoundMessages.Add($"Sound layer, {Text((nint)file)}:{line} {Text((nint)function)}: {message}{cause}");
    }
}
