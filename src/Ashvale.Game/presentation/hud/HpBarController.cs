namespace RProject;

/// <summary>Gives a health bar to each zombie that one clip cannot kill.</summary>
public sealed class HpBarController : Component
{
    private const int LeastHealthForBar = 400;

    /// <summary>The least room between two bars in the view, as a fraction of the picture.</summary>
    private const float Gap = 0.006f;

    /// <summary>The further room that a bar left out needs to show again, so that it does not flicker.</summary>
    private const float Return = 0.012f;

    private static readonly Comparison<HpBarView> Nearer = static (a, b) => a.distance.CompareTo(b.distance);

    private readonly List<HpBarView> byDistance = [];
    private readonly List<Rect> shown = [];

    public Node hpSample = null!;

    /// <summary>The height of a bar above its zombie, in units of the zombie's scale.</summary>
    public float pivotY = 0.5f;

    public Pool pool = null!;
    public Dictionary<int, HpBarView> zombies = [];

    /// <summary>Where the bars drawn in this frame lie, in fractions of the picture, the nearest first.</summary>
    public IReadOnlyList<Rect> Shown => shown;

    private static EventBus scope => RSystem.instance.EventBus;

    public void OnZombieEvent(Event e)
    {
        if (e is ZombieEvent { reason: ZombieEvent.Reason.Appear } arrival)
        {
            AddBarIfTough(arrival.zombie);
        }
        else if (e is ZombieEvent { reason: ZombieEvent.Reason.Dead } death)
        {
            RemoveBar(death.zombie.getZombieUniqeId());
        }
    }

    public void OnGameEvent(Event e)
    {
        GameEvent.State state = ((GameEvent)e).state;
        if (state is GameEvent.State.StartLoading or GameEvent.State.StopLoading or GameEvent.State.BattleEnd)
        {
            zombies.Clear();
            pool.DespawnAll();
        }
    }

    protected override void OnCreate()
    {
        pool = Node.Require<Pool>();
        scope.register(typeof(ZombieEvent), OnZombieEvent);
        scope.register(typeof(GameEvent), OnGameEvent);
    }

    protected override void OnLateUpdate()
    {
        if (RSystem.instance.isGamePaused || RSystem.instance.isGameFinished() || Camera.Main is not { } camera)
        {
            return;
        }

        foreach (var (id, bar) in zombies)
        {
            // A boomer that blows itself up posts no death.
            if (!bar.zombie.Exists() || bar.zombie.isDeadAlready)
            {
                RemoveBar(id);
                continue;
            }

            bar.Node.Position = bar.zombie.getFixedTopPostion();
            RUtil.FaceObjectTo(bar.Node, camera.Node);
            bar.barValue.Node.LocalScale = bar.barValue.Node.LocalScale with { Z = bar.zombie.getHpPercent() };
            bar.Node.SetActive(!RSystem.instance.pauseMenuOpened);
            bar.Settle();
        }

        KeepApart(camera);
    }

    /// <summary>
    /// The rule over a crowd: the nearer a creature, the surer its bar is drawn. A bar that would touch one drawn for
    /// a nearer creature is left out until there is room again, so those drawn stay whole, readable and each over
    /// its own creature, instead of running together into one strip.
    /// </summary>
    private void KeepApart(Camera camera)
    {
        byDistance.Clear();
        shown.Clear();
        Vector3 eye = camera.Node.Position;
        foreach (HpBarView bar in zombies.Values)
        {
            if (bar.face is { } face && bar.Node.ActiveSelf && RSystem.instance.boss != bar.zombie)
            {
                bar.distance = Vector3.DistanceSquared(face.Position, eye);
                byDistance.Add(bar);
            }
        }

        byDistance.Sort(Nearer);
        foreach (HpBarView bar in byDistance)
        {
            Rect seen = Seen(camera, bar);
            float room = Gap + (bar.crowdedOut ? Return : 0);
            bool crowded = seen.Width > 0 && IsTaken(seen, room);
            if (!crowded && seen.Width > 0)
            {
                shown.Add(seen);
            }

            if (bar.crowdedOut != crowded)
            {
                bar.crowdedOut = crowded;
                bar.face!.SetActive(!crowded);
            }
        }
    }

    private bool IsTaken(Rect seen, float room)
    {
        var grown = new Rect(seen.X - room, seen.Y - room, seen.Width + 2 * room, seen.Height + 2 * room);
        foreach (Rect other in shown)
        {
            if (PopUpStacking.Overlap(grown, other))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>What a bar covers of the picture; nothing when it is behind the eye.</summary>
    private static Rect Seen(Camera camera, HpBarView bar)
    {
        Node face = bar.face!;
        Vector3 across = camera.Node.Right * (bar.size.X / 2 * face.WorldScale.X);
        Vector3 up = camera.Node.Up * (bar.size.Y / 2 * face.WorldScale.Y);
        Vector3 low = camera.WorldToViewport(face.Position - across - up);
        Vector3 high = camera.WorldToViewport(face.Position + across + up);
        if (low.Z <= camera.NearClip || high.Z <= camera.NearClip)
        {
            return default;
        }

        (var from, var to) = (new Vector2(low.X, low.Y), new Vector2(high.X, high.Y));
        return Rect.Between(Vector2.Min(from, to), Vector2.Max(from, to));
    }

    private void AddBarIfTough(ZombieBase zombie)
    {
        if (zombie.totalHP < Math.Max(LeastHealthForBar, RSystem.instance.getClipDamage())
            || zombies.ContainsKey(zombie.getZombieUniqeId()))
        {
            return;
        }

        HpBarView bar = pool.Spawn(hpSample).Require<HpBarView>();
        bar.zombie = zombie;
        bar.crowdedOut = false;
        float rise = zombie.ZOMBIE_TYPE == ZombieModel.CrawlCeiling ? 0f : MathF.Abs(pivotY) * zombie.Node.LocalScale.Y;
        bar.pivot.LocalPosition = bar.pivot.LocalPosition with { Y = rise };
        zombies[zombie.getZombieUniqeId()] = bar;
    }

    private void RemoveBar(int id)
    {
        if (zombies.Remove(id, out HpBarView? bar))
        {
            pool.Despawn(bar.Node);
        }
    }
}
