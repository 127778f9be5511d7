using RProject;

namespace Ashvale.Content.Screens;

/// <summary>Keeps the result out of sight until a slain boss has burst, long after the battle has ended.</summary>
public sealed class WaitsForBossFinale : Component
{
    private const float VanishedScale = 0.01f;

    // In real time, for the burst is shown in slow motion.
    private const float SecondsAfterBurst = 3;
    private const float HeadsetDelay = 0.1f;

    private float secondsLeft;

    public Node FlatPanels { get; set; } = null!;

    public EndGameController HeadsetResult { get; set; } = null!;

    public bool IsWaiting => secondsLeft > 0 && RSystem.instance.BattleResult > 0;

    private static bool IsBossDying => Gameplay.instance.isKilledBoss
        && RSystem.instance.boss is { isDespawned: false, Node.LocalScale.X: > VanishedScale };

    protected override void OnLateUpdate()
    {
        secondsLeft = IsBossDying ? SecondsAfterBurst : secondsLeft - Time.UnscaledDelta;
        FlatPanels.SetActive(!IsWaiting);
        if (IsWaiting)
        {
            HeadsetResult.delayPress = HeadsetDelay;
        }
    }
}
