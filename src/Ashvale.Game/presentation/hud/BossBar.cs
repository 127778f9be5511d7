namespace RProject;

/// <summary>The boss's name, health and armour at the top of the view, which flash when a hit is blocked.</summary>
public sealed class BossBar : Component
{
    /// <summary>How long the sign of a blocked hit takes to fade.</summary>
    public const float BlockedSeconds = 0.6f;

    public Node panel = null!;
    public Label title = null!;
    public Picture health = null!;
    public Picture armour = null!;
    public Picture shield = null!;
    public Label blocked = null!;

    /// <summary>The armour's colour while it holds; while it grows back it is shown dimmed.</summary>
    public Colour armourColour = Colour.White;

    public Colour regrowingColour = Colour.White;
    public Dictionary<ZombieModel, string> names = [];

    /// <summary>Fades the whole banner, which gives way to what stands behind it.</summary>
    public CanvasGroup veil = null!;

    /// <summary>How strongly the banner shows while a creature stands behind it.</summary>
    public float overCreatures = 0.25f;

    /// <summary>How long the banner takes to fade out of the way, or back.</summary>
    private const float GivingWaySeconds = 0.2f;

    /// <summary>Round a creature's middle, the half width and half height counted as its body, in metres.</summary>
    private static readonly Vector2 BodyReach = new(0.6f, 0.4f);

    private ZombieBase? shown;

    /// <summary>How strongly the sign of a blocked hit shows, from 1 as it lands to 0.</summary>
    public float BlockedSign =>
        shown is { } boss ? Maths.Clamp01(1f - ((Time.Now - boss.BlockedAt) / BlockedSeconds)) : 0f;

    protected override void OnLateUpdate()
    {
        ZombieBase? boss = RSystem.instance.boss;
        bool isShown = boss.Exists() && boss.isStartedAction && !boss.isDespawned && !RSystem.instance.pauseMenuOpened
            && !RSystem.instance.isGameFinished();
        if (panel.ActiveSelf != isShown)
        {
            panel.SetActive(isShown);
        }

        if (!isShown || boss is null)
        {
            shown = null;
            veil.Alpha = 1;
            return;
        }

        float giveWay = IsAnyoneBehind() ? overCreatures : 1;
        veil.Alpha = Maths.MoveTowards(veil.Alpha, giveWay, Time.Delta / GivingWaySeconds);

        if (shown != boss)
        {
            shown = boss;
            title.Text = names.GetValueOrDefault(boss.ZOMBIE_TYPE, "");
        }

        health.Fill = boss.isDead() ? 0f : boss.getHpPercent();
        BossArmor? shell = boss.Shell;
        armour.Fill = shell?.Share ?? 0f;
        armour.Colour = shell?.currentBossState == eBossState.HaveArmor ? armourColour : regrowingColour;

        float sign = BlockedSign;
        blocked.Alpha = sign;
        shield.Colour = Colour.Lerp(armourColour, Colour.White, sign);
        shield.Node.LocalScale = new Vector3(1f + 0.35f * sign);
    }

    /// <summary>Whether a living creature stands where the banner is drawn, in an eye's view or the flat one.</summary>
    private bool IsAnyoneBehind()
    {
        if (Camera.Main is not { } camera || Gameplay.instance is not { } battle)
        {
            return false;
        }

        Rect area = panel.Get<Widget>()?.AreaOnScreen ?? default;
        Vector2 overlay = Screen.OverlaySize;
        var banner = Rect.Between(area.Min / overlay, area.Max / overlay);
        foreach (ZombieBase zombie in battle.zombies)
        {
            if (zombie.isStartedAction && !zombie.isDeadAlready && !zombie.isDespawned
                && PopUpStacking.Overlap(banner, SeenBody(camera, zombie)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>What a creature covers of an eye's view, from its feet or its hold to its head.</summary>
    private static Rect SeenBody(Camera camera, ZombieBase zombie)
    {
        Vector3 right = camera.Node.Right * BodyReach.X;
        Vector3 up = camera.Node.Up * BodyReach.Y;
        (Vector2 min, Vector2 max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (Vector3 end in (ReadOnlySpan<Vector3>)[zombie.Node.Position, zombie.getTopPosition()])
        {
            foreach (Vector3 corner in (ReadOnlySpan<Vector3>)[end - right - up, end + right + up])
            {
                Vector3 seen = camera.WorldToViewport(corner);
                if (seen.Z <= camera.NearClip)
                {
                    continue;
                }

                // An eye sees the middle half of the camera's picture across, and all of it up and down.
                Vector2 point = new(Screen.Stereo ? (seen.X - 0.25f) * 2 : seen.X, seen.Y);
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
        }

        return min.X > max.X ? default : Rect.Between(min, max);
    }
}
