namespace RProject;

public abstract partial class ZombieWalkingBase
{
    private const float StartSearchRadius = 1;
    private const float OnSurfaceRadius = 0.1f;
    private const float LooseFollow = 0.05f;
    private const float CatchUpSpeed = 1.5f;
    private const float TurnRate = 10;
    private const float PlayerAngle = 15;
    private const float WayPointAngle = 30;

    /// <summary>
    /// Zombies of one kind that come one after another have priorities this many apart, so that two which stand in
    /// each other's way do not both wait for the other: a rush let through a doorway together would wait for good.
    /// </summary>
    private const int TurnsInAKind = 5;

    /// <summary>How much further off than its striking place a walker may be when it decides to strike.</summary>
    private const float ReachSlack = 0.2f;

    /// <summary>The nearest that a creature's body comes to the player's eye when it strikes.</summary>
    public const float ArmsLength = 1.1f;

    public Node? explorer;
    public NavigationAgent? navAgent;
    public NavigationObstacle? navObstacle;
    public bool isNavMoving;
    public Node? curWayPoint;

    /// <summary>How far ahead of its feet its strike carries its body, at a size of 1: its recipe knows.</summary>
    public float strikeReach;

    public virtual float STOPPING_DISTANCE => 0.01f;

    /// <summary>How far from the player's feet it stands to strike, so that the strike ends at arm's length.</summary>
    public float StrikeDistance => ArmsLength + (strikeReach * Node.LocalScale.Y);

    public virtual float ANGULARSPEED => 120;

    public abstract float AGENT_HEIGHT { get; }

    public abstract float AGENT_RADIUS { get; }

    /// <summary>The kind's place among the others; kinds lie <see cref="TurnsInAKind"/> or more apart.</summary>
    public abstract int AGENT_PRIORITY { get; }

    protected StallWatch Stall { get; } = new();

    protected Vector3 ExplorerPosition => (explorer ?? Node).Position;

    protected float DistanceToTarget => Vector3.Distance(Node.Position, OriginalDestination());

    protected bool IsExplorerInReach =>
        Vector3.Distance(ExplorerPosition, OriginalDestination()) < StrikeDistance + ReachSlack;

    /// <summary>Whether the body itself stands where it may strike.</summary>
    protected bool IsInStrikingRange => DistanceToTarget < StrikeDistance + ReachSlack;

    private bool IsAgentOn => navAgent is { Enabled: true };

    private bool IsExplorerActive => explorer is { IsActive: true };

    public abstract void ChooseDestination();

    public void SetWayPoint(Node? t) => curWayPoint = t;

    public Node? GetCurWayPoint() => curWayPoint;

    public Vector3 OriginalDestination() => Target.Node.Position;

    /// <summary>A point on the arc that the player can see, where the kind strikes from.</summary>
    public Vector3 ShuffledDestination()
    {
        var yaw = Game.player.Exists() ? Dice.Range(Game.player.minimumX, Game.player.maximumX) : 0;
        return OriginalDestination() + Quaternion.FromEuler(0, yaw, 0).Rotate(Vector3.Forward * StrikeDistance);
    }

    /// <summary>The point at striking distance on the way from the player to the zombie.</summary>
    public Vector3 StrikingPlaceAhead()
    {
        Vector3 away = (Node.Position - OriginalDestination()).Flat();
        Vector3 direction = away.LengthSquared() > 0 ? away.Normalized() : Vector3.Forward;
        return OriginalDestination() + direction * StrikeDistance;
    }

    public virtual void InitNavigation()
    {
        ReleaseExplorer();
        Navigation.TryNearest(Node.Position, StartSearchRadius, out var start);
        explorer = Game.explorerPool.Spawn(Game.explorerPrefab, start, Node.Rotation);
        navAgent = explorer.Require<NavigationAgent>();
        navObstacle = explorer.Require<NavigationObstacle>();
        navAgent.Radius = navObstacle.Radius = AGENT_RADIUS;
        navAgent.Height = navObstacle.Height = AGENT_HEIGHT;
        navAgent.Priority = AGENT_PRIORITY + (uuid % TurnsInAKind);
        navAgent.AngularSpeed = ANGULARSPEED;

        // Explorers are shared between kinds: nothing that the last one set may stay.
        navAgent.AutoBraking = true;
        navAgent.Speed = 0;

        navObstacle.Enabled = false;
        navAgent.Enabled = true;
        ChooseDestination();
        navAgent.Stop();
        isNavMoving = false;
        Stall.Reset();
    }

    public override void SetMoveSpeed(float newSpeed)
    {
        if (IsInitialized())
        {
            base.SetMoveSpeed(newSpeed);
            SetNavigationMaxSpeed(newSpeed);
        }
    }

    public virtual bool SetNavigationMaxSpeed(float maxSpeed)
    {
        if (navAgent is null || MathF.Abs(navAgent.Speed - maxSpeed) < 0.001f)
        {
            return false;
        }

        navAgent.Speed = maxSpeed;
        navAgent.Acceleration = 2 * maxSpeed;
        navAgent.Velocity = navAgent.Velocity.LimitedTo(maxSpeed);
        navAgent.Radius = AGENT_RADIUS;
        return true;
    }

    public bool IsOnNavMesh() => Navigation.TryNearest(ExplorerPosition, OnSurfaceRadius, out _);

    public bool IsMovable() => IsAgentOn && Vector3.Distance(Node.Position, ExplorerPosition) > STOPPING_DISTANCE;

    public virtual void PauseNavigation()
    {
        if (isNavMoving && IsExplorerActive && navAgent is { Enabled: true } && IsOnNavMesh())
        {
            navAgent.Stop();
            navAgent.Velocity = Vector3.Zero;
            isNavMoving = false;
        }
    }

    public virtual void ResumeNavigation()
    {
        if (isNavMoving || navAgent is null)
        {
            return;
        }

        navObstacle?.Enabled = false;
        if (!IsExplorerActive || (!IsAgentOn && !IsOnNavMesh()))
        {
            return;
        }

        navAgent.Enabled = true;
        navAgent.Resume();
        isNavMoving = true;
        if (!navAgent.HasPath)
        {
            ChooseDestination();
        }
    }

    /// <summary>Stands for good where it is, as an obstacle that the others walk round.</summary>
    public void StopNavigation()
    {
        navAgent?.Enabled = false;
        navObstacle?.Enabled = true;
        isNavMoving = false;
    }

    /// <summary>
    /// Follows the explorer: at once when forced, at walking pace with <paramref name="useRigidbody"/>, else loosely.
    /// </summary>
    public virtual void UpdateNavigation(bool forceUpdate, float deltaTime, bool useRigidbody)
    {
        if (explorer is null || navAgent is null || !(forceUpdate || IsAgentOn))
        {
            return;
        }

        if (forceUpdate || useRigidbody)
        {
            var step = forceUpdate ? float.MaxValue : navAgent.Speed * CatchUpSpeed * deltaTime;
            Node.Position = Vector3.MoveTowards(Node.Position, explorer.Position, step);
            Node.Rotation = explorer.Rotation;
            return;
        }

        Node.Position = Vector3.Blend(Node.Position, explorer.Position, LooseFollow);
        Node.Rotation = Quaternion.Blend(Node.Rotation, explorer.Rotation, LooseFollow);
    }

    public bool IsStopable()
    {
        if (IsAgentOn)
        {
            return Stall.HasStalled(Node.Position, ExplorerPosition, STOPPING_DISTANCE, Time.FixedDelta);
        }

        Stall.Expire();
        return false;
    }

    public virtual void RotateTowardsPlayer(float deltaTime, bool useRigidbody) =>
        TurnAlong(OriginalDestination() - Node.Position, PlayerAngle, deltaTime * TurnRate);

    /// <summary>Turns to face the way a waypoint does; true while still turning.</summary>
    public bool CheckAndRotateToWayPoint(Node dir, float deltaTime) =>
        TurnAlong(dir.Forward, WayPointAngle, deltaTime * TurnRate);

    protected bool TurnAlong(Vector3 direction, float tolerance, float blend)
    {
        var level = direction.Flat();
        if (Vector3.Angle(level, Node.Forward) <= tolerance)
        {
            return false;
        }

        Node.Rotation = Quaternion.Blend(Node.Rotation, Quaternion.Looking(level), blend);
        return true;
    }

    protected void FacePlayer() => RotateTowardsPlayer(Time.FixedDelta, true);

    protected void FollowExplorer() => UpdateNavigation(false, Time.FixedDelta, true);

    protected void KeepPace() => SetNavigationMaxSpeed(isAnimPause ? 0 : moveSpeed);

    // The explorers' pool outlives the battle, and one left out would stand in the next battle's way.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        ReleaseExplorer();
    }

    private void ReleaseExplorer()
    {
        if (explorer.Exists())
        {
            explorer.Parent?.Get<Pool>()?.Despawn(explorer);
            explorer.Position = Gameplay.ZOMBIE_HIDDEN_PLACE;
        }

        (explorer, navAgent, navObstacle) = (null, null, null);
    }
}
