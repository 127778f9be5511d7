/*
 * Collects stateless helpers for country checks, colours, text parsing, arrays, tweener sequences,
 * cameras and meshes. The parsing helpers take settings-like text and use the invariant culture
 * for numbers, so the machine's locale does not change the result. The country checks read the
 * game state object, which must already exist.
 */
using System.Collections;
using System.Globalization;

namespace KFramework;

/// <summary>The framework's small functions on texts, colours, arrays and nodes.</summary>
public static partial class Utils
{
    /// <summary>The game runs in a window of its own, never in a web page.</summary>
    public static bool IsWebPlayer => false;

    public static bool is_JP_KR() => RSystem.instance.countryAutoDetect is "JP" or "KR";

    public static bool isThailand() => RSystem.instance.countryAutoDetect == "TH";

    /// <summary>
    /// Index 0 of the array is the leftmost character.
    /// </summary>
    public static string BitFieldDisplay(BitArray array, bool fullDisplay = false) =>
        string.Concat(array.Cast<bool>().Select(bit => bit ? '1' : '0'));

    public static bool ColorEqual(Colour colorA, Colour colorB) => colorA == colorB;

    public static Colour ColorFromBytes(byte r, byte g, byte b, byte a) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>
    /// The bytes are alpha, red, green, blue from the top: 0x80FF0000 is red at about half opacity.
    /// A colour written with only six hex digits has alpha 0. The byte casts drop the sign bits
    /// that the shift brings in.
    /// </summary>
    public static Colour ColorFromInt(int color) =>
        ColorFromBytes((byte)(color >> 16), (byte)(color >> 8), (byte)color, (byte)(color >> 24));

    /// <summary>
    /// Accepts "1" or "true" in any case, with spaces around it; null and other texts give false.
    /// </summary>
    public static bool ParseAsBool(string? value) =>
        value?.Trim() == "1" || (bool.TryParse(value, out bool parsed) && parsed);

    /// <summary>
    /// Empty text gives null, even for a string type, and an unsupported type gives null with a
    /// warning. Malformed numbers and unknown enum names throw.
    /// </summary>
    public static object? ParseStringToValue(Type type, string? val)
    {
        if (string.IsNullOrEmpty(val))
        {
            return null;
        }

        // This must come before the switch, because an enum's type code is that of its underlying
        // integer.
        if (type.IsEnum)
        {
            return Enum.Parse(type, val);
        }

        switch (Type.GetTypeCode(type))
        {
            case TypeCode.Single:
                return float.Parse(val, CultureInfo.InvariantCulture);
            case TypeCode.Int32:
                return int.Parse(val, CultureInfo.InvariantCulture);
            case TypeCode.Boolean:
                return ParseAsBool(val);
            case TypeCode.String:
                return val;
            default:
                CDebug.LogWarning($"A text cannot be parsed as {type.Name}");
                return null;
        }
    }

    /// <summary>
    /// Line breaks of any style become a backslash and an n, and one is added after the last line
    /// too.
    /// </summary>
    public static string EscapeTextForJavascript(string text)
    {
        using var reader = new StringReader(text);
        string escaped = "";
        while (reader.ReadLine() is { } line)
        {
            escaped += line + "\\n";
        }

        return escaped;
    }

    // These three reach a browser, and there is none outside a web player.
    /// <summary>There is no browser to download with.</summary>
    public static void DownloadText(string fileName, string text)
    {
    }

    /// <summary>There is no browser to download with.</summary>
    public static void DownloadImagePNG(string fileName, byte[] image)
    {
    }

    /// <summary>There is no browser to open.</summary>
    public static void OpenBrowserPopup(string url)
    {
    }

    /// <summary>
    /// Returns a new array and leaves the given one unchanged, so the caller must store the result.
    /// </summary>
    public static T[] AppendArray<T>(T[]? array, T element) => [.. array ?? [], element];

    public static bool IsArrayTheSameIgnoreOrder<TType>(TType[]? left, TType[]? right, Func<TType, TType, bool> compare)
    {
        // Two nulls count as the same, a null and an array do not.
        if (left is null || right is null)
        {
            return left == right;
        }

        return left.Length == right.Length && left.All(one => right.Any(other => compare(one, other)));
    }

    /// <summary>Restarts a tweener after a delay; returns the delay for the next one of a sequence.</summary>
    public static float UpdateTweenerDelay(Tweener tweent, float currentdelay, float delayoffset, bool updatedelay)
    {
        // An inactive tweener is skipped and takes no time in the sequence.
        if (!tweent.Node.ActiveSelf)
        {
            return currentdelay;
        }

        tweent.Delay = currentdelay;
        tweent.ResetToBeginning();
        tweent.PlayForward();
        // With a duration of 0.5, a delay of 1 and an offset of 0.1, the next tweener starts at
        // 1.6.
        return updatedelay ? tweent.Duration + currentdelay + delayoffset : currentdelay;
    }

    /// <summary>
    /// The culling mask has one bit per layer, so layer 3 is tested with the value 8.
    /// </summary>
    public static Camera? FindCameraForLayer(int layer) =>
        FindObjectsOfType<Camera>().FirstOrDefault(camera => (camera.CullingMask & (1 << layer)) != 0);

    public static Mesh? CloneMesh(Mesh? mesh) => mesh is null ? null : new Mesh(Copy(mesh.Data)) { Name = mesh.Name };

    /// <summary>
    /// Submeshes is an array of arrays, so the inner arrays are copied as well; otherwise both
    /// meshes would share their triangles.
    /// </summary>
    private static MeshData Copy(MeshData data) => new()
    {
        Positions = [.. data.Positions],
        Normals = [.. data.Normals],
        Tangents = [.. data.Tangents],
        Uv = [.. data.Uv],
        Uv2 = [.. data.Uv2],
        Colours = [.. data.Colours],
        BoneWeights = [.. data.BoneWeights],
        BindPoses = [.. data.BindPoses],
        Submeshes = Array.ConvertAll(data.Submeshes, triangles => triangles.ToArray()),
    };
}
