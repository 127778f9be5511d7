using System.Buffers.Binary;
using System.Globalization;

namespace RProject;

/// <summary>An integer kept twice under random masks, so that an edit of its memory or text is noticed.</summary>
public sealed class ProtectedInt
{
    private const int StateBytes = 16;

    private int maskA;
    private int maskB;
    private int copyA;
    private int copyB;

    public ProtectedInt(int realValue = 0)
    {
        maskA = Random.Shared.Next(1, int.MaxValue);
        maskB = Random.Shared.Next(1, int.MaxValue);
        storedValue = realValue;
    }

    public ProtectedInt(ProtectedInt otherValue)
        : this(otherValue.storedValue)
    {
    }

    // The second copy is inverted, so that a state of all zeroes fails the check.
    public bool IsIntact => (copyA ^ maskA) == ~(copyB ^ maskB);

    /// <exception cref="InvalidEncryptException">The copies disagree.</exception>
    public int storedValue
    {
        get => IsIntact ? copyA ^ maskA : throw new InvalidEncryptException();
        set
        {
            copyA = value ^ maskA;
            copyB = ~value ^ maskB;
        }
    }

    public static implicit operator int(ProtectedInt value) => value.storedValue;

    public static implicit operator ProtectedInt(int value) => new(value);

    public static bool operator ==(ProtectedInt left, int right) => left.storedValue == right;

    public static bool operator !=(ProtectedInt left, int right) => left.storedValue != right;

    public static bool operator <(ProtectedInt left, int right) => left.storedValue < right;

    public static bool operator >(ProtectedInt left, int right) => left.storedValue > right;

    public static bool operator <=(ProtectedInt left, int right) => left.storedValue <= right;

    public static bool operator >=(ProtectedInt left, int right) => left.storedValue >= right;

    /// <summary>The state in a stored text, unchecked; a text that is too short gives one that fails.</summary>
    public static ProtectedInt Parse(string base64)
    {
        byte[] decoded = Convert.FromBase64String(base64);
        byte[] state = decoded.Length < StateBytes ? new byte[StateBytes] : decoded;
        return new ProtectedInt { maskA = Word(0), maskB = Word(1), copyA = Word(2), copyB = Word(3) };

        int Word(int index) => BinaryPrimitives.ReadInt32LittleEndian(state.AsSpan(index * sizeof(int)));
    }

    public override bool Equals(object? value) => value switch
    {
        ProtectedInt other => storedValue == other.storedValue,
        int plain => storedValue == plain,
        _ => false,
    };

    public override int GetHashCode() => storedValue;

    public string ToEncodedString() => storedValue.ToString(CultureInfo.InvariantCulture);

    /// <summary>The stored form: the four words, little-endian, as Base64.</summary>
    public override string ToString()
    {
        Span<byte> state = stackalloc byte[StateBytes];
        ReadOnlySpan<int> words = [maskA, maskB, copyA, copyB];
        for (int i = 0; i < words.Length; i++)
        {
            BinaryPrimitives.WriteInt32LittleEndian(state[(i * sizeof(int))..], words[i]);
        }

        return Convert.ToBase64String(state);
    }
}
