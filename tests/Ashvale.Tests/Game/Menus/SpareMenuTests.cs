/*
 * Builds menu and input controls by hand and checks them against a running game. Most tests launch
 * a veteran's game, add a node with the control under test, fill in the fields that a scene would
 * have set, then click, tap or step and read the game's state. The last two tests need no launched
 * game: they create their own camera and step the world directly. Steps between an action and its
 * check matter, since the controls react as frames pass.
 */
using Ashvale.Content.Campaign;
using Ashvale.Content.Screens;
using RProject;

namespace Ashvale.Tests;

/// <summary>The controls that a normal run does not place.</summary>
public sealed class SpareMenuTests : FrontEndTest
{
    private static Node Eye => Camera.Main!.Node;

    [Fact]
    public void TheGunPanelBuysThenUpgradesAndDropsAHastySecondClick()
    {
        LaunchVeteran();
        GunPanel panel = Resources.Require<Node>(GunPanelTemplate.Path)
            .Instantiate(Eye.Position + Eye.Forward * 0.15f, Eye.Rotation).Require<GunPanel>();
        panel.Node.LocalScale = new Vector3(0.1f);
        Step();
        Click("BtnBuyMP5");
        // This click comes straight after the purchase and has to be ignored: the gun is bought
        // and equipped, yet its level stays 0. Half a second later the same click counts.
        Click("BtnUpgradeMP5");
        Assert.Equal((GunIds.MP5, 0), (Game.GetCurEquipedGun(0)!.idItem, Game.get_gun_level(GunIds.MP5)));

        StepSeconds(0.5f);
        Click("BtnUpgradeMP5");
        Assert.Equal(1, Game.get_gun_level(GunIds.MP5));
        // Level 1 lights the first star and leaves the second dark.
        Assert.Equal([panel.starOn, panel.starOff], panel.gunStars[..2].Select(star => star.sprite));
    }

    [Fact]
    public void WithoutHandButtonsATapAnywhereTakesUpTheCardsOffer()
    {
        LaunchVeteran();
        VRController.instance.useButtonWithHand = false;
        GunCraftViewInput1 input = new Node("Pad").Add<GunCraftViewInput1>();
        input.view = World.FindComponent<GunCraftView>()!;
        (input.textPad, input.price) = (new Node("Text").Add<Label>(), new Node("Price").Add<Label>());
        // The label reads UPGRADE even with showUpgrade false, and the 1500 appears as $1,500.
        input.updateInput(showEquip: false, showSkull: false, 1500, canUpgrade: true, showUpgrade: false);
        // Nothing is aimed at beforehand: with hand buttons off, the tap alone has to carry out
        // the upgrade.
        Input.Tap(MouseButton.Left);
        Step(3);

        Assert.Equal(
            ("UPGRADE", "$1,500", 1), (input.textPad.Text, input.price.Text, Game.get_gun_level(GunIds.M1911)));
    }

    [Fact]
    public void TheButtonGridAndTheMarkerFollowTheInventory()
    {
        LaunchVeteran();
        var grid = new Node("Grid");
        EquipButtonsView view = grid.Add<EquipButtonsView>(view => view.gunView = new Node("Guns"));
        foreach ((string name, int gunId) in ((string, int)[])[("M1911", GunIds.M1911), ("MP5", GunIds.MP5)])
        {
            // Each gun stands at a height equal to its id, so the marker's position tells which
            // gun it has moved to. The tag is the id plus 1000.
            new Node(name, view.gunView) { Position = Vector3.Up * gunId }.Add<VRButton>().iTag = 1000 + gunId;
            var group = new Node(name, grid);
            // Every group gets all three buttons, and the view has to choose among them by the
            // group's name.
            Array.ForEach(["Equip", "Buy", "Upgrade"], kind => new Node(kind, group).Add<Button>());
        }

        Node marker = view.gunView.Add<GunSelectingController>().selectObj = new Node("Marker");
        view.updateView();
        Step();

        // The owned and equipped M1911 keeps a disabled Equip and a live Upgrade, while the MP5,
        // not owned, keeps only Buy. Buttons that do not apply are absent from the list.
        Assert.Equal(
            ["Grid/M1911/Equip False", "Grid/M1911/Upgrade True", "Grid/MP5/Buy True"],
            grid.GetAllInChildren<Button>().Select(button => $"{button.Node} {button.Interactable}"));
        Assert.Equal(Vector3.Up * GunIds.M1911, marker.Position);
    }

    [Fact]
    public void TheWorldsResetButtonAsksFirstAndLookingAwayCancels()
    {
        LaunchVeteran(() => Game.BuyGun(GunIds.MP5));
        VRButton button = new Node("Setting_Reset").Add<Label>().Node.Add<VRButton>();
        // The first trigger only asks, and the gaze leaving withdraws the question. The third call
        // therefore asks anew instead of confirming, which is why the gun is still owned after two
        // triggers.
        button.OnGazeTrigger();
        button.OnGazeExit();
        button.OnGazeTrigger();
        Assert.True(Game.HasGun(GunIds.MP5));

        // Coming with no exit since the last trigger, this one confirms. The gun and the money go,
        // and the gun's model returns to the map's icons.
        button.OnGazeTrigger();
        Step(2);
        Assert.Equal((false, 0), (Game.HasGun(GunIds.MP5), Game.gameMoney));
        Assert.Equal(Map.gunIcons, Map.getGunViewById(GunIds.MP5).model.Parent);

        Game.CurrentTalking = 0;
        Step();
        Assert.Equal(GunIds.M1911, GunCraftController.instance.selectedGun!.gunId);
    }

    [Fact]
    public void TheDevelopersWinButtonOpensALockedMissionAndPaysForIt()
    {
        Application.Options = new LaunchOptions(Dev: true);
        LaunchVeteran();
        // Selects mission 5 on the map, so that the win button has a mission to act on.
        Click(BringRound(5));
        Click("ButtonCheatWin");

        Assert.True(Player.getBattleValue(5) > 0);
        Assert.True(Game.gameMoney > 10_000);
    }

    [Fact]
    public void AFastLoginToASceneThatItDoesNotKnowEndsInTheHospital()
    {
        LaunchVeteran();
        Game.selectedMissionId = 1;
        // The scene asked for is not the one that loads: the login falls back to the Hospital and
        // still reaches the action state, with isGameStarted left false.
        FastLogin.instance.sceneID = SceneID.Prison;
        Game.SwitchState(GameState.GAME_STATE_FASTLOGIN);
        StepUntil(() => Game.gameCurState == GameState.GAME_STATE_ACTION_PHRASE);

        Assert.Equal(("Hospital", false), (SceneLoader.Current, Game.isGameStarted));
    }

    [Fact]
    public void TheRemoteReloadsWhenPointedDownAndAsksForAPauseWhenPointedUp()
    {
        LaunchVeteran();
        RemoteCustomController remote = new Node("Remote").Add<RemoteCustomController>();
        (remote.igDisplay, remote.ddController, remote.lazerPointer) = (new("Display"), new("Model"), remote.Node);
        Game.PlayMap(1);
        // Has to come before the load finishes, or the remote would be destroyed along with the
        // old scene.
        remote.Node.KeepAcrossScenes();
        AwaitLoad();
        // A nearly empty gun makes the reload visible as a rise above 1.
        Game.player.gun.curBullet = 1;
        remote.Node.LocalEuler = new Vector3(85, 0, 0);
        StepUntil(() => Game.player.gun.curBullet > 1, seconds: 6);

        int requests = 0;
        Game.EventBus.register(typeof(PauseGameEvent), _ => requests++);
        // A positive pitch points down and a negative one up. The remote stays pointed up through
        // the second step, but with hasHandController false no further request may come.
        remote.Node.LocalEuler = new Vector3(-85, 0, 0);
        Step();
        Game.hasHandController = false;
        Step();
        Assert.Equal(1, requests);
    }

    [Fact]
    public void FollowersKeepNearTheViewAndAPopUpStaysWhileItIsLookedAt()
    {
        new Node("Camera") { Tag = Camera.MainTag, LocalEuler = new Vector3(0, 120, 0) }.Add<Camera>();
        Node follower = new Node("Follower").Add<VRObjectFollowCam>().Node;
        (VRButton owner, VRButton popUp) = (new Node("Owner").Add<VRButton>(), new Node("Pop-up").Add<VRButton>());
        follower.Add<ShowOnLookControl>(look => (look.button_primary, look.button_secondary) = (owner, popUp));
        // The order matters: the pop-up is first hidden, then shown by its owner, and only then
        // can a look at the pop-up itself keep it open.
        foreach ((bool onOwner, bool onPopUp) in ((bool, bool)[])[(false, false), (true, false), (false, true)])
        {
            (owner.mouse_over, popUp.mouse_over) = (onOwner, onPopUp);
            Step();
            Assert.Equal(onOwner || onPopUp, popUp.Node.IsActive);
        }

        // The camera faces 120 degrees and the follower stops at 30, so it turns only until it is
        // 90 degrees behind and not all the way.
        Assert.Equal(30, follower.Euler.Y, 0.1f);
    }

    [Fact]
    public void TheGyroscopeTurnsTheCameraAndKWritesAScreenshot()
    {
        // Disposal runs in reverse, so the data folder is closed before the temporary folder that
        // holds it.
        using var temporary = new TemporaryFolder();
        using DataFolder folder = DataFolder.Open(temporary.Path);
        (Gyroscope.IsSupported, Gyroscope.Attitude) = (true, Quaternion.AroundAxis(Vector3.Up, 40));
        // Supplies a picture of the requested size without drawing one. It is static, so it is
        // cleared after the key press to keep it out of other tests.
        Screen.Photographer = frame => new TextureData(frame.Width, frame.Height);
        Node camera = new Node("Camera").Add<Camera>().Node.Add<GyroCamera>().Node;
        camera.Add<CaptureImageFromCamera>(capture => (capture.resWidth, capture.resHeight) = (8, 4));
        Tap(Key.K);
        Screen.Photographer = null;

        // A device turned by 40 degrees about the vertical gives a yaw of 320, which is -40: the
        // camera turns the opposite way.
        Assert.Equal(320, camera.Euler.Y, 0.1f);
        Assert.Single(Directory.GetFiles(temporary.Path, "screen_8x4_2030-01-0?_??-??-??.png"));
    }
}
