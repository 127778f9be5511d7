namespace Ashvale.Desktop.Services;

/// <summary>A games service at which nobody can sign in, so it has nothing to show and takes no reports.</summary>
internal sealed class SignedOutGames : IGamesService
{
    public bool IsSignedIn => false;

    public string PlayerId => "";

    public string PlayerName => "";

    public void SignIn(Action<bool> done) => done(false);

    public void ShowLeaderboards() => Notices.Show("There are no leaderboards on the desktop.");

    public void ShowAchievements() => Notices.Show("There is no achievement list on the desktop.");

    public void ReportScore(string leaderboardId, double score) => Refuse(leaderboardId);

    public void ReportProgress(string achievementId, double percent) => Refuse(achievementId);

    public void LoadAchievements(Action<IReadOnlyList<(string Id, double Percent)>> done) => done([]);

    private static void Refuse(string id) => Log.Warning($"Nobody is signed in, so \"{id}\" was not reported.");
}
