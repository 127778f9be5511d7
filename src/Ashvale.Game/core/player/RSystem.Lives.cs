namespace RProject;

// Ordinary lives come back by the hour; bonus lives are bought. Every change is stored at once.
public partial class RSystem
{
    public const int MaxLives = 10;
    public const int SecondsPerLife = 3600;

    /// <summary>Grants of lives in this run, each counting 1 whatever its size.</summary>
    public int totalLives = MaxLives;
    public int totalLivesUsed;

    /// <summary>Gives one life when the hour is over, however long ago that was.</summary>
    public void UpdateLives()
    {
        long now = RUtil.GetCurrentTimeSec();

        // A clock that was set back must not hold the next life up.
        userData.last_time_life = Math.Min(userData.last_time_life, now);
        if (now - userData.last_time_life <= SecondsPerLife)
        {
            return;
        }

        // Stored with the life, or every relaunch would grant the same one again.
        userData.last_time_life = now;
        Preferences.SetString(SaveKeys.LifeTimer, $"{now}");
        AddLives(1, 0);
    }

    /// <summary>Seconds until the next life; negative when the check is overdue.</summary>
    public long GetLifeTime() => userData.last_time_life + SecondsPerLife - RUtil.GetCurrentTimeSec();

    public void AddLives(int n, int buyMissingSkull = 0)
    {
        userData.lives = Math.Clamp(SaturatingSum(userData.lives, n), 0, MaxLives);
        CountLives(n, buyMissingSkull);
        SaveLives();
    }

    public void AddLivesPlus(int n, bool overwrite = false, int buyMissingSkull = 0)
    {
        userData.livesPlus = overwrite ? n : Math.Max(0, SaturatingSum(userData.livesPlus, n));
        CountLives(n, buyMissingSkull);
        SaveLivePlus();
    }

    public void SaveLives()
    {
        Preferences.SetInt(SaveKeys.Lives, userData.lives);
        SaveTotalLives();
    }

    public void SaveLivePlus()
    {
        Preferences.SetInt(SaveKeys.BonusLives, userData.livesPlus);
        SaveTotalLives();
    }

    public void SaveTotalLives()
    {
        Preferences.SetInt(SaveKeys.LifeGrants, totalLives);
        StoreNow(SaveKeys.LivesUsed, totalLivesUsed);
    }

    public void CountPurchase() => StoreNow(SaveKeys.PurchaseCount, ++userData.purchaseCount);

    private void CountLives(int n, int buyMissingSkull)
    {
        if (n >= 0)
        {
            totalLives += Math.Sign(n);
            return;
        }

        totalLivesUsed -= n;
        if (buyMissingSkull > 0)
        {
            deltaDNATrackingManager.Transaction_SpentEnergy(buyMissingSkull);
        }
    }
}
