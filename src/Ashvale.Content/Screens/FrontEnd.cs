using Ashvale.Content.CityMap;
using Ashvale.Content.Scenes;
using RProject;

namespace Ashvale.Content.Screens;

/// <summary>The first three scenes. The logo scene builds all that lasts; the other two hold only a backdrop.</summary>
public static class FrontEnd
{
    private const int CurtainOrder = 80;
    private const int LogoOrder = 90;
    private const float LogoSeconds = 1.8f;

    public static void Register()
    {
        SceneLoader.Register(nameof(SceneID.Logo), BuildLogoScene);
        SceneLoader.Register(nameof(SceneID.Splash), BuildSplashScene);
        SceneLoader.Register(nameof(SceneID.Map), MapRoom.Build);
    }

    /// <summary>
    /// What the window shows while the first scene is being built, which takes seconds: the curtain and the title
    /// with which the logo scene begins. That scene's load takes it down.
    /// </summary>
    public static void BuildStandIn() => AddTitle(Curtain());

    private static void BuildLogoScene()
    {
        // At a first launch, the pictures that the player looks at meanwhile must be the first to be made.
        TitleArt.Request();
        Node system = SystemObject.Build().Node;
        system.Add<LoadingManager>();
        system.Add<FastLogin>().sceneID = SceneID.Splash;
        system.Add<SoundManager>();
        system.Add<VRTrackingSystem>();
        system.Add<LabelTranslation>();
        BuildLogo();
        SoundDesk.Build();
        CameraRig.Build(Application.Options.Headset);
        MapMenu.Build(system, Application.Options.Headset);
    }

    // Loading the save sends the game on to the map, and that load is the first one only while this scene runs.
    private static void BuildSplashScene() => Curtain().Add<GPGSv>();

    /// <summary>
    /// Hides the menus, which run from the first frame so that they have started before any load. The logos show on
    /// it for seconds, so the menus are readied for drawing a little in each of their frames, not in the first.
    /// </summary>
    private static Node Curtain()
    {
        Node screen = Widgets.FlatScreen("Curtain", null, CurtainOrder);
        Canvas canvas = screen.Require<Canvas>();
        canvas.CoversWorld = true;
        canvas.ReadiesWorldGradually = true;
        return screen.AddScrim("Black", Theme.Ink);
    }

    private static void BuildLogo()
    {
        Node screen = Widgets.FlatScreen("Logo", null, LogoOrder);
        screen.Add<CanvasGroup>().Alpha = 0;
        screen.Add<AlphaTweener>().Duration = 0.5f;
        screen.AddSkyline();
        Picture logo = screen.AddPicture("Title", TitleArt.Wordmark, Place.At(0, 110, 880, 280));
        logo.Node.Add<ScaleTweener>(swell => (swell.From, swell.Duration) = (new Vector3(0.95f), LogoSeconds));
        screen.Add<LogoController>(controller =>
        {
            controller.developer = TitleArt.Wordmark;
            controller.spriteRenderer = logo;
            controller.timeShowPerLogo = LogoSeconds;
            controller.delayTimeInit = 0;
        });

        Node curtain = Curtain();
        AddWaitingTitle(curtain);
        HoldBack(curtain, screen, IsLogoReady);
        HoldBack(curtain, new Node("Splash loader").Add<LogoScript>().Node, () => !RSystem.instance.isGameLogoShowing);
    }

    private static Node AddTitle(Node curtain)
    {
        Node waiting = curtain.AddGroup("Waiting", Place.Fill());
        waiting.AddLabel("Title", "A S H V A L E", Place.At(0, 110, 800, 90), 64);
        return waiting;
    }

    /// <summary>
    /// Plain type needs no baking, so it stands in for the logo while a first launch paints that. It goes as soon as
    /// the logo is ready, before the logo fades in, for the two would lie one over the other through the fade.
    /// </summary>
    private static void AddWaitingTitle(Node curtain)
    {
        Node waiting = AddTitle(curtain);
        Node note = waiting.AddGroup("Note", Place.Fill());
        note.AddText("Note", "Preparing the first launch…", Place.At(0, 40, 600, 30), colour: Theme.Muted);
        note.Add<CanvasGroup>().Alpha = 0;
        note.Add<AlphaTweener>(fade => (fade.Delay, fade.Duration) = (0.2f, 0.3f));
        waiting.Add<ShownUntil>().Condition = IsLogoReady;
    }

    // A run without a bakery draws nothing, and shows the logo at once.
    private static bool IsLogoReady() => !Bakery.IsOpen || TitleArt.IsReady;

    private static void HoldBack(Node keeper, Node target, Func<bool> until)
    {
        target.SetActive(false);
        keeper.Add<ActivateWhen>(gate => (gate.Target, gate.Condition) = (target, until));
    }
}
