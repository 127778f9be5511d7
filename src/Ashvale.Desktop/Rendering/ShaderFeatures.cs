namespace Ashvale.Desktop.Rendering;

/// <summary>The variants of the shaders. Each is defined in the source under its name in capitals.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Skinned = 1,
    Mapped = 2,
    Dissolve = 4,
    Cutout = 8,
    Lightmap = 16,
    Sheen = 32,
    Text = 64,
    Blur = 128,
}
