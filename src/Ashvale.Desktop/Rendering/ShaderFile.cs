namespace Ashvale.Desktop.Rendering;

/// <summary>The embedded shader sources, each under its name in lower case.</summary>
internal enum ShaderFile
{
    Common,
    Lit,
    Scenery,
    Unlit,
    Sky,
    Post,
}
