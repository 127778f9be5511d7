/*
 * Builds the rig that carries the player's view: a viewer node with the camera and sound listener
 * below it, a pointer, and a loading screen that starts inactive. Build makes the pointer first,
 * then hands viewer, pointer and loading view to one VRController on the rig, where ViewDock, for
 * one, reads the pointer's lens. A headset changes only the pointer's field of view and the
 * controller's cardboard flag; the node tree is the same either way.
 */
using Ashvale.Content.Campaign;
using RProject;

namespace Ashvale.Content.Screens;

/// <summary>The player's head and pointer, flat or for a headset, with the loading view.</summary>
public static class CameraRig
{
    private const float BaseHeightOnMap = 0.3f;
    private const float EyeHeight = 2;
    private const float FlatFieldOfView = 60;
    private const float StereoFieldOfView = 80;
    /// <summary>
    /// Higher than the curtain's 80 and the logo's 90 in FrontEnd, so that the loading view lies
    /// over both.
    /// </summary>
    private const int LoadingOrder = 100;

    /// <summary>Where the camera stands over the map.</summary>
    public static Vector3 MapEye => Vector3.Up * (BaseHeightOnMap + OvrRaycastSystem.MapCameraRise);

    public static void Build(bool headset)
    {
        var rig = new Node("Rig");
        Node viewer = new Node("Viewer", rig).Add<HeadMotion>().Node;
        var camera = new Node("Camera", viewer) { Tag = Camera.MainTag };
        camera.Add<Camera>();
        camera.Add<SoundListener>();
        // The source hangs under the camera and so moves with the view, while the pointer's own
        // node stays a child of the rig.
        OvrRaycastSystem ray = AddPointer(new Node("Controller", rig), new Node("Source", camera), headset);
        rig.Add<VRController>(controller =>
        {
            (controller.viewer, controller.controller, controller.raycast) = (viewer, ray.Node, ray);
            controller.InputType = VRInput.InputType.AR;
            controller.isCardboard = headset;

            // Without this, a click anywhere on the map would take up the gun card's offer.
            controller.useButtonWithHand = true;
            controller.camHeightMap = BaseHeightOnMap;
            controller.camHeightInGame = EyeHeight;
            // The mission template must be available under this path before Build runs.
            controller.missionModel = Resources.Require<Node>(MissionMap.TemplatePath);
            controller.loadingView = AddLoadingView(rig);
        });
    }

    private static OvrRaycastSystem AddPointer(Node controller, Node source, bool headset) =>
        controller.Add<OvrRaycastSystem>(ray =>
        {
            ray.source = source;
            ray.reticleFiltering = 1;
            ray.raycasterEventMask = Layers.Mask((int)RLayer.UI);
            // Both orientations share one value. The map's fields of view, which ViewDock and
            // WithinALookDown read, are separate and are not set here.
            ray.fieldOfViewCamLandscapeAP = ray.fieldOfViewCamPortraitAP =
                headset ? StereoFieldOfView : FlatFieldOfView;
            ray.rangeCameraY = 80;
            ray.acceleration = 1;
            ray.fullVertRotation = ray.fullHorzRotation = 12;
        });

    private static LoadingView AddLoadingView(Node rig)
    {
        Node screen = Widgets.FlatScreen("LoadingView", rig, LoadingOrder);
        screen.SetActive(false);
        screen.Require<Canvas>().CoversWorld = true;
        screen.AddSkyline();
        screen.AddPicture("Title", TitleArt.Wordmark, Place.At(0, 170, 616, 196));
        LoadingView view = screen.Add<LoadingView>();
        view.image = screen.AddPicture("Spinner", Icons.Spinner, Place.Bottom(-366, 38, 48, 48), Theme.Bone).Node;
        view.text = screen.AddWorldText("Hint text", "", default, 1);
        // The view holds this world text, but its mesh is off, so it does not draw; the flat text
        // on screen is the one given to LoadingProgress below.
        view.text.textMesh.Enabled = false;
        view.hintForGun = "Move the mouse to aim, and click to shoot.\nHead shots in a row pay best.";
        view.hintForRotate = "Drag the city, or press Left and Right,\nto turn it and find the next mission.";
        view.hintForRecenter = "Press R to reload while it is quiet.\nEscape pauses the battle.";

        UILoadingController display = screen.Add<UILoadingController>();
        // Positions are middles: the bar runs from 34 - 356 = -322 to 390. The destination starts
        // at the same left edge and the caption ends at the same right edge, so a change of the
        // bar's width must move them too.
        display.progress = screen.AddBar("Progress", Place.Bottom(34, 36, 712, 20));
        display.caption = screen.AddLabel("Caption", "", Place.Bottom(250, 58, 280, 30), align: TextAlign.Right);
        screen.Add<LoadingProgress>(progress =>
        {
            (progress.View, progress.Display) = (view, display);
            progress.Destination =
                screen.AddLabel("Destination", "", Place.Bottom(-112, 58, 420, 30), 24, Theme.Accent, TextAlign.Left);
            progress.Hint = screen.AddText("Hint", "", Place.At(0, 30, 900, 70), 24);
        });
        return view;
    }
}
