/*
 * Plays the part of a rewarded video with a countdown card. Start permits fetching, Fetch makes a
 * video available, and Show uses it up, so each showing needs a Fetch before it. The listener then
 * hears Completed or Incomplete, whichever comes first, because the dialogue runs one outcome
 * only.
 */
namespace Ashvale.Desktop.Services;

/// <summary>In place of a rewarded video: a five-second countdown that can be skipped.</summary>
internal sealed class PlaceholderVideo : IRewardedVideoService
{
    private const float Seconds = 5;
    private const string Tag = "default";

    private bool isStarted;
    private ServiceDialogue? dialogue;

    public bool IsAvailable { get; private set; }

    public Action<string, string>? DisplayListener { get; set; }

    public void Start(string publisherId, int options) => isStarted = true;

    /// <summary>
    /// While a card is still open nothing can be fetched, so two countdowns cannot overlap.
    /// </summary>
    public void Fetch() => IsAvailable = isStarted && !dialogue.Exists();

    public void Show()
    {
        if (!IsAvailable)
        {
            return;
        }

        IsAvailable = false;
        dialogue = ServiceDialogue.Open("REWARDED VIDEO", "");
        dialogue.Explanation.Text = "This is a placeholder, not an advertisement. Skipping it forfeits the reward.";
        dialogue.AddCancel("Skip", () => DisplayListener?.Invoke(IRewardedVideoService.Incomplete, Tag));
        dialogue.StartRoutine(Play(dialogue));
    }

    public void ShowDiagnostics() => Notices.Show($"Placeholder video: started {isStarted}, available {IsAvailable}.");

    // In unscaled time, because a video may be watched from a paused battle.
    private IEnumerator<Wait> Play(ServiceDialogue screen)
    {
        int shown = 0;
        for (float played = 0; played < Seconds; played += Time.UnscaledDelta)
        {
            int left = (int)MathF.Ceiling(Seconds - played);
            // The text is set only when the whole second changes: 4.2 seconds played leaves 0.8,
            // shown as 1. As shown begins at 0, the first frame writes 5.
            if (left != shown)
            {
                screen.Headline.Text = $"Your reward in {left}";
                shown = left;
            }

            screen.Progress = played / Seconds;
            yield return Wait.NextFrame;
        }

        screen.Close(() => DisplayListener?.Invoke(IRewardedVideoService.Completed, Tag));
    }
}
