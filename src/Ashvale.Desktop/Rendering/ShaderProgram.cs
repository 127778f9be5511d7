/*
 * Builds one shader program from embedded GLSL and sends values to its uniforms. The constructor
 * joins the common source to the chosen file, puts the defines in front, compiles both stages and
 * looks up each uniform's location once. After that, Use must come before Set, since a uniform's
 * value goes to whichever program is bound.
 */
using Raylib_cs;

namespace Ashvale.Desktop.Rendering;

/// <summary>One compiled variant of a shader. Values can be set while it is in use.</summary>
internal sealed unsafe class ShaderProgram
{
    private static readonly Uniform[] Uniforms = Enum.GetValues<Uniform>();

    private readonly uint id;
    private readonly int[] locations;
    private readonly Vector4[] values = new Vector4[Uniforms.Length];

    public ShaderProgram(ShaderFile file, ShaderFeatures features)
    {
        string source = Read(ShaderFile.Common) + Read(file);
        string header = HeaderFor(features);
        // Both stages come from the same text. The vertex stage alone has VERTEX defined, so the
        // source can tell which one it is compiled for.
        using var vertex = new Utf8Buffer(header + "#define VERTEX\n" + source);
        using var fragment = new Utf8Buffer(header + source);
        id = Rlgl.LoadShaderCode(vertex.AsPointer(), fragment.AsPointer());
        // raylib falls back to its default shader when a stage fails to compile, so that id means
        // failure just as 0 does.
        if (id == 0 || id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException($"The graphics driver refused the {file} shader ({features}).");
        }

        locations = [.. Uniforms.Select(Locate)];
        Use();
        Set(Uniform.SecondTexture, 1);
    }

    public void Use() => Rlgl.EnableShader(id);

    public void Set(Uniform uniform, Vector4 value)
    {
        // Uniforms start at zero in a newly linked program, as this array does, so skipping an
        // unchanged value is right even when the first one set is zero.
        if (values[(int)uniform] != value)
        {
            values[(int)uniform] = value;
            Send(uniform, &value, ShaderUniformDataType.Vec4, 1);
        }
    }

    public void Set(Uniform uniform, int value) => Send(uniform, &value, ShaderUniformDataType.Int, 1);

    public void Set(Uniform uniform, ReadOnlySpan<Vector4> array)
    {
        fixed (Vector4* first = array)
        {
            Send(uniform, first, ShaderUniformDataType.Vec4, array.Length);
        }
    }

    public void Set(Uniform uniform, in Matrix4x4 matrix)
    {
        if (locations[(int)uniform] >= 0)
        {
            // System.Numerics keeps a translation in the last row and raylib in the last column,
            // hence the transpose.
            Rlgl.SetUniformMatrix(locations[(int)uniform], Matrix4x4.Transpose(matrix));
        }
    }

    private static string HeaderFor(ShaderFeatures features)
    {
        // None drops out because it has no bits. Skinned with Cutout, for example, defines SKINNED
        // and CUTOUT, followed by the three limits.
        IEnumerable<string> defines = Enum.GetValues<ShaderFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => feature.ToString().ToUpperInvariant())
            .Append($"MAX_BONES {MeshData.MaxBones}")
            .Append($"MAX_FLASHES {Lighting.MaxFlashes}")
            .Append($"MAX_GLINTS {Lighting.MaxGlints}");
        return "#version 330\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
    }

    private static string Read(ShaderFile file)
    {
        string name = $"{file.ToString().ToLowerInvariant()}.glsl";
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }

    private int Locate(Uniform uniform)
    {
        using var name = new Utf8Buffer($"u{uniform}");
        return Rlgl.GetLocationUniform(id, name.AsPointer());
    }

    private void Send(Uniform uniform, void* value, ShaderUniformDataType type, int count)
    {
        // The driver gives location -1 to a uniform that this variant does not use, so callers can
        // set it regardless.
        if (locations[(int)uniform] >= 0 && count > 0)
        {
            Rlgl.SetUniform(locations[(int)uniform], value, (int)type, count);
        }
    }
}
