namespace RProject;

/// <summary>The bridge to the platform's sign-in, leaderboards and achievements.</summary>
public class GameCenterMng : Component
{
    private const float FullProgress = 100;

    public bool isInitialized;
    public string playerId = "";

    private static IGamesService? SignedIn => OnlineServices.Games is { IsSignedIn: true } service ? service : null;

    /// <summary>Signs in. The callback hears of the success only when the player asked for the sign-in.</summary>
    public void Init(Action<bool> callback)
    {
        CDebug.Log("------Init GameCenterMng");
        playerId = "";
        OnlineServices.Games?.SignIn(succeeded =>
        {
            if (RSystem.instance.isManualCallLogin)
            {
                callback(succeeded);
                RSystem.instance.isManualCallLogin = false;
            }
        });
    }

    public string GetPlayerId() => OnlineServices.Games?.PlayerId ?? "";

    public string GetPlayerName() => OnlineServices.Games?.PlayerName ?? "";

    public bool IsPlayerAuthenticated() => SignedIn is not null;

    public bool IsAlreadyInitGC() => isInitialized;

    public void ShowLeaderBoards() => OnlineServices.Games?.ShowLeaderboards();

    public void ShowAchievements() => SignedIn?.ShowAchievements();

    public void UpdateScore(double score) => ReportScore(score, GameSettings.LeaderboardId);

    public void ReportScore(double score, string leaderboardId)
    {
        CDebug.Log($"ReportScore: {score}");
        SignedIn?.ReportScore(leaderboardId, score);
    }

    public void SubmitAchievement(float percent, string id)
    {
        CDebug.Log($"SubmitAchievement: {id} with percent: {percent}");
        SignedIn?.ReportProgress(id, Math.Min(percent, FullProgress));
    }

    /// <summary>The platform offers no reset, so this only tests the sign-in.</summary>
    public void ResetAchievements() => IsPlayerAuthenticated();

    /// <summary>The percentage done, or -1 unless the platform answers within the call.</summary>
    public double GetAchievementProgress(string id)
    {
        double value = -1;
        SignedIn?.LoadAchievements(
            all => value = all.Where(one => one.Id == id).Select(one => one.Percent).FirstOrDefault(value));
        return value;
    }

    public string StringBuilderReplace(string data, string replaceData) => data.Replace(replaceData, "");
}
