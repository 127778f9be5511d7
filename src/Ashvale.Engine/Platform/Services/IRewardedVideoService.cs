namespace Ashvale.Engine;

/// <summary>A network of videos that the player may watch for a reward.</summary>
public interface IRewardedVideoService
{
    const string Completed = "incentivized_result_complete";
    const string Incomplete = "incentivized_result_incomplete";

    bool IsAvailable { get; }

    /// <summary>Told the state and the tag of a video, on the main thread.</summary>
    Action<string, string>? DisplayListener { get; set; }

    void Start(string publisherId, int options);

    void Fetch();

    void Show();

    /// <summary>Shows the developer what state the network is in.</summary>
    void ShowDiagnostics();
}
