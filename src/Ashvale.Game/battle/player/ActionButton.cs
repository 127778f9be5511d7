namespace RProject;

/// <summary>Runs a HUD button for an ability, which must re-arm after use, or for an item, which it counts.</summary>
public sealed class ActionButton : Component
{
    public const float RearmSeconds = 20;

    private const float WaitingAlpha = 0.2f;

    public BattleAction action;

    /// <summary>On a node below this one, which is hidden while the action is not on offer.</summary>
    public Button button = null!;
    public Graphic icon = null!;

    /// <summary>Shows an ability's seconds to wait, or an item's count.</summary>
    public Label number = null!;

    /// <summary>An effect to show at the player's feet.</summary>
    public string effectPath = "";

    private float wait;
    private int shownNumber;

    private static RSystem Game => RSystem.instance;

    private static bool IsBattleRunning =>
        Game.isGameStarted && !Game.isGameFinished() && !Game.pauseMenuOpened && !Game.isLoading;

    private bool IsItem => action is BattleAction.Grenade or BattleAction.AidKit;

    // An aid kit does nothing for a player who is not hurt, so its icon fades until then.
    private static bool IsHealthFull => Game.player is { } player && player.curHP >= player.maxHP;

    protected override void OnStart() => button.Clicked = Use;

    protected override void OnUpdate()
    {
        wait = MathF.Max(0, wait - Time.Delta);
        int value = action switch
        {
            BattleAction.Grenade => Game.grenadesCount,
            BattleAction.AidKit => Game.aidKitCount,
            _ => Maths.CeilToInt(wait),
        };
        button.Node.SetActive(IsBattleRunning && (!IsItem || value > 0));
        button.Interactable = wait == 0;
        icon.Alpha = wait == 0 && !(action == BattleAction.AidKit && IsHealthFull) ? 1 : WaitingAlpha;
        if (value != shownNumber)
        {
            shownNumber = value;
            number.Text = value > 0 ? $"{value}" : "";
        }
    }

    private void Use()
    {
        if (!IsBattleRunning)
        {
            return;
        }

        switch (action)
        {
            case BattleAction.Fire:
                Game.mainUIEvent.UseFireSpAb();
                break;
            case BattleAction.Ice:
                Game.mainUIEvent.UseNovaSpAb();
                break;
            case BattleAction.Lightning:
                Game.mainUIEvent.UseLightningSpAb();
                break;
            case BattleAction.Grenade:
                Game.player.ThrowGrenades(null);
                break;
            case BattleAction.AidKit:
                Game.player.UseAidKid(null, null);
                break;
        }

        wait = IsItem ? 0 : RearmSeconds;
        BattleCues.Show(effectPath, Game.player.Node.Position);
    }
}
