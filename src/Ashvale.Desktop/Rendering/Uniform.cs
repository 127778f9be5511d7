namespace Ashvale.Desktop.Rendering;

/// <summary>The values that shaders take. Each is declared in the shaders with a "u" before its name.</summary>
internal enum Uniform
{
    WorldToClip,
    LocalToWorld,
    Bones,
    Eye,
    Viewport,
    Tone,
    Fog,
    FogColour,
    Tint,
    Emission,
    TextureTransform,
    Blend,
    SecondTexture,
    Lighting,
    Surface,
    Dye,
    SecondDye,
    SkinTone,
    Dissolve,
    EdgeColour,
    Flashes,
    FlashCount,
    Glints,
    Sky,
    Blur,
}
