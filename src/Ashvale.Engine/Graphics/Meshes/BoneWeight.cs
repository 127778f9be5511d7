namespace Ashvale.Engine;

/// <summary>The four bones that move a vertex, and the share of each.</summary>
public readonly record struct BoneWeight(byte B0, byte B1, byte B2, byte B3, Vector4 Weights)
{
    public static BoneWeight Rigid(int bone) => new((byte)bone, 0, 0, 0, Vector4.UnitX);
}
