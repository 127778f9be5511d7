namespace RProject;

/// <summary>Tears every scene object down and loads the first scene again, behind a camera of its own.</summary>
public class ResetGame : Component
{
    private const string AnalyticsClientName = "DeltaDNA.DDNA";
    private const float SecondsBeforeTearDown = 0.1f;
    private const float SecondsBehindCamera = 0.5f;
    private const float SecondsBeforeLeaving = 2;

    public Camera? resetCamera;

    private bool isSpent;

    static ResetGame() => World.OnReset(() => instance = null);

    public static ResetGame? instance { get; private set; }

    public void ResetGameForce()
    {
        if (!isSpent)
        {
            isSpent = true;
            StartRoutine(Restart());
        }
    }

    protected override void OnCreate()
    {
        // The one that ran a restart lingers into the reloaded scene, and must not keep its successor out.
        if (!instance.Exists() || instance.isSpent)
        {
            instance = this;
        }

        Node.KeepAcrossScenes();
    }

    private IEnumerator<Wait> Restart()
    {
        resetCamera?.Enabled = true;
        yield return Wait.Seconds(SecondsBeforeTearDown);

        foreach (Node root in World.Roots.Where(root => root != Node && root.Name != AnalyticsClientName).ToList())
        {
            root.Destroy();
        }

        SceneLoader.Load(nameof(SceneID.Logo));
        yield return Wait.Seconds(SecondsBehindCamera);

        resetCamera?.Enabled = false;
        yield return Wait.Seconds(SecondsBeforeLeaving);

        Node.Destroy();
    }
}
