namespace Ashvale.Engine;

/// <summary>Walks its node over the scene's surface to a destination, round walls and other discs.</summary>
public sealed partial class NavigationAgent : NavigationDisc
{
    private readonly List<Foothold> path = new(16);
    private WalkableSurface? surface;
    private Foothold? standing;
    private Foothold goal;
    private Vector3 placedAt;
    private Vector2 velocity;
    private bool stopped;
    private bool arrived;

    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 8;

    /// <summary>Degrees per second by which the node turns to face its way.</summary>
    public float AngularSpeed { get; set; } = 120;

    /// <summary>Lower is more important: walking agents with a higher number make way for this one.</summary>
    public int Priority { get; set; } = 50;

    /// <summary>Whether the agent slows down as it nears its destination.</summary>
    public bool AutoBraking { get; set; } = true;

    public bool HasPath => path.Count > 0;

    /// <summary>
    /// Whether it has come to the end of the path last planned: at the destination, or as near as the discs that stand
    /// round the destination let it come.
    /// </summary>
    public bool HasArrived => arrived;

    public bool IsStopped => stopped;

    public Vector3 Velocity
    {
        get => Planar.Raised(velocity, 0);
        set => velocity = IsRunning ? Planar.Of(value) : Vector2.Zero;
    }

    /// <summary>Plans a path to the walkable point nearest a position. False when disabled or without ground.</summary>
    public bool SetDestination(Vector3 position)
    {
        arrived = false;
        if (!IsRunning || !KeepOnSurface() || surface?.Nearest(position) is not { } nearest)
        {
            return false;
        }

        goal = nearest;
        Plan();
        WatchProgressAfresh();
        return true;
    }

    /// <summary>Halts the agent but keeps its path.</summary>
    public void Stop() => stopped = IsRunning;

    public void Resume() => stopped = false;

    internal override Crowd.Member Describe()
    {
        KeepOnSurface();
        return AsMember();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        stopped = false;
        standing = null;
        KeepOnSurface();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        DropPath();
    }

    private Crowd.Member AsMember() =>
        new(Node, placedAt, velocity, Radius, Height, IsWalking ? Priority : StandingPriority, GivesWay: IsWalking);

    /// <summary>Follows a node that someone else has moved, and a change of surface.</summary>
    private bool KeepOnSurface()
    {
        if (surface != Navigation.Surface)
        {
            surface = Navigation.Surface;
            standing = null;
            DropPath();
        }

        if (standing.HasValue && Vector3.DistanceSquared(Node.Position, placedAt) < 1e-8f)
        {
            return true;
        }

        if (surface?.Nearest(Node.Position) is not { } nearest)
        {
            return false;
        }

        Place(nearest);
        if (HasPath)
        {
            Plan();
        }

        return true;
    }

    private void Place(Foothold foothold)
    {
        standing = foothold;
        Node.Position = foothold.Position;
        placedAt = Node.Position;
    }

    private void Plan()
    {
        if (standing is { } here)
        {
            surface?.FindPath(here, goal, path);
        }
    }

    private void DropPath()
    {
        arrived = false;
        path.Clear();
        velocity = Vector2.Zero;
        restLeft = 0;
    }
}
