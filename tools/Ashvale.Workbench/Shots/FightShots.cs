/*
 * Stages a fight in each listed scene from a table of casts and marks, and takes the picture just
 * after the gun has fired. Stage lets the cast in through a door, then moves them to their marks
 * again and again, since the game would otherwise walk them on while the trigger is awaited.
 * Fallen uses the first fight's cast but places it only once, kills it and lets the bodies drop.
 * Both rely on the creatures being in the same order as the cast.
 */
using Ashvale.Content.Campaign;
using RProject;
using static RProject.ZombieModel;

namespace Ashvale.Workbench.Shots;

/// <summary>Each scene in mid-fight, at the moment of a shot.</summary>
internal sealed class FightShots : IShotSet
{
    /// <summary>
    /// Written back at every hold, so damage does not add up while the cast is kept standing.
    /// </summary>
    private const int Health = 1_000_000;
    /// <summary>
    /// A creature is let in with withShield true only when its mark lies farther out than this. In
    /// the hospital that means the two at 6.2 and 9; the target at 4.6 goes without, and so the
    /// shot meets the body.
    /// </summary>
    private const float ShieldsBeyond = 5;

    /// <summary>The first of each cast is the one who is shot at.</summary>
    private static readonly Fight[] Fights =
    [
        new(SceneID.Hospital, GunIds.M3S90,
        [
            new(Homeless, 0.1f, 4.6f), new(Policeman, -1.1f, 2.6f), new(Homeless, 2.3f, 4.4f),
            new(Machinist, -0.9f, 6.2f), new(Homeless, 1.3f, 9),
        ]),
        new(SceneID.Bridge, GunIds.M249,
        [
            new(Machinist, 0, 4.6f), new(Homeless, -1.5f, 2.8f), new(Rocky, 2.9f, 6.6f), new(Homeless, -1.3f, 8.6f),
            new(Dog, -1.1f, 5.2f),
        ]),
        new(SceneID.Prison, GunIds.AK47,
        [
            new(Homeless, 0, 4.6f), new(Machinist, -1.3f, 2.6f), new(Machinist, 2.2f, 4.4f),
            new(Policeman, -1.1f, 6.4f), new(Homeless, 1.4f, 10),
        ]),
        new(SceneID.Subway_Station, GunIds.MP5,
        [
            new(Machinist, 0.3f, 4.6f), new(Homeless, -0.8f, 2.6f), new(Boomer, 2.7f, 4.8f), new(Homeless, -0.5f, 7),
            new(Policeman, 1.6f, 11),
        ]),
        new(SceneID.City_Corner, GunIds.M1911,
        [
            new(Homeless, 0, 4.6f), new(Policeman, -1.2f, 2.6f), new(Homeless, 1.9f, 6), new(Machinist, -1.2f, 6.6f),
            new(Venom, -5, 6),
        ]),
        new(SceneID.RailRoad, GunIds.Minigun,
        [
            new(Machinist, 0.1f, 4.6f), new(Homeless, -1.4f, 2.7f), new(Homeless, 2, 4.6f), new(Dog, -0.9f, 5),
            new(Policeman, 1.2f, 11),
        ]),
        new(SceneID.Slum, GunIds.XM1014,
        [
            new(Homeless, 0, 4.6f), new(Policeman, -1.3f, 2.7f), new(Venom, 2.4f, 5.4f), new(Machinist, -1.1f, 7),
            new(Homeless, 0.9f, 12),
        ]),
        new(SceneID.Biolab, GunIds.P90,
        [
            new(Machinist, -0.1f, 4.6f), new(Scientist, -1.6f, 2.8f), new(Boomer, 1.7f, 4.6f),
            new(Policeman, -1.3f, 7), new(Homeless, 1.4f, 11),
        ]),
    ];

    public IEnumerable<Shot> Shots =>
    [
        .. Fights.Select(
            fight => new Shot($"fight-{SceneryShots.NameOf(fight.Scene)}", studio => Stage(studio, fight))),
        new("fallen-hospital", Fallen),
        new("stereo-fight", studio =>
        {
            // Set before the battle is entered, so the scene starts with the headset option
            // already in force.
            Application.Options = new LaunchOptions(Headset: true);
            Stage(studio, Fights[0]);
        }),
    ];

    private static void Stage(Studio studio, Fight fight)
    {
        Staging.EnterEmptyBattle(studio, fight.Scene, fight.Gun);
        // Time for the scene to settle before anybody comes in.
        studio.Step(5);
        ZombieBase[] zombies =
            [.. fight.Cast.Select(extra => Staging.LetIn(extra.Kind, door: 0, withShield: extra.Z > ShieldsBeyond))];
        Gameplay.instance.AddTotalReward(new() { typeGift = eTypeLuckyGift.GameMoney, number = 1240 });
        studio.Step(2.4f);

        GunController gun = RSystem.instance.player.gun;
        // Read before the trigger is pressed, as a change in this number is what tells that a shot
        // has gone off.
        int rounds = gun.curBullet;
        // Must come before the aim below: the viewer is to look at the target on its mark, not
        // where it has walked to.
        HoldOnMarks();
        VRController.instance.viewer.LookAt(zombies[0].bodyPart!.Node.Position + Vector3.Up * 0.1f);
        Input.Press(MouseButton.Left);
        studio.StepUntil(() =>
        {
            // Each step lets the cast move, so they are put back every time the condition is
            // tested.
            HoldOnMarks();
            return gun.curBullet != rounds;
        });
        studio.Step();
        // The step just taken has moved them once more, so they are set right for the picture
        // itself.
        HoldOnMarks();
        studio.Snap();

        void HoldOnMarks()
        {
            // Pairs by position: the first creature let in belongs to the first mark.
            foreach ((ZombieBase zombie, Extra extra) in zombies.Zip(fight.Cast))
            {
                zombie.totalHP = zombie.curTotalHP = zombie.curHeadHP = zombie.curBodyHP = Health;
                zombie.Node.Position = new Vector3(extra.X, 0, extra.Z);
                // The origin is where the player is taken to stand, so everyone faces the gun.
                zombie.Node.LookAt(Vector3.Zero);
            }
        }
    }

    /// <summary>The hospital's fight a second after its whole cast has fallen, for how the bodies show.</summary>
    private static void Fallen(Studio studio)
    {
        Fight fight = Fights[0];
        Staging.EnterEmptyBattle(studio, fight.Scene, fight.Gun);
        studio.Step(5);
        // Nobody carries a shield here, whatever the distance, so that only bodies lie on the
        // ground.
        ZombieBase[] zombies = [.. fight.Cast.Select(extra => Staging.LetIn(extra.Kind, door: 0, withShield: false))];
        studio.Step(2.4f);
        foreach ((ZombieBase zombie, Extra extra) in zombies.Zip(fight.Cast))
        {
            zombie.Node.Position = new Vector3(extra.X, 0, extra.Z);
            zombie.Node.LookAt(Vector3.Zero);
        }

        // One step on the new marks before the deaths, so that each falls from where it has been
        // placed.
        studio.Step();
        foreach (ZombieBase zombie in zombies)
        {
            zombie.Dead(ZombiePart.BodyUpper, AnimSkill.None, AnimStrength.Normal);
        }

        studio.Step(1.2f);
        // A fixed point on the floor, at the depth of the first mark, since the bodies no longer
        // stand at eye level.
        VRController.instance.viewer.LookAt(new Vector3(0.5f, 0, 4.6f));
        studio.Step();
        studio.Snap();
    }

    private sealed record Fight(SceneID Scene, int Gun, Extra[] Cast);

    /// <summary>
    /// A member of the cast and its mark on the floor, at height 0: X to the side, Z away from the
    /// player.
    /// </summary>
    private sealed record Extra(ZombieModel Kind, float X, float Z);
}
