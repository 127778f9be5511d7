using RProject;

namespace Ashvale.Content.Screens;

/// <summary>Feeds the loading view: one progress made of the load's steps and the content still being made.</summary>
public sealed class LoadingProgress : Component, IProgressable
{
    /// <summary>How much of the bar the steps alone can fill while content is being made.</summary>
    private const float StepsShare = 0.55f;

    private float reached;

    public LoadingView View { get; set; } = null!;

    public UILoadingController Display { get; set; } = null!;

    public Label Destination { get; set; } = null!;

    /// <summary>Repeats the view's hint, which is a text in the world and would lie behind the flat backdrop.</summary>
    public Label Hint { get; set; } = null!;

    public float GetProgress() => reached;

    public ProgressableStatus GetProgressStatus() => LoadingManager.instance.GetProgressStatus();

    protected override void OnEnable()
    {
        reached = 0;
        Display.SetObject(this);
        string mission = View.sceneId > SceneID.Map
            ? MapZombieGenerator.instance.GetLevel(RSystem.instance.selectedMissionId).levelName
            : "The city";
        Destination.Text = mission.Length > 0 ? mission : "The shelter";
    }

    protected override void OnLateUpdate()
    {
        float share = LoadingManager.instance.GetProgress() * float.Lerp(StepsShare, 1, Bakery.Progress);
        reached = Math.Max(reached, share);
        Display.UpdateProgress();
        Hint.Text = View.text.Node.IsActive ? View.text.textMesh.Text : "";
    }
}
