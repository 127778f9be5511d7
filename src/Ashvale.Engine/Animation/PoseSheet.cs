namespace Ashvale.Engine;

/// <summary>The local poses that one mixer writes for the nodes of one body, side by side in one array.</summary>
/// <remarks>
/// A crowd poses every bone of every body in every frame, but reads few of them before the next; a bone's node is
/// a large object of its own, so writing into it costs a miss of the cache for each bone once the crowd outgrows the
/// cache. The mixer writes here instead, and a node takes its row only when it is next read or written.
/// </remarks>
internal sealed class PoseSheet
{
    public Row[] Rows = [];

    /// <summary>Moves on with every mix, so that a node can tell that its row is newer than its own pose.</summary>
    public int Version;

    /// <summary>The mixer that owes this sheet its latest mix, if it put one off; a reader has it mix first.</summary>
    public PoseMixer? Owing;

    /// <summary>Whether the mix was put off only to save work: what only shows the body may read the rows.</summary>
    public bool MayShowHeld;

    [Flags]
    public enum Channels : byte
    {
        None = 0,
        Position = 1,
        Rotation = 2,
        Scale = 4,
    }

    /// <summary>One node's pose, in the channels that the mixer drives; the rotation is a unit.</summary>
    public struct Row
    {
        public Vector3 Position;
        public Quaternion Rotation;
        public Vector3 Scale;
        public Channels Driven;
    }
}
