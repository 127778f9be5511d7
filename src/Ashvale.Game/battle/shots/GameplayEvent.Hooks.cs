namespace RProject;

public sealed partial class GameplayEvent
{
    private const float ShortView = 30;
    private const float LongView = 55;

    public float currentTimeGift;
    public float lenghtTest = ShortView;
    public float bonusRageTemp;
    public float valueCurrentZombieDestroyed;
    public float valueCurrentArmor;
    public float valueCurrentPowDamage;

    private bool countingTimeGift;

    public bool CountingTimeGift
    {
        get => countingTimeGift;
        set => countingTimeGift = value;
    }

    public void PlusTimeGift(float value) => currentTimeGift = MathF.Max(0, currentTimeGift - value);

    public void StopGunAnimation() => player.gun.StopShotting();

    public void UseFireSpAb()
    {
        if (player.IsFireSpAbReady())
        {
            player.UseFireSpAb();
        }
    }

    public void UseNovaSpAb()
    {
        if (player.IsNovaSpAbReady())
        {
            player.UseNovaSpAb();
        }
    }

    public void UseLightningSpAb()
    {
        if (player.IsLightningSpAbReady())
        {
            player.UseLightningSpAb();
        }
    }

    public void SimulateFireBtnOnClick() => player.SimulateFire();

    public void UpdateLenghtTest(float lenght) => lenghtTest = lenght;

    /// <summary>The long view is for long-range maps, and for guns other than the two of short reach.</summary>
    public void ChooseLenghtTest(int gunId) =>
        lenghtTest = Game.IsPlayLongRangeMap() && gunId is not (5 or 16) ? LongView : ShortView;

    public void GiveBonusRage(float value) => bonusRageTemp += value;

    public void Init() => CDebug.Log("MainUIEvent Init()");

    public void Show()
    {
        CDebug.Log("MainUIEvent Show()");
        valueCurrentZombieDestroyed = 0;
        valueCurrentArmor = 0;
        valueCurrentPowDamage = 0;
    }

    // Scenes may bind these three; the HUD answers the player's own events instead.
    /// <summary>Scenes may bind it; the HUD answers the player's own events instead.</summary>
    public void Hide()
    {
    }

    /// <summary>Scenes may bind it; the HUD answers the player's own events instead.</summary>
    public void BehitVenom(float time)
    {
    }

    /// <summary>Scenes may bind it; the HUD answers the player's own events instead.</summary>
    public void BehitToad()
    {
    }
}
