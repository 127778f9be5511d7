using Ashvale.Content.Campaign;
using RProject;
using static RProject.ZombieModel;

namespace Ashvale.Workbench.Shots;

/// <summary>Each scene in mid-fight, at the moment of a shot.</summary>
internal sealed class FightShots : IShotSet
{
    private const float SecondsOfWalking = 0.9f;

    /// <summary>The first of each cast is the one who is shot at.</summary>
    private static readonly Fight[] Fights =
    [
        new(SceneID.Hospital, GunIds.M3S90,
        [
            new(Homeless, 0.1f, 6), new(Policeman, -1.2f, 3.7f), new(Homeless, 1.9f, 6.4f), new(Machinist, -0.6f, 9),
            new(Homeless, 1.2f, 11),
        ]),
        new(SceneID.Bridge, GunIds.M249,
        [
            new(Machinist, 0, 6.2f), new(Homeless, -1.5f, 4), new(Rocky, 3, 9.6f), new(Homeless, -1.3f, 9.6f),
            new(Dog, -1.9f, 7),
        ]),
        new(SceneID.Prison, GunIds.AK47,
        [
            new(Policeman, 0, 6), new(Machinist, -1.4f, 3.8f), new(Machinist, 2, 6.4f), new(Homeless, -1.6f, 8.6f),
            new(Policeman, 1.4f, 10),
        ]),
        new(SceneID.Subway_Station, GunIds.MP5,
        [
            new(Homeless, 0.3f, 6), new(Machinist, -1.1f, 3.8f), new(Boomer, 2.2f, 7.4f), new(Homeless, -0.5f, 9),
            new(Policeman, 1.6f, 11),
        ]),
        new(SceneID.City_Corner, GunIds.Magnum,
        [
            new(Homeless, 0, 6), new(Policeman, -1.5f, 3.9f), new(Homeless, 1.8f, 7.6f), new(Machinist, -2, 8.4f),
            new(Venom, 1, 12),
        ]),
        new(SceneID.RailRoad, GunIds.Minigun,
        [
            new(Machinist, 0.1f, 6), new(Homeless, -1.4f, 3.9f), new(Homeless, 2, 7), new(Dog, -1.2f, 8),
            new(Policeman, 1.2f, 11),
        ]),
        new(SceneID.Slum, GunIds.XM1014,
        [
            new(Homeless, 0, 6), new(Homeless, -1.4f, 3.8f), new(Venom, 1.9f, 8), new(Machinist, -1.3f, 8.6f),
            new(Homeless, 0.9f, 12),
        ]),
        new(SceneID.Biolab, GunIds.P90,
        [
            new(Machinist, -0.2f, 6), new(Policeman, -1.6f, 3.9f), new(Boomer, 1.9f, 7.2f), new(Scientist, -1.9f, 10),
            new(Homeless, 2.6f, 11),
        ]),
    ];

    public IEnumerable<Shot> Shots =>
    [
        .. Fights.Select(fight => new Shot($"fight-{SceneryShots.NameOf(fight.Scene)}", studio => Stage(studio, fight))),
        new("stereo-fight", studio =>
        {
            Application.Options = new LaunchOptions(Headset: true);
            Stage(studio, Fights[0]);
        }),
    ];

    private static void Stage(Studio studio, Fight fight)
    {
        Staging.EnterEmptyBattle(studio, fight.Scene, fight.Gun);
        studio.Step(5);
        ZombieBase[] zombies = [.. fight.Cast.Select(extra => Staging.LetIn(extra.Kind, door: 0))];
        studio.Step(1.5f);
        foreach ((ZombieBase zombie, Extra extra) in zombies.Zip(fight.Cast))
        {
            zombie.totalHP = zombie.curTotalHP = zombie.curHeadHP = zombie.curBodyHP = 1_000_000;
            zombie.Node.Position = new Vector3(extra.X, 0, extra.Z);
        }

        Gameplay.instance.AddTotalReward(new() { typeGift = eTypeLuckyGift.GameMoney, number = 1240 });
        studio.Step(SecondsOfWalking);
        VRController.instance.viewer.LookAt(zombies[0].bodyPart!.Node.Position + Vector3.Up * 0.1f);
        studio.Step(0.2f);
        GunController gun = RSystem.instance.player.gun;
        int rounds = gun.curBullet;
        Input.Press(MouseButton.Left);
        studio.StepUntil(() => gun.curBullet != rounds);
        studio.Step();
        studio.Snap();
    }

    private sealed record Fight(SceneID Scene, int Gun, Extra[] Cast);

    private sealed record Extra(ZombieModel Kind, float X, float Z);
}
