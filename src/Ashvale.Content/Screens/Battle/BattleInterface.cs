/*
 * Assembles the battle's overlays under one parent and wires the flat and headset screens
 * together. Both sets are built in either mode, because the components added last need references
 * into both; the mode only decides which set shows.
 */
using RProject;

namespace Ashvale.Content.Screens;

/// <summary>Everything that a battle shows beside the fight itself.</summary>
public static class BattleInterface
{
    public static void Build(Node parent)
    {
        // Without a controller instance the battle counts as flat.
        bool inHeadset = VRController.instance?.isCardboard ?? false;
        Sights.Build(parent);
        Radar.Build(parent);
        HealthBars.Build(parent);

        var screens = new Node("Battle screens", parent);
        StatusPanel.Build(screens, inHeadset);
        screens.Add<IngameGUIController>(controller =>
        {
            Node panels = FlatPanels.Build(controller);
            // The flat panels are hidden by transparency, so they remain active in a headset,
            // unlike the headset screens, which are deactivated in flat play.
            panels.Add<CanvasGroup>().Alpha = inHeadset ? 0f : 1f;
            Node pause = HeadsetScreens.Pause(screens);
            pause.SetActive(inHeadset);
            Node result = HeadsetScreens.Result(screens);
            result.SetActive(inHeadset);
            EndGameController ending = result.Require<EndGameController>();
            Node paused = pause.Require<IngamePauseController>().pauseView;
            screens.Require("HUD").Require("Status").Add<GivesWayToScreens>().Views =
                [paused, ending.viewWin, ending.viewLoose, ending.viewWinEndless];
            screens.Add<WaitsForBossFinale>(wait =>
                (wait.FlatPanels, wait.HeadsetResult) = (panels, result.Require<EndGameController>()));
        });
    }
}
