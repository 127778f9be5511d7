namespace Ashvale.Engine;

/// <summary>The ears: positional sounds are heard from the node of the listener that was enabled last.</summary>
public sealed class SoundListener : Component
{
    private static readonly List<SoundListener> Running = [];

    static SoundListener() => World.OnReset(Running.Clear);

    /// <summary>Where a world point lies as the listener faces; without a listener, the point itself.</summary>
    internal static Vector3 Locate(Vector3 point) =>
        Running is [.., var listener] ? listener.Node.DirectionToLocal(point - listener.Node.Position) : point;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
