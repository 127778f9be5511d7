/*
 * Packs one vertex of a mesh into the layout sent to the card, putting a default in place of each
 * optional channel that the mesh lacks.
 */
namespace Ashvale.Desktop.Rendering;

/// <summary>A vertex as the graphics card reads it.</summary>
internal readonly record struct MeshVertex(ShapeVertex Shape, Vector3 Normal, Vector2 Uv2, uint Bones, Vector4 Weights)
{
    public static MeshVertex Of(MeshData mesh, int index)
    {
        // A channel the mesh lacks is an empty array, so every index falls past its end and takes
        // the fallback.
        T Read<T>(T[] channel, T fallback) => index < channel.Length ? channel[index] : fallback;

        BoneWeight skin = Read(mesh.BoneWeights, BoneWeight.Rigid(0));
        return new MeshVertex(
            new ShapeVertex(mesh.Positions[index], Read(mesh.Uv, default), Read(mesh.Colours, Colour.White)),
            Read(mesh.Normals, Vector3.UnitY),
            Read(mesh.Uv2, default),
            (uint)(skin.B0 | skin.B1 << 8 | skin.B2 << 16 | skin.B3 << 24),
            skin.Weights);
    }
}
