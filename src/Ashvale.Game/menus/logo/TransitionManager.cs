/*
 * Keeps a single instance across scenes, whose fading layer is shared by page changes, scene
 * changes and the pause overlay. Each update reads the touch, advances either the pages or a scene
 * change, and then the pause if DetectPauseRequest is on. A scene change goes through LoadScene,
 * after a fade to full opacity if asked, and ends with a fade back to clear. DoAction takes the
 * same route with a TransitionActionDelegate in place of the scene.
 */
namespace RProject;

/// <summary>Runs splash pages, a click-through story, fades between scenes and a pause overlay.</summary>
public partial class TransitionManager : Component
{
    private const float NarrowAspect = 1.5802469f;
    private const float NarrowFadeLayerX = -29;
    private const float PauseDimming = 0.25f;

    private static readonly Vector2 NarrowResolution = new(1024, 600);

    public bool SplashScreenOnLoad = true;
    public bool ClearSlpashOnEnd = true;
    public bool StoryAfterSplash = true;
    public bool DetectPauseRequest;
    public bool TimedStory;
    public Vector2 TexturesNativeResolution = new(800, 600);
    public bool ScaleContentTextures = true;
    public float SplashScreenFadingTime = 1.5f;
    public float SplashScreenWaitingTime = 3;
    public bool CanSkipSplashWaiting = true;
    public string? NextScene = "";
    public Colour BackgroundColour = Colour.Black;
    public Sprite? WhiteTexture;
    public Sprite? PauseTexture;
    public List<Sprite?> CustomSplashScreenBackgrounds = [];
    public List<Sprite> SplashScreenContents = [];
    public List<Sprite>? ClickThroughStory = [];
    public PauseMenuDelegate? PauseMenu;
    public Picture fadingTexture = null!;

    private TransitionActionDelegate? actionDelegate;
    private Picture? pauseTexture;
    private bool fadeInScene;
    private bool fadeOutScene;
    private bool gamePaused;
    private bool touched;
    private float scale;

    static TransitionManager() => World.OnReset(() => Instance = null);

    public static TransitionManager? Instance { get; private set; }

    public bool WaitingStreamedScene { get; set; }

    public int LoadingProgress { get; private set; }

    public bool isScaleScreen34 { get; private set; }

    /// <summary>
    /// The cast avoids integer division. A 4:3 screen gives 1.33 and is narrow, a 16:9 one gives
    /// 1.78 and is not.
    /// </summary>
    public bool IsScreen34() => (float)Screen.Width / Screen.Height < NarrowAspect;

    /// <summary>
    /// With fadeOutFirst this only records the request; UpdateSceneChange calls again with false
    /// once the layer is opaque, and that call does the work.
    /// </summary>
    public void LoadScene(string? sceneToLoad, bool fadeOutFirst)
    {
        NextScene = sceneToLoad;
        if (fadeOutFirst)
        {
            fadeOutScene = true;
            return;
        }

        // A null or empty name loads nothing but still goes on to the fade-in or the action;
        // DoAction depends on this.
        if (!string.IsNullOrEmpty(sceneToLoad))
        {
            SceneLoader.Load(sceneToLoad);
        }

        // With an action pending the fade-in must wait, so EndIfFinished starts it instead.
        fadeInScene = actionDelegate is null;
        actionDelegate?.Begin();
    }

    public void DoAction(TransitionActionDelegate action, bool fadeOutFirst)
    {
        // Must be set before LoadScene, which calls Begin at once when there is no fade-out. The
        // null name also replaces any NextScene set earlier.
        actionDelegate = action;
        LoadScene(null, fadeOutFirst);
    }

    public void SetGamePaused()
    {
        touched = false;
        // The picture is only for a pause without a PauseMenu; otherwise OnPanel draws the menu on
        // top of the dimmed layer.
        if (!pauseTexture.Exists() && PauseMenu is null)
        {
            pauseTexture = CreatePicture("Pause texture", PauseOrder);
            ShowCentred(pauseTexture, PauseTexture);
        }

        fadingTexture.Alpha = PauseDimming;
        Time.Scale = 0;
        gamePaused = true;
    }

    protected override void OnCreate()
    {
        // A later copy removes itself and leaves the first in charge. OnStart tests again, so that
        // the copy does not start pages or a load of its own.
        if (Instance.Exists())
        {
            Destroy();
            return;
        }

        Instance = this;
        Node.KeepAcrossScenes();
        if (IsScreen34() && fadingTexture.Stretch != Vector2.Zero)
        {
            fadingTexture.Stretch = Vector2.Zero;
            TexturesNativeResolution = NarrowResolution;
        }
    }

    protected override void OnStart()
    {
        if (Instance != this)
        {
            return;
        }

        // Has to come before the first page, because ShowCentred multiplies by scale, which is 0
        // until this sets it.
        FitToScreen();
        if (SplashScreenOnLoad)
        {
            DoSplashScreens();
        }
        else if (NextScene is not null)
        {
            LoadScene(NextScene, false);
        }
        else
        {
            Log.Error("Next Scene is empty");
        }
    }

    protected override void OnUpdate()
    {
        // Looks at the first touch only, and is false when there are none. It is read before the
        // pages and the pause, which both use it.
        touched = Input.Touches is [{ TapCount: > 0 }, ..];
        if (presentingSS || showingStory)
        {
            UpdatePages();
        }
        else
        {
            // Scene changes stand still while pages are shown.
            UpdateSceneChange();
        }

        if (DetectPauseRequest)
        {
            UpdatePause();
        }
    }

    protected override void OnPanel()
    {
        if (gamePaused)
        {
            PauseMenu?.Invoke();
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused && DetectPauseRequest)
        {
            SetGamePaused();
        }
    }

    private void FitToScreen()
    {
        Camera.Main?.Background = Colour.Black;
        isScaleScreen34 = IsScreen34();
        if (isScaleScreen34)
        {
            fadingTexture.Size = NarrowResolution;
            fadingTexture.Node.LocalPosition = fadingTexture.Node.LocalPosition with { X = NarrowFadeLayerX };
        }

        // The smaller ratio keeps the whole page on screen. With 800 x 600 native on 1600 x 900
        // the ratios are 2 and 1.5, so an 800 x 600 page is drawn at 1200 x 900.
        scale = Math.Min(Screen.Width / TexturesNativeResolution.X, Screen.Height / TexturesNativeResolution.Y);
    }

    private void UpdateSceneChange()
    {
        if (fadeOutScene)
        {
            if (FadeUpTo(1))
            {
                fadeOutScene = false;
                // An action gets null for the scene, so only its Begin runs. The flag is cleared
                // first, or the next frame would fade out and load again.
                LoadScene(actionDelegate is null ? NextScene : null, false);
            }
        }
        else if (actionDelegate is { } action)
        {
            EndIfFinished(action);
        }
        else if (fadeInScene)
        {
            fadeInScene = !FadeAway();
        }
        else if (WaitingStreamedScene && !string.IsNullOrEmpty(NextScene) && SceneLoader.IsRegistered(NextScene))
        {
            WaitingStreamedScene = false;
            LoadScene(NextScene, false);
        }
    }

    private void EndIfFinished(TransitionActionDelegate action)
    {
        if (action.IsFinished())
        {
            fadeInScene = true;
            action.End();
            actionDelegate = null;
        }
    }

    private void UpdatePause()
    {
        bool escape = Input.WentUp(Key.Escape);
        if (!gamePaused && (escape || Input.WentUp(Key.Pause) || Input.WentUp(Key.Menu)))
        {
            // Escape both pauses and resumes; the else keeps one key release from doing both in
            // the same frame.
            SetGamePaused();
        }
        else if (gamePaused && (escape || touched || Input.WentUp(MouseButton.Left)))
        {
            fadingTexture.Alpha = 0;
            pauseTexture?.Node.Destroy();
            gamePaused = false;
            Time.Scale = 1;
        }
    }

    /// <summary>
    /// The clamp lands exactly on the limit, so the test is sure to become true. An alpha already
    /// above the limit is pulled down to it at once.
    /// </summary>
    private bool FadeUpTo(float limit) =>
        (fadingTexture.Alpha = Math.Min(limit, fadingTexture.Alpha + FadeStep())) >= limit;

    private bool FadeAway() => (fadingTexture.Alpha = Math.Max(0, fadingTexture.Alpha - FadeStep())) <= 0;

    /// <summary>
    /// Going from 0 to 1 takes twice SplashScreenFadingTime, 3 seconds by default.
    /// </summary>
    private float FadeStep() => Time.Delta / (2 * SplashScreenFadingTime);
}
