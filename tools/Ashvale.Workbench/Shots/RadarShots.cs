using RProject;
using static RProject.ZombieModel;

namespace Ashvale.Workbench.Shots;

/// <summary>
/// The radar with zombies held at bearings and distances round a player who looks along a heading; and a blow from
/// ahead, from beside the view and from outside it, with the mark it leaves.
/// </summary>
internal sealed class RadarShots : IShotSet
{
    private static readonly Setting[] Settings =
    [
        new("radar-close", 0, [new(Homeless, -65, 2.5f), new(Policeman, -30, 2.5f), new(Machinist, 25, 2.5f),
            new(Homeless, 60, 2.5f), new(Dog, 150, 1.2f)]),
        new("radar-spread", 0, [new(Homeless, -100, 4), new(Machinist, 40, 8), new(Policeman, -20, 15),
            new(Homeless, 80, 30), new(Homeless, 170, 50)]),
        new("radar-turned", -50, [new(Homeless, 20, 2.5f), new(Machinist, -60, 3.5f), new(Policeman, -10, 9)]),
        new("radar-struck-ahead", 0, [new(Homeless, 10, 2.5f)], Struck: true),
        new("radar-struck-side", 0, [new(Homeless, 60, 2.5f)], Struck: true),
        new("radar-struck-wide", 0, [new(Homeless, 80, 2.5f)], Struck: true),
    ];

    public IEnumerable<Shot> Shots =>
        [.. Settings.Select(setting => new Shot(setting.Name, studio => Stage(studio, setting)))];

    private static void Stage(Studio studio, Setting setting)
    {
        Staging.EnterEmptyBattle(studio, SceneID.Hospital);
        ZombieBase[] zombies = [.. setting.Cast.Select(held => Staging.LetIn(held.Kind, door: 0))];
        for (float waited = 0; waited < 3; waited += 0.1f)
        {
            Hold();
            studio.Step(0.1f);
        }

        if (setting.Struck)
        {
            // Only a player who can be hurt is marked by a blow.
            RSystem.instance.player.curHP = int.MaxValue / 2;
            Gameplay.instance.isCheatInvisble = false;
            ScratchController wounds = World.FindComponent<ScratchController>()!;
            studio.StepUntil(() =>
            {
                Hold();
                return wounds.scratches.Count > 0;
            });
        }

        Hold();
        studio.Step();
        studio.Snap();

        void Hold()
        {
            foreach ((ZombieBase zombie, Held held) in zombies.Zip(setting.Cast))
            {
                zombie.Node.Position = Towards(setting.Look + held.Bearing) * held.Metres;
                zombie.Node.LookAt(Vector3.Zero);
            }

            VRController.instance.viewer.LookAt(Vector3.Up * 2 + Towards(setting.Look) * 10);
        }
    }

    /// <summary>The flat direction at a bearing, in degrees clockwise from the scene's ahead.</summary>
    private static Vector3 Towards(float bearing) =>
        new(MathF.Sin(bearing * Maths.DegToRad), 0, MathF.Cos(bearing * Maths.DegToRad));

    /// <summary>A bearing is from the player's look, in degrees clockwise.</summary>
    private sealed record Held(ZombieModel Kind, float Bearing, float Metres);

    /// <summary>A struck setting is pictured as the first blow lands.</summary>
    private sealed record Setting(string Name, float Look, Held[] Cast, bool Struck = false);
}
