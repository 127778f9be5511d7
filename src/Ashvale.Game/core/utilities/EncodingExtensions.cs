/*
 * Converts between bytes, numbers and texts in three notations. Base 36 treats the bytes as one
 * large unsigned number and divides it down, so leading zero bytes leave no trace. Base 62 works
 * on the bit string instead, taking five or six bits per digit, and FromBase62 restores the exact
 * bytes. ToBase62 and FromBase62 share the two constants for short digits and must change
 * together.
 */
using System.Text;

namespace BaseX;

/// <summary>Bytes and numbers as hexadecimal, base-36 and base-62 texts.</summary>
public static class EncodingExtensions
{
    public const string Base36CodingSpace = "0123456789abcdefghijklmnopqrstuvwxyz";
    public const string Base62CodingSpace = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz";

    // Six bits have 64 values and there are 62 digits, so the last two digits stand for five bits each.
    private const int FirstShortDigit = 60;
    /// <summary>
    /// The five bits that digit 60 stands for; digit 61 stands for the next pattern, 11111. Six-bit
    /// values from 60 up are those that begin with one of these two.
    /// </summary>
    private const int FirstShortPattern = 0b11110;

    /// <summary>An odd last digit is a byte of its own.</summary>
    public static byte[] HexaStringToByteArray(string HexString) =>
        [.. HexString.Chunk(2).Select(digits => Convert.FromHexString(new string(digits).PadLeft(2, '0'))[0])];

    public static string ByteArrayToHexaString(byte[] HexaBA) => Convert.ToHexString(HexaBA);

    public static string HexaStringToBase62(string HexString) => HexaStringToByteArray(HexString).ToBase62();

    public static string Reverse(string s) => string.Concat(Enumerable.Reverse(s));

    /// <summary>The first byte counts most; <paramref name="bigEndian"/> reverses the array first.</summary>
    public static string ToBase36(this byte[] toConvert, bool bigEndian = false)
    {
        if (bigEndian)
        {
            // Works in place, so the caller's own array stays reversed after the call.
            Array.Reverse(toConvert);
        }

        return Base36Digits(new BigInteger(toConvert, isUnsigned: true, isBigEndian: true));
    }

    public static string LongToBase36(long input)
    {
        Log.Warning($"input: {input}");
        if (input < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(input), input, "input cannot be negative");
        }

        string output = Base36Digits(input);
        Log.Warning($"output: {output}");
        return output;
    }

    /// <summary>
    /// Shifts the sum one place per digit: "1z" gives 1 * 36 + 35 = 71. Capitals are folded first
    /// because the coding space has small letters.
    /// </summary>
    public static long Base36ToLong(string input) => input.ToLowerInvariant()
        .Aggregate(0L, (number, digit) => number * Base36CodingSpace.Length + Base36CodingSpace.IndexOf(digit));

    public static string ToBase62(this byte[] original)
    {
        string bits = string.Concat(original.Select(value => Bits(value, 8)));
        var text = new StringBuilder();
        while (bits.Length >= 6)
        {
            int value = Convert.ToInt32(bits[..6], 2);
            bool isShort = value >= FirstShortDigit;
            // Byte FF starts with 111111, which is 63, so it is short: 60 + 31 - 30 = 61, the
            // digit "z". Five bits are used up and 111 is left for the last digit, giving "z7".
            text.Append(Base62CodingSpace[isShort ? FirstShortDigit + value / 2 - FirstShortPattern : value]);
            bits = bits[(isShort ? 5 : 6)..];
        }

        // Zero to five bits remain. The leading "0" lets an empty rest convert too, so a last
        // digit is written in every case and FromBase62 can rely on it.
        return text.Append(Base62CodingSpace[Convert.ToInt32("0" + bits, 2)]).ToString();
    }

    public static byte[] FromBase62(this string base62)
    {
        var bits = new StringBuilder();
        foreach ((int place, char digit) in base62.Index())
        {
            int value = Base62CodingSpace.IndexOf(digit);
            if (value < 0)
            {
                throw new FormatException($"'{digit}' is not a base-62 digit.");
            }

            // The last digit supplies just the bits missing from a whole byte. For "z7", "z" gives
            // 5 bits, -5 & 7 is 3, and "7" gives 111, which restores FF. If the bits already fill
            // whole bytes, it adds none.
            bits.Append(place == base62.Length - 1 ? Bits(value, -bits.Length & 7)
                : value >= FirstShortDigit ? Bits(FirstShortPattern + value - FirstShortDigit, 5)
                : Bits(value, 6));
        }

        return [.. bits.ToString().Chunk(8).Select(octet => Convert.ToByte(new string(octet), 2))];
    }

    /// <summary>
    /// Keeps the low bits of a value below 256, with leading zeros; a count of 0 gives an empty
    /// text.
    /// </summary>
    private static string Bits(int value, int count) => value.ToString("B8")[^count..];

    private static string Base36Digits(BigInteger number)
    {
        var text = new StringBuilder();
        // Takes the lowest digit first and inserts it in front. Zero never enters the loop and
        // gives an empty text, which Base36ToLong reads back as 0.
        for (; !number.IsZero; number /= Base36CodingSpace.Length)
        {
            text.Insert(0, Base36CodingSpace[(int)(number % Base36CodingSpace.Length)]);
        }

        return text.ToString();
    }
}
