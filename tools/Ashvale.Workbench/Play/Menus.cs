using Ashvale.Content.Campaign;
using RProject;

namespace Ashvale.Workbench.Play;

/// <summary>Works the map and the battle's screens as a player does, flat or in the headset.</summary>
public sealed partial class Menus(Driver driver)
{
    private const float ReadingSeconds = 0.7f;
    private const float SwipeSeconds = 0.7f;
    private const int SwipesRoundTheCity = 9;
    private const int MostDialoguesInARow = 8;

    private static readonly string[] Dismissals = ["ButtonLater", "ButtonOk", "ButtonClose", "ButtonContinue"];

    /// <summary>Close a panel that the player opened over a dialogue.</summary>
    private static readonly string[] PanelExits = ["ButtonDone", "ButtonCancel", "ButtonCancelReset"];

    /// <summary>The missions that are open or won, but for the base, which stays secured.</summary>
    public static IEnumerable<Mission> Playable => City.Missions.Where(mission =>
        Game.userData.getBattleValue(mission.Id) is >= 0 and var value
        && (value == 0 || mission.Id != RDefine.BASE_LEVEL_ID));

    private static RSystem Game => RSystem.instance;

    private static bool IsOnMap => Game is { gameCurState: GameState.GAME_STATE_MAP, isLoading: false };

    /// <summary>
    /// A story that is still on the table counts too: closing another panel clears the flag that it shares.
    /// </summary>
    private static bool IsDialogueOpen => Game.DialogueShowing || World.Find("ButtonContinue").Exists();

    private static bool HasLife => Game.userData.lives + Game.userData.livesPlus > 0;

    /// <summary>Starts the game from its logo and waits for the map.</summary>
    /// <param name="prepare">Changes the player's data once it has been loaded.</param>
    public void Launch(Action? prepare = null)
    {
        SceneLoader.Load(nameof(SceneID.Logo));
        driver.WaitFor("the first load", () => Game is { isLoading: true });
        prepare?.Invoke();
        AwaitMap();
    }

    public void CloseDialogues()
    {
        driver.Wait(ReadingSeconds);
        for (int closed = 0; IsDialogueOpen; closed++)
        {
            Node? button = Dismissals.Select(World.Find).FirstOrDefault(found => found.Exists());
            Node[] inReach = [.. Paws.ControlsInReach];
            if (button is not null && !inReach.Contains(button))
            {
                button = Array.Find(inReach, control => PanelExits.Contains(control.Name)) ?? button;
            }

            if (button is null || closed == MostDialoguesInARow)
            {
                throw new PlayException("Stalled: a dialogue on the map cannot be closed.");
            }

            driver.Click(button);
            driver.Wait(ReadingSeconds);
        }
    }

    /// <summary>Sits out the cool-down, gets a life if there is none, and goes into the mission.</summary>
    public void StartMission(int id)
    {
        driver.StayAway(Math.Max(Game.userData.getBattleCoolDown(id), 0) + Driver.FrameTime);
        LocationModelView location = CityMapView.instance.getModel(MapZombieGenerator.instance.GetLevel(id).Node.Name)!;
        for (int tries = 0; tries < 2; tries++)
        {
            // A player who comes back, or picks a place, first reads what the story has to say of it; until then
            // the dialogue takes the clicks.
            if (IsDialogueOpen)
            {
                CloseDialogues();
            }

            Choose(location);
            if (!IsDialogueOpen)
            {
                break;
            }
        }

        if (!HasLife)
        {
            GetLife();
            Choose(location);
        }

        driver.WaitFor($"mission {id} to load", () => Game.isLoading, seconds: 1);
        AwaitBattle();
    }

    private void AwaitMap()
    {
        driver.WaitFor("the map", () => IsOnMap);
        CloseDialogues();
    }

    private void AwaitBattle() => driver.WaitFor("the battle", () => !Game.isLoading && Game.isGameStarted);

    /// <summary>Clicks a place until it is chosen, and then once more to play it.</summary>
    /// <remarks>
    /// The gun that a place offers turns above it, and in the headset the eye moves as the head turns, so the gun or
    /// another place can take a click meant for this one; a chosen place that cannot be clicked is played by PLAY.
    /// </remarks>
    private void Choose(LocationModelView location)
    {
        const int MostClicks = 6;
        Node plot = location.cacheCol.Node;

        // Without a life, the click that would play opens the store instead, once.
        bool triedToPlay = false;
        for (int clicks = 0; clicks < MostClicks && IsOnMap && !IsDialogueOpen && (HasLife || !triedToPlay); clicks++)
        {
            if (VRMapMenuController.instance!.locationModel != location)
            {
                BringRound(plot);
                driver.Click(plot);
                continue;
            }

            triedToPlay = true;
            if (Driver.CanPointAt(plot))
            {
                driver.Click(plot);
            }
            else
            {
                driver.Tap(Key.Enter);
            }
        }
    }

    /// <summary>Turns the city until something on it is on the near side and in the clear.</summary>
    private void BringRound(Node thing)
    {
        const float Margin = 0.01f;
        Node table = CityMapView.instance.Node;
        Key towards = thing.Position.X > table.Position.X ? Key.Right : Key.Left;
        for (int swipes = 0; thing.Position.Z > table.Position.Z + Margin || !Driver.CanPointAt(thing); swipes++)
        {
            if (swipes == SwipesRoundTheCity)
            {
                throw new PlayException($"Stalled: \"{thing.Name}\" cannot be reached however the city is turned.");
            }

            if (IsDialogueOpen)
            {
                // A chat that starts while the city turns stands between the eye and the place.
                CloseDialogues();
                continue;
            }

            driver.Tap(towards);
            driver.Wait(SwipeSeconds);
        }
    }

    /// <summary>In the store, which has opened by itself: watches the video if there is one, and else waits.</summary>
    private void GetLife()
    {
        const float SecondsToOfferVideo = 5;
        driver.Wait(SecondsToOfferVideo);
        Node video = Driver.Shown("ButtonWatchVideo");
        bool wasStereo = Screen.Stereo;
        if (video.Require<Button>().Interactable)
        {
            // A video is flat, so the first click in stereo only leaves that view.
            for (int clicks = wasStereo ? 2 : 1; clicks > 0; clicks--)
            {
                driver.Click(video);
            }
        }
        else
        {
            driver.StayAway(Game.GetLifeTime() + 1);
        }

        driver.WaitFor("a life", () => HasLife);
        CloseDialogues();
        if (Screen.Stereo != wasStereo)
        {
            driver.Click("ModeSwitch");
            driver.WaitFor("the stereo view", () => Screen.Stereo, seconds: 1);
        }
    }
}
