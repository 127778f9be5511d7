/*
 * Pulls share and status from an IProgressable and writes them to the bar and labels, but only
 * when UpdateAll or UpdateProgress is called, and once from SetObject.
 */
namespace RProject;

/// <summary>Shows the progress of a piece of work as a bar and a percentage, whenever it is asked to.</summary>
public class UILoadingController : Component
{
    public Slider? progress;
    public Label? percent;
    public Label? caption;
    public Label? curLoadText;
    public Action? onDownloadFinished;

    private IProgressable? progressableObject;
    private ProgressableStatus curStatus;

    public void SetObject(IProgressable obj)
    {
        progress?.Value = 0;
        caption?.Text = "Loading . . .";
        progressableObject = obj;
        curStatus = ProgressableStatus.Pending;
        UpdateProgress();
    }

    public void UpdateAll() => UpdateProgress();

    public void UpdateProgress()
    {
        // Without a bar nothing is reported, not even onDownloadFinished.
        if (!progress.Exists() || progressableObject is null)
        {
            return;
        }

        float share = progressableObject.GetProgress();
        ProgressableStatus status = progressableObject.GetProgressStatus();
        // Status is compared as well because LoadingManager's share is already 1 at step 99 of
        // 100, (99 + 1) / 100, and only the status then tells that the load has finished.
        if (share == progress.Value && status == curStatus)
        {
            return;
        }

        progress.Value = share;
        curStatus = status;
        percent?.Text = " ";
        // The cast cuts off the fraction, so 0.999 shows as 99%.
        caption?.Text = $"{RUtil.GetString("Loading")} . . . [FF0000]{(int)(progress.Value * 100)}%";
        if (status == ProgressableStatus.Finished)
        {
            curLoadText?.Text = "";
            onDownloadFinished?.Invoke();
        }
    }
}
