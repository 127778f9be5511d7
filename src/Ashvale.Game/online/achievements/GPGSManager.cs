namespace RProject;

/// <summary>The calls of a cloud-save and sign-in service, with that service switched off.</summary>
public class GPGSManager
{
    public bool isAuthenticated;

    public event Action<GPGSResult>? saveCloudCallback;

    // No cloud load ever completes, so there is nothing to raise.
#pragma warning disable CS0067
    public event Action<GPGSResult, string>? loadCloudCallback;
#pragma warning restore CS0067

    public bool isSignedIn() => false;

    public string? GetUserID() => null;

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

    public void SignIn(Action<GPGSResult>? callback)
    {
    }

    public void SignOut()
    {
    }

    public void SaveToCloud(string data, Action<GPGSResult>? callback)
    {
    }

    public void LoadFromCloud(Action<GPGSResult, string>? callback)
    {
    }

    public void OnStateLoaded(bool success, int slot, byte[] data)
    {
    }

    public void UnlockAchievement(string id, Action<GPGSResult>? callback)
    {
    }

    public void IncrementAchievement(string id, int steps, Action<GPGSResult>? callback)
    {
    }

    public void ShowAchievementsUI()
    {
    }

    public void ShowAllLeaderboardUI()
    {
    }

    public void ShowLeaderboard(string id)
    {
    }

    public void LoadMetaDataLeaderBoard(string id)
    {
    }

    public void ReportScoreLeaderboard(string id, long score, Action<GPGSResult>? callback)
    {
    }
}
