/*
 * Stages five moments of battle, each once flat and once in the headset. Each method sets the
 * launch options, enters an empty battle through Staging, lets in its cast, and then steps and
 * snaps tiles. Zombies move by themselves while the world steps, so a scene that needs them in
 * place puts them back before each step. The viewer is likewise aimed again before the pictures
 * are taken.
 */
using Ashvale.Content.Campaign;
using RProject;

namespace Ashvale.Workbench.Shots;

/// <summary>The battle's moments that play showed wrong, staged again from the eye, flat and in the headset.</summary>
internal sealed class SeenInPlayShots : IShotSet
{
    /// <summary>
    /// Serves both as hit points that outlast a scene and as the damage of a blow that surely
    /// kills.
    /// </summary>
    private const int Tough = 1_000_000;

    public IEnumerable<Shot> Shots =>
    [
        new("seen-kill-pop-up-at-the-camera", studio => KillAtTheCamera(studio, inHeadset: false)),
        new("seen-headset-kill-pop-up-at-the-camera", studio => KillAtTheCamera(studio, inHeadset: true)),
        new("seen-bars-over-a-crowd-boomer-in-the-gun", studio => Crowd(studio, inHeadset: false)),
        new("seen-headset-bars-over-a-crowd", studio => Crowd(studio, inHeadset: true)),
        new("seen-crawlers-banner-over-them", studio => CrawlersUnderTheBanner(studio, inHeadset: false)),
        new("seen-headset-crawlers-banner-over-them", studio => CrawlersUnderTheBanner(studio, inHeadset: true)),
        new("seen-headset-pop-ups-over-the-crosshair", studio => PopUpsOverTheCrosshair(studio, inHeadset: true)),
        new("seen-pop-ups-over-the-crosshair", studio => PopUpsOverTheCrosshair(studio, inHeadset: false)),
        new("seen-headset-rocky-arm-through-the-gun", studio => RockyClose(studio, inHeadset: true)),
        new("seen-rocky-arm-through-the-gun", studio => RockyClose(studio, inHeadset: false)),
    ];

    /// <summary>
    /// Looked up at each use, since every picture enters a battle of its own in a reset world.
    /// </summary>
    private static Node Viewer => VRController.instance.viewer;

    /// <summary>A walker that dies at arm's length and less, and its cash as the head turns away and back.</summary>
    private static void KillAtTheCamera(Studio studio, bool inHeadset)
    {
        // Set before the battle is entered, so that loading and play both run under the same
        // choice of flat or headset.
        Application.Options = new LaunchOptions(Headset: inHeadset);
        Staging.EnterEmptyBattle(studio, SceneID.Hospital, GunIds.M3S90);
        ZombieBase walker = Staging.LetIn(ZombieModel.Homeless, 0, hp: 3_200);
        studio.Step(1);
        studio.Tiles(3, 2);
        // Read once, so that the later turns of the head are all aimed from the same point.
        Vector3 eye = Viewer.Position;
        for (int i = 0; i < 20; i++)
        {
            // Put back before each of the 20 steps, or the walker would move off by itself. It
            // stands about 0.35 m from the origin along the ground.
            walker.Node.Position = new Vector3(0.05f, 0, 0.35f);
            walker.Node.LookAt(Vector3.Zero);
            Viewer.LookAt(eye + new Vector3(0, -0.3f, 1));
            studio.Step();
        }

        // A million of damage against 3,200 hit points kills at once, and the cash pops up where
        // the walker was held.
        walker.BeHit(Tough, ZombiePart.Head, walker.getTopPosition(), Vector3.Forward, false, false);
        // Each pair is the wait before a tile and the turn of the head in degrees. The waits add
        // up, so the tiles fall 0.05, 0.35, 0.65, 0.95, 1.25 and 1.65 s after the blow.
        foreach ((float after, float turn) in (ReadOnlySpan<(float, float)>)[
            (0.05f, 0), (0.3f, 0), (0.3f, 40), (0.3f, 80), (0.3f, 20), (0.4f, 0)])
        {
            Viewer.LookAt(eye + Quaternion.FromEuler(10, turn, 0).Rotate(Vector3.Forward));
            studio.Step(after);
            studio.Snap($"{turn:0}°");
        }
    }

    /// <summary>A tough crowd abreast on the rail yard, and a boomer that walks up to the gun.</summary>
    private static void Crowd(Studio studio, bool inHeadset)
    {
        Application.Options = new LaunchOptions(Headset: inHeadset);
        Staging.EnterEmptyBattle(studio, SceneID.RailRoad, GunIds.SoundBreaker);
        (ZombieModel Kind, float X, float Z)[] cast =
        [
            (ZombieModel.Machinist, -0.6f, 7), (ZombieModel.Homeless, 0.4f, 7.4f), (ZombieModel.Policeman, 1.3f, 7.2f),
            (ZombieModel.Homeless, 2.1f, 7.8f), (ZombieModel.Machinist, 2.9f, 7.3f), (ZombieModel.Homeless, -1.4f, 8),
            (ZombieModel.Policeman, 1.8f, 9.5f), (ZombieModel.Homeless, 0.9f, 10),
        ];
        // Shields are left off, and 40,000 hit points keep the crowd standing. The order matches
        // the cast, which the zip below relies on to put each zombie in its own place.
        ZombieBase[] crowd = [.. cast.Select(extra => Staging.LetIn(extra.Kind, 0, withShield: false, hp: 40_000))];
        ZombieBase boomer = Staging.LetIn(ZombieModel.Boomer, 0, hp: 40_000, speed: 3f);
        // The crowd of eight gets 1 to 8 and the boomer, appended last, gets 9.
        foreach ((int index, ZombieBase zombie) in crowd.Append(boomer).Index())
        {
            // Each of the schedule's travellers has an index of its own, by which its bar is kept.
            zombie.zombieInfo.zombieConfig.index = index + 1;
        }

        studio.Tiles(2, 2);
        // The distances must shrink, since the boomer only comes nearer: each wait goes on from
        // where the last one ended.
        foreach (float near in (ReadOnlySpan<float>)[6, 3.5f, 2.5f, 1.8f])
        {
            // The condition also does the holding: each time it is checked it puts the crowd back
            // and aims the view, so that only the boomer gets nearer. A dead boomer ends the wait
            // too, or it could go on for a distance that is never reached.
            studio.StepUntil(() =>
            {
                foreach ((ZombieBase zombie, var extra) in crowd.Zip(cast))
                {
                    zombie.Node.Position = new Vector3(extra.X, 0, extra.Z);
                    zombie.Node.LookAt(Vector3.Zero);
                }

                Viewer.LookAt(new Vector3(0.6f, 1.6f, 7));
                return boomer.isDeadAlready || boomer.BodyDistanceFrom(Viewer.Position) < near;
            });
            studio.Step();
            // Measured again after the extra step, so the label can differ a little from the
            // distance waited for.
            studio.Snap($"boomer {boomer.BodyDistanceFrom(Viewer.Position):0.00} m from the eye");
        }
    }

    /// <summary>The troll's fight, with crawlers sent through the doors as the battle sends them.</summary>
    private static void CrawlersUnderTheBanner(Studio studio, bool inHeadset)
    {
        Application.Options = new LaunchOptions(Headset: inHeadset);
        Staging.EnterEmptyBattle(studio, SceneID.Prison, GunIds.AK47);
        Staging.LetIn(ZombieModel.Troll, 0, hp: Tough);
        // Replaces the 2 that Staging leaves. The troll and six crawlers make seven, so even if
        // all of them died the count would not run out and bring up a result panel.
        Gameplay.instance.currZombieAlive = 10;
        // Four crawlers come by door 1 and two by door 0.
        foreach (int door in (int[])[1, 1, 1, 1, 0, 0])
        {
            var traveller = new ZombieTraveler
            {
                type = ZombieModel.CrawlCeiling,
                id = 600,
                spawnPoint = door,
                hp = 2_000,
                size = 1.2f,
                fat = 1,
                speed = 1.8f,
                damage = 1,
            };
            // Queued at the door instead of spawned through Staging.LetIn, so the battle itself
            // decides when each one comes out.
            Gameplay.instance.spawnPoints[door].zombies.Add(new ZombieSpawned { zombieConfig = traveller });
        }

        studio.Tiles(2, 2);
        for (int i = 1; i <= 4; i++)
        {
            studio.Step(2.5f);
            // Aimed after the long step, then stepped once more so that the tile is drawn with the
            // new view.
            Viewer.LookAt(new Vector3(1.4f, 3.1f, 11));
            studio.Step();
            // Counts the long steps alone, giving 2.5, 5, 7.5 and 10 s; the short step of each
            // round is left out.
            studio.Snap($"{i * 2.5f} s");
        }
    }

    /// <summary>Two head shots in a row on walkers side by side, near the crosshair, as the head drifts.</summary>
    private static void PopUpsOverTheCrosshair(Studio studio, bool inHeadset)
    {
        Application.Options = new LaunchOptions(Headset: inHeadset);
        Staging.EnterEmptyBattle(studio, SceneID.Hospital);
        ZombieBase[] pair =
            [Staging.LetIn(ZombieModel.Homeless, 0, hp: 34), Staging.LetIn(ZombieModel.Homeless, 0, hp: 34)];
        studio.Step(1);
        // Holds both walkers side by side for 30 steps, so that their heads are in place when the
        // cash is spawned from them.
        for (int frame = 0; frame < 30; frame++)
        {
            pair[0].Node.Position = new Vector3(-0.2f, 0, 8);
            pair[1].Node.Position = new Vector3(0.3f, 0, 8.6f);
            Viewer.LookAt(new Vector3(0, 1.7f, 8));
            studio.Step();
        }

        studio.Tiles(3, 1);
        foreach ((int combo, ZombieBase zombie) in pair.Index())
        {
            // The cash of two head shots in a row, as the battle pays them.
            Effect3DManager.instance.spawnIngameCash(zombie.getTopPosition(), 34, combo + 3, combo + 2, true, false);
            // Sets the two pop-ups apart in age: at the first tile the first is 0.55 s old and the
            // second 0.35 s.
            studio.Step(0.2f);
        }

        foreach (float drift in (ReadOnlySpan<float>)[0, 0.4f, -0.4f])
        {
            // The drift moves the aim sideways and in height together: 0.4 looks at (0.4, 2.1) and
            // -0.4 at (-0.4, 1.3).
            Viewer.LookAt(new Vector3(drift, 1.7f + drift, 8));
            studio.Step(0.15f);
            studio.Snap();
        }
    }

    /// <summary>Rocky on the bridge, from his coming on to his blows at arm's length.</summary>
    private static void RockyClose(Studio studio, bool inHeadset)
    {
        Application.Options = new LaunchOptions(Headset: inHeadset);
        Staging.EnterEmptyBattle(studio, SceneID.Bridge, GunIds.P90);
        ZombieBase rocky = Staging.LetIn(ZombieModel.Rocky, 0, hp: Tough, speed: 3);
        Gameplay.instance.currZombieAlive = 2;
        // Undoes what Staging switches on, so that Rocky's blows reach the player, whose hit
        // points are then set as high as an int allows to outlast them.
        Gameplay.instance.isCheatInvisble = false;
        RSystem.instance.player.curHP = int.MaxValue;
        // Ends at whichever comes first, an attack or a distance under 3 m, so the tiles begin as
        // he closes in.
        studio.StepUntil(
            () => rocky.stateManager?.currentState is ZombieState.Attack || rocky.BodyDistanceFrom(Viewer.Position) < 3,
            150);
        studio.Tiles(3, 2);
        for (int i = 0; i < 6; i++)
        {
            // Aimed afresh for each tile, since he keeps moving between them.
            Viewer.LookAt(rocky.bodyPart!.Node.Position);
            studio.Step(0.25f);
            studio.Snap($"{rocky.BodyDistanceFrom(Viewer.Position):0.00} m, {rocky.stateManager?.currentState}");
        }
    }
}
