namespace Ashvale.Engine;

/// <summary>Shows the path that its node has lately taken, starting at the node.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    private readonly List<(Vector3 Position, float Time)> path = [];

    /// <summary>Seconds for which a point of the path stays.</summary>
    public float Duration { get; set; } = 0.5f;

    /// <summary>Metres that the node must move before another point is kept.</summary>
    public float Spacing { get; set; } = 0.1f;

    protected override int CornerCount => path.Count + 1;

    public void Clear() => path.Clear();

    protected override void OnEnable()
    {
        base.OnEnable();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        while (path.Count > 0 && Time.Now - path[0].Time >= Duration)
        {
            path.RemoveAt(0);
        }

        if (Duration > 0 && (path.Count == 0 || Vector3.Distance(path[^1].Position, Node.Position) >= Spacing))
        {
            path.Add((Node.Position, Time.Now));
        }
    }

    protected override Vector3 CornerAt(int index, out float along)
    {
        along = index == 0 ? 0 : Math.Min(1, (Time.Now - path[^index].Time) / Math.Max(Duration, 1e-4f));
        return index == 0 ? Node.Position : path[^index].Position;
    }
}
