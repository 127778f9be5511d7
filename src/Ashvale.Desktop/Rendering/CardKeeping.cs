namespace Ashvale.Desktop.Rendering;

/// <summary>How long a mesh or texture stays on the card after it was last drawn or sent ahead.</summary>
internal static class CardKeeping
{
    /// <summary>About three minutes of frames.</summary>
    public const int FramesKept = 3 * 60 * 60;

    /// <summary>
    /// Small meshes made at run time are quick to send again, and the interface makes new ones all the time.
    /// </summary>
    public const int FramesKeptIfSmall = 120;

    public const int SmallMeshVertices = 256;

    /// <summary>
    /// The last frame at which it is still kept, whether drawn again or not. What was baked stays until a load lets
    /// go of it: sending it again reads it back from the disk on the drawing thread, in the midst of a fight, and for
    /// a part computed from a bake, all of the bake that it is computed from.
    /// </summary>
    /// <param name="vertexCount">For a mesh, how many vertices it has; for a texture, null.</param>
    public static long KeptUntil(long frame, bool isBaked, int? vertexCount) =>
        isBaked ? long.MaxValue : frame + (vertexCount < SmallMeshVertices ? FramesKeptIfSmall : FramesKept);
}
