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
            return;
        }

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
}
