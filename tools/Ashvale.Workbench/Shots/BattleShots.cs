/*
 * Plays the game itself up to the moment of a picture. Enter goes from the logo scene through the
 * map into a mission with a chosen gun, waits for a zombie to come near and aims at its head;
 * Strip then performs one action and snaps six tiles. The development shots stop at the map, and
 * the one with the zombie aside uses an empty battle from Staging. Launch options are set before
 * the scene loads.
 */
using Ashvale.Content.Campaign;
using RProject;

namespace Ashvale.Workbench.Shots;

/// <summary>Moments of a real battle, reached by starting the game.</summary>
internal sealed class BattleShots : IShotSet
{
    private const int Mission = 2;
    private const float Frame = 1f / 60f;

    public IEnumerable<Shot> Shots =>
    [
        new("battle-first-shot", studio =>
        {
            Enter(studio, GunIds.M1911);
            Input.Tap(MouseButton.Left);
            studio.Step(2 * Frame);
        }),
        new("battle-cheats", studio =>
        {
            Application.Options = new LaunchOptions(Dev: true);
            ReachMap(studio);
            FastPlay.instance.ShowHide();
            studio.Step(1);
        }),
        new("battle-gun-bench", studio =>
        {
            Application.Options = new LaunchOptions(Dev: true);
            ReachMap(studio);
            FastPlay.instance.ShowHide();
            // The label is only the caption, so the click goes to its parent. First throws if no
            // label bears this text.
            Pointer.Click(World.FindComponents<Label>().First(label => label.Text == "Gun material").Node.Parent!);
            studio.Step(2);
        }),
        new("battle-kill", studio => Strip(studio, GunIds.AK47, 0.1f, () => Input.Press(MouseButton.Left))),
        new("battle-fire", studio => Strip(studio, GunIds.M1911, 0.25f, () => Input.Tap(Key.Digit1))),
        new("battle-ice", studio => Strip(studio, GunIds.M1911, 0.25f, () => Input.Tap(Key.Digit2))),
        new("battle-lightning", studio => Strip(studio, GunIds.M1911, 0.25f, () => Input.Tap(Key.Digit3))),
        new("battle-grenade", studio => Strip(studio, GunIds.M1911, 0.2f, () => Input.Tap(Key.G))),
        new("battle-flame", studio => Strip(studio, GunIds.FlameThrower, 0.25f, () => Input.Press(MouseButton.Left))),
        new("battle-wave", studio => Strip(studio, GunIds.SoundBreaker, 0.12f, () => Input.Tap(MouseButton.Left))),
        new("battle-bolt", studio => Strip(studio, GunIds.Laser, 0.05f, () => Input.Tap(MouseButton.Left))),
        new("battle-launcher", studio => Strip(studio, GunIds.MGL, 0.12f, () => Input.Tap(MouseButton.Left))),
        new("battle-launcher-aside", studio =>
        {
            // In the headset the body does not turn with the head: here the zombie stands off to its right.
            Application.Options = new LaunchOptions(Headset: true);
            Staging.EnterEmptyBattle(studio, SceneID.Subway_Station, GunIds.MGL);
            ZombieBase zombie = Staging.LetIn(ZombieModel.Homeless, door: 0, speed: 0.001f);
            studio.Step(2);
            // Written again before each tile, so the zombie stays about 41 degrees to the side
            // however the game moves it.
            void Hold() => (zombie.Node.Position, zombie.Node.Rotation) =
                (new Vector3(2.4f, 0, 2.8f), Quaternion.FromEuler(0, 220, 0));
            Hold();
            studio.Step();
            VRController.instance.viewer.LookAt(zombie.bodyPart!.Node.Position);
            studio.Step(0.2f);
            Input.Tap(MouseButton.Left);
            studio.Tiles(2, 2);
            for (int i = 0; i < 4; i++)
            {
                Hold();
                studio.Step(0.06f);
                studio.Snap();
            }
        }),
        new("battle-tank", studio => Strip(studio, GunIds.AK47, 0.15f, () =>
        {
            // Strip calls this after Enter has aimed at a zombie, so this aim replaces that one.
            // It needs at least one spawned collider.
            Aim(REnvironment.instance.fastColliderSpawned[0]);
            Input.Press(MouseButton.Left);
        })),
    ];

    private static RSystem Game => RSystem.instance;

    private static void Aim(FastCollider volume) =>
        VRController.instance.viewer.LookAt(volume.colliderNodes[0].GetWorldCenter());

    /// <summary>
    /// Measures from the world's origin and counts only positive Z: a zombie at (3, 0, 4) is 5 away
    /// and found within 5.5, one at (3, 0, -4) is not. Null when none qualifies.
    /// </summary>
    private static ZombieBase? NearestAhead(float within) => Gameplay.instance.zombies
        .Where(zombie => zombie.Node.Position.Z > 0 && zombie.Node.Position.Length() < within)
        .MinBy(zombie => zombie.Node.Position.Length());

    /// <summary>
    /// The first tile comes one interval after the action, so 0.25 covers 0.25 to 1.5 seconds. A
    /// button that the action presses stays down through the six tiles.
    /// </summary>
    private static void Strip(Studio studio, int gun, float interval, Action act)
    {
        Enter(studio, gun);
        act();
        studio.Tiles(3, 2);
        for (int i = 0; i < 6; i++)
        {
            studio.Step(interval);
            studio.Snap();
        }
    }

    private static void ReachMap(Studio studio)
    {
        SceneLoader.Load(nameof(SceneID.Logo));
        // Lets the load begin before the wait, whose condition could otherwise be met by the map
        // state of an earlier shot.
        studio.Step();
        studio.StepUntil(() => Game.gameCurState == GameState.GAME_STATE_MAP && !Game.isLoading);
    }

    /// <summary>Plays until a zombie has come close, and aims at its head.</summary>
    internal static void Enter(Studio studio, int gun)
    {
        ReachMap(studio);
        // The gun goes into both the inventory and the first slot before PlayMap starts the
        // battle.
        Game.userData.inventory[gun] = 0;
        Game.userData.equipedItems[0] = gun;
        Game.grenadesCount = 3;
        Game.aidKitCount = 1;
        Game.PlayMap(Mission);
        studio.StepUntil(() => Game.isGameStarted && NearestAhead(within: 5.5f) is not null);
        // Searched again with a slightly wider limit than the wait used, so that a zombie at its
        // very edge is still found.
        Aim(NearestAhead(within: 6)!.headPart!.fastCollider!);
        studio.Step(2 * Frame);
    }
}
