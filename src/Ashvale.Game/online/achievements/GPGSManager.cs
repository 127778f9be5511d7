namespace RProject;

/// <summary>The calls of a cloud-save and sign-in service, with that service switched off.</summary>
public class GPGSManager
{
    public bool isAuthenticated;

    public event Action<GPGSResult>? saveCloudCallback;

#pragma warning disable CS0067
    /// <summary>Never raised: no cloud load ever completes.</summary>
    public event Action<GPGSResult, string>? loadCloudCallback;
#pragma warning restore CS0067

    /// <summary>The service is switched off, so no one is signed in.</summary>
    public bool isSignedIn() => false;

    /// <summary>No one is signed in.</summary>
    public string? GetUserID() => null;

    /// <summary>No one is signed in.</summary>
    public string? GetUserName() => null;

    public byte[] OnStateConflict(int slot, byte[] local, byte[] server)
    {
        CDebug.Log("Conflict callback called. Resolving conflict.");
        return local;
    }

    public void OnStateSaved(bool success, int slot)
    {
        if (!success && saveCloudCallback is not null)
        {
            Log.Warning("Failed to save state to the cloud.");
        }

        saveCloudCallback?.Invoke(success ? GPGSResult.SUCCESS : GPGSResult.FAILED);
    }

    /// <summary>The service is switched off; the callback is never answered.</summary>
    public void SignIn(Action<GPGSResult>? callback)
    {
    }

    /// <summary>No one is signed in.</summary>
    public void SignOut()
    {
    }

    /// <summary>There is no cloud save; the callback is never answered.</summary>
    public void SaveToCloud(string data, Action<GPGSResult>? callback)
    {
    }

    /// <summary>There is no cloud save; the callback is never answered.</summary>
    public void LoadFromCloud(Action<GPGSResult, string>? callback)
    {
    }

    /// <summary>No cloud load ever completes.</summary>
    public void OnStateLoaded(bool success, int slot, byte[] data)
    {
    }

    /// <summary>The game keeps its achievements itself.</summary>
    public void UnlockAchievement(string id, Action<GPGSResult>? callback)
    {
    }

    /// <summary>The game keeps its achievements itself.</summary>
    public void IncrementAchievement(string id, int steps, Action<GPGSResult>? callback)
    {
    }

    /// <summary>The service has no screens here.</summary>
    public void ShowAchievementsUI()
    {
    }

    /// <summary>There are no leaderboards.</summary>
    public void ShowAllLeaderboardUI()
    {
    }

    /// <summary>There are no leaderboards.</summary>
    public void ShowLeaderboard(string id)
    {
    }

    /// <summary>There are no leaderboards.</summary>
    public void LoadMetaDataLeaderBoard(string id)
    {
    }

    /// <summary>There are no leaderboards.</summary>
    public void ReportScoreLeaderboard(string id, long score, Action<GPGSResult>? callback)
    {
    }
}
