namespace RProject;

/// <summary>Changes scenes one step per frame, so that the loading view keeps moving.</summary>
public class LoadingManager : SingletonMono<LoadingManager>, IProgressable
{
    private const int Stopped = -1;

    /// <summary>The loaders hand over to the next game state from here on.</summary>
    private const int FirstHandOverStep = 98;

    private int step = Stopped;
    private SceneID loadScene = SceneID.Logo;
    private bool endLoading;
    private bool isReady;
    private bool isReady2;

    public event Action? LoadingSceneStart;

    public event Action? LoadingSceneEnd;

    /// <summary>Raised once at the end of a battle's load, and then emptied.</summary>
    public event Action? OnLoadedBattle;

    public Loading? currentLoading { get; private set; }

    public void LoadToScene(SceneID scene)
    {
        loadScene = scene;
        RSystem.instance.curSceneID = scene;
        endLoading = false;
        Begin();
        LoadingSceneStart?.Invoke();
    }

    public void Begin()
    {
        CDebug.Log($"Load Scene {loadScene}");
        if (loadScene != SceneID.End)
        {
            isReady = isReady2 = false;
            _LoadToScene();
        }
    }

    public void _LoadToScene()
    {
        if (CreateLoader() is { } loader)
        {
            Run(loader);
        }
    }

    public void End()
    {
        isReady = isReady2 = false;
        if (LoadingSceneEnd is { } handlers)
        {
            handlers();
            RSystem.instance.EventBus.post(new StateChangedEvent(RSystem.instance.curSceneID));
        }

        if (currentLoading is BattleLoading)
        {
            Action? startBattle = OnLoadedBattle;
            OnLoadedBattle = null;
            startBattle?.Invoke();
        }

        currentLoading = null;
    }

    public void ResetLoading() => step = Stopped;

    public void OnTouchToPlay() => isReady = true;

    public void IsReadyPlay2() => isReady2 = true;

    public bool IsFinished() => loadScene == SceneID.End || endLoading;

    public SceneID GetLoadingScene() => loadScene;

    public float GetProgress() => GetProgressStatus() switch
    {
        ProgressableStatus.Pending => 0,
        ProgressableStatus.Running => (step + 1f) / currentLoading!.numberLoadingSteps,
        _ => 1,
    };

    public ProgressableStatus GetProgressStatus() =>
        step < 0 ? ProgressableStatus.Pending
        : step < currentLoading?.numberLoadingSteps ? ProgressableStatus.Running
        : ProgressableStatus.Finished;

    protected override void OnUpdate()
    {
        // Nothing is handed to the player while a mesh, texture or sound of it is still being made.
        if (currentLoading is not { } loader || step < 0 || (step >= FirstHandOverStep && Bakery.IsBusy))
        {
            return;
        }

        if (step >= loader.numberLoadingSteps)
        {
            Finish();
            return;
        }

        if (loader.currentStep < step)
        {
            RunGuarded(loader);
        }

        if (loader == currentLoading && !HoldsLastStep(loader))
        {
            step++;
        }

        // The last steps are drawn, which has the graphics driver prepare for the new scene behind the loading view.
        // So is any step after which something baked waits to be sent: the card takes it then, and the baked data is
        // let go of, rather than held with all the rest until the last steps send the whole new world at once.
        if (step < FirstHandOverStep && !UploadQueue.HasReady)
        {
            Time.Hurry();
        }
    }

    /// <summary>Starts a load from its first step, in place of any that has not ended.</summary>
    internal void Run(Loading loader)
    {
        currentLoading?.Abandon();
        currentLoading = loader;
        step = 0;
    }

    // A step that fails is logged and the load goes on in the same update, so that no later step comes late.
    private void RunGuarded(Loading loader)
    {
        try
        {
            loader.RunStep(step);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private bool HoldsLastStep(Loading loader)
    {
        if (loader is not BattleLoading || step != loader.numberLoadingSteps - 1 || (isReady && isReady2))
        {
            return false;
        }

        isReady2 |= isReady;
        isReady = true;
        return true;
    }

    // A listener that fails must not leave the player behind the loading view for ever.
    private void Finish()
    {
        World.Guard(End);
        currentLoading = null;
        step = Stopped;
        endLoading = true;
        World.Guard(() => RSystem.instance.EventBus.post(new GameEvent(GameEvent.State.StopLoading, loadScene)));
        loadScene = SceneID.End;
    }

    private Loading? CreateLoader() => loadScene switch
    {
        SceneID.Map => CreateMapLoader(),
        < SceneFacts.FirstBattle or > SceneFacts.LastBattle => null,
        _ when RSystem.instance.gameNextState == GameState.GAME_STATE_FASTLOGIN => new FastLoginLoading(this),
        SceneID.Hospital => new HospitalLoading(this),
        SceneID.Bridge => new BridgeLoading(this),
        SceneID.Prison => new PrisonLoading(this),
        SceneID.Subway_Station => new TrainStationLoading(this),
        SceneID.City_Corner => new CityCornerLoading(this),
        SceneID.RailRoad => new RailRoadLoading(this),
        SceneID.Slum => new SlumLoading(this),
        SceneID.Biolab => new BiolabLoading(this),
    };

    private Loading CreateMapLoader()
    {
        if (SceneLoader.Current == nameof(SceneID.Splash))
        {
            return new FirstLoading(this);
        }

        RSystem.instance.SaveGame();
        return new MapLoading(this);
    }
}
