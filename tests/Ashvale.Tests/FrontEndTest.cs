using Ashvale.Workbench.Play;
using DataNetworkTransfer;
using RProject;

namespace Ashvale.Tests;

/// <summary>A test of the whole game from its logo on, worked through the mouse and the keys.</summary>
public abstract class FrontEndTest : InstalledGameTest
{
    protected static UserData Player => Game.userData;

    protected static VRMapMenuController Menu => VRMapMenuController.instance!;

    protected static CityMapView Map => CityMapView.instance;

    protected static BasePanelView TopBar => Map.Node.Require<BasePanelController>().view;

    protected static Node Shown(string name) => Driver.Shown(name);

    protected static void Tap(Key key)
    {
        Input.Tap(key);
        Step(3);
    }

    /// <summary>Puts the cursor on a widget; with the mouse captured, as in the headset, the gaze.</summary>
    protected static void PointAt(Node target)
    {
        if (!Input.MouseCaptured)
        {
            Input.MoveMouseTo(Driver.PixelOf(target));
            Step(2);
            return;
        }

        for (int correction = 0; correction < 8; correction++)
        {
            Driver.Turn(Driver.OffsetOf(Driver.CentreOf(target)));
            Step();
        }
    }

    protected static void Click(string name) => Click(Shown(name));

    protected static void Click(Node target)
    {
        PointAt(target);
        Input.Tap(MouseButton.Left);
        Step(3);
    }

    /// <summary>Turns the city until a location is nearest the player, and returns its part of the model.</summary>
    protected static Node BringRound(int mission)
    {
        Node part = Map.city.Require($"Location{mission}");
        Player.mapAngle = 180 - MathF.Atan2(part.LocalPosition.X, part.LocalPosition.Z) * Maths.RadToDeg;
        Menu.SetMapScroll(0, endScrool: false);
        Step();
        return part;
    }

    protected static void SetMissions(params (int Mission, int Value)[] values) =>
        Array.ForEach(values, entry => Player.setBattleValue(entry.Mission, entry.Value));

    /// <summary>Starts the game on the preferences as they stand, and waits for the map.</summary>
    /// <param name="prepare">Changes the player's data once it has been loaded.</param>
    protected void Launch(Action? prepare = null)
    {
        StartAfresh();
        StepUntil(() => Game is { isLoading: true }, what: "the first load");
        prepare?.Invoke();
        AwaitLoad();
    }

    /// <summary>
    /// As <see cref="Launch"/>, for a player with cash who has won the shelter and heard the whole story.
    /// </summary>
    protected void LaunchVeteran(Action? prepare = null) => Launch(() =>
    {
        Player.dialogues = -1;
        SetMissions((4, 7), (1, 0));
        Game.AddGameMoney(10_000);
        prepare?.Invoke();
    });

    protected void AwaitLoad()
    {
        StepUntil(() => !Game.isLoading, what: "the end of the load");
        StepSeconds(1);
    }

    /// <summary>Goes into a mission, and comes home from it with a result but without a fight.</summary>
    protected void ComeHome(int mission, int result)
    {
        Game.PlayMap(mission);
        StepUntil(() => !Game.isLoading, what: "the battle");
        Game.flagAchievement = result > 0 ? 1 : 0;
        Gameplay.instance.ExitBattle(result, true);
        Step(2);
        StepUntil(() => Time.Scale == 1, what: "the end of the slow motion");
        Gameplay.instance.Save();
        Game.SwitchState(GameState.GAME_STATE_LOADING_MAP);
        AwaitLoad();
    }
}
