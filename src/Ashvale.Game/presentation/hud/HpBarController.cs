namespace RProject;

/// <summary>Gives a health bar to each zombie that one clip cannot kill.</summary>
public sealed class HpBarController : Component
{
    private const int LeastHealthForBar = 400;

    public Node hpSample = null!;

    /// <summary>The height of a bar above its zombie, in units of the zombie's scale.</summary>
    public float pivotY = 0.5f;

    public Pool pool = null!;
    public Dictionary<int, HpBarView> zombies = [];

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
