/*
 * Signing in and loading achievements hand their results to a callback instead of returning them,
 * so a caller continues in `done`, not after the call.
 */
namespace Ashvale.Engine;

/// <summary>The platform's sign-in, leaderboards and achievements.</summary>
public interface IGamesService
{
    bool IsSignedIn { get; }

    string PlayerId { get; }

    string PlayerName { get; }

    void SignIn(Action<bool> done);

    void ShowLeaderboards();

    void ShowAchievements();

    void ReportScore(string leaderboardId, double score);

    void ReportProgress(string achievementId, double percent);

    void LoadAchievements(Action<IReadOnlyList<(string Id, double Percent)>> done);
}
