/*
 * Stages fights with bosses and other attackers in otherwise empty battles and snaps them as they
 * unfold. Staging opens the battle and lets chosen creatures in; the methods then steer the game
 * by overwriting health, positions and ammunition, and wait on its conditions where creatures act
 * in their own time. The gun is aimed by turning the viewer, which does not follow a target by
 * itself, so the code looks again at whatever moves before it fires or snaps.
 */
using Ashvale.Content.Campaign;
using Ashvale.Content.Screens;
using RProject;

namespace Ashvale.Workbench.Shots;

/// <summary>Each boss's fight as its health is read, what it throws landing, and the wounds that blows leave.</summary>
internal sealed class BossShots : IShotSet
{
    /// <summary>
    /// Enough to outlast the bursts fired here, and easy to divide: 60 % is 36 000 and 20 % is 12
    /// 000.
    /// </summary>
    private const int BossHealth = 60_000;

    public IEnumerable<Shot> Shots =>
    [
        new("boss-bar-rocky", studio => Bars(studio, SceneID.Bridge, ZombieModel.Rocky, [])),
        new("boss-bar-butcher", studio => Bars(studio, SceneID.City_Corner, ZombieModel.Butcher, [])),
        new("boss-bar-troll", studio =>
            Bars(studio, SceneID.Prison, ZombieModel.Troll, [ZombieModel.Policeman, ZombieModel.Machinist])),
        new("boss-bar-stereo", studio =>
        {
            Application.Options = new LaunchOptions(Headset: true);
            Staging.EnterEmptyBattle(studio, SceneID.Prison, GunIds.AK47);
            ZombieBase troll = Staging.LetIn(ZombieModel.Troll, 0);
            studio.Step(4);
            VRController.instance.viewer.LookAt(troll.bodyPart!.Node.Position);
            studio.Step();
        }),
        new("boss-headset-result", studio =>
        {
            // The player looks far aside while the slain boss bursts; the result still stands before the eyes.
            Application.Options = new LaunchOptions(Headset: true);
            Staging.EnterEmptyBattle(studio, SceneID.Bridge, GunIds.AK47);
            ZombieBase rocky = Staging.LetIn(ZombieModel.Rocky, 0);
            studio.Step(4);
            Node head = VRController.instance.viewer;
            head.LookAt(rocky.bodyPart!.Node.Position);
            // Killed by a direct call, so the moment of death does not hang on the shooting.
            rocky.Dead(ZombiePart.BodyUpper, AnimSkill.None, AnimStrength.Normal);
            studio.Step(1);
            // About 101 degrees from straight ahead, so the view is turned fully away from the
            // boss.
            head.LookAt(head.Position + new Vector3(1, 0.2f, -0.2f));
            WaitsForBossFinale finale = World.FindComponent<WaitsForBossFinale>()!;
            // Both must hold: the game can count as finished while the finale still keeps the
            // result back.
            studio.StepUntil(() => RSystem.instance.isGameFinished() && !finale.IsWaiting, 30);
            studio.Step(3);
        }),
        new("boss-stone-lands", studio => Stone(studio, shootItDown: false)),
        new("boss-stone-shot-down", studio => Stone(studio, shootItDown: true)),
        new("boss-stone-at-muzzle", StoneAtMuzzle),
        new("wound-bite", studio => Wound(studio, SceneID.RailRoad, ZombieModel.Dog, null)),
        new("wound-flask", studio =>
            Wound(studio, SceneID.City_Corner, ZombieModel.Butcher, ZombieBossButcher.FlaskPath)),
        new("wound-claw", studio => Wound(studio, SceneID.Hospital, ZombieModel.Homeless, null)),
        new("tesla-held", TeslaHeld),
        new("boss-fire-close", FireClose),
    ];

    private static GunController Gun => RSystem.instance.player.gun;

    /// <summary>The boss far off, near, struck on its armour and struck while it guards, among its servants.</summary>
    private static void Bars(Studio studio, SceneID scene, ZombieModel kind, ZombieModel[] servants)
    {
        Staging.EnterEmptyBattle(studio, scene, GunIds.AK47);
        ZombieBase boss = Staging.LetIn(kind, 0);
        // The four figures rise together; one left at its old value would be out of step with the
        // bar and the later percentages.
        boss.totalHP = boss.curTotalHP = boss.curHeadHP = boss.curBodyHP = BossHealth;
        int door = 1;
        foreach (ZombieModel servant in servants)
        {
            // Doors wrap round the spawn points, and Max avoids a remainder by zero when there are
            // none. With two points the servants use doors 1 and 0. The increment has happened by
            // the time the index is set, so they are numbered 2 and 3.
            ZombieBase extra = Staging.LetIn(servant, door++ % Math.Max(1, Gameplay.instance.zombieSpawnPoints.Length));

            // Tough enough to carry bars of their own, as they show themselves, and numbered apart from the boss as
            // the schedule numbers them.
            extra.zombieInfo.zombieConfig.index = door;
            HpBarController bars = World.FindComponent<HpBarController>()!;
            // Health is filled at each poll, so the servant is at full strength when its bar is
            // listed. Its death also ends the wait, as no bar would come after that.
            studio.StepUntil(() =>
            {
                extra.totalHP = extra.curTotalHP = extra.curHeadHP = extra.curBodyHP = BossHealth;
                return bars.zombies.ContainsKey(extra.getZombieUniqeId()) || extra.isDead();
            }, 10);
        }

        // Six tiles for six snaps: the guarding and near branches take one each, and just one of
        // them runs. A new snap needs a larger sheet.
        studio.Tiles(3, 2);
        void Snap(string caption)
        {
            VRController.instance.viewer.LookAt(boss.bodyPart!.Node.Position + Vector3.Up * 0.4f);
            // Lets the turned view take effect before the tile is taken.
            studio.Step();
            studio.Snap(caption);
        }

        studio.Step(2.5f);
        Snap("comes in");
        // While Shell is null the comparison is false, so the wait goes on until there is a shell
        // with armour.
        studio.StepUntil(() => !boss.isProtected() && boss.Shell?.currentBossState == eBossState.HaveArmor, 30);
        Shoot(studio, boss, seconds: 0.5f);
        Snap("armour takes it");
        // Set rather than shot down, so the caption's figure is right but for what the next burst
        // takes.
        boss.curTotalHP = boss.totalHP * 6 / 10;
        boss.Shell!.Refill(1);
        Shoot(studio, boss, seconds: 0.8f);
        Snap("armour broken, 60 %");
        // Guarding or coming within 6 may happen first, and the caption follows whichever did.
        studio.StepUntil(() => boss.isProtected() || boss.Node.Position.Length() < 6, 40);
        if (boss.isProtected())
        {
            Shoot(studio, boss, seconds: 0.15f);
            Snap("guarding");
        }
        else
        {
            Snap("near");
        }

        // After the near branch this tends to hold at once; after guarding the boss still has to
        // approach or attack.
        studio.StepUntil(
            () => boss.Node.Position.Length() < 7 || boss.stateManager?.currentState == ZombieState.Attack, 40);
        Snap("closest");
        boss.curTotalHP = boss.totalHP / 5;
        // Time for the bar to follow the sudden drop to 12 000.
        studio.Step(1.2f);
        Snap("20 %");
    }

    /// <summary>
    /// Holds the trigger in steps of 1/30 second and aims again before each, as the boss keeps
    /// moving. The time is rounded up to whole steps: 0.15 seconds takes five, about 0.17.
    /// </summary>
    private static void Shoot(Studio studio, ZombieBase boss, float seconds)
    {
        VRController.instance.viewer.LookAt(boss.bodyPart!.Node.Position);
        Input.Press(MouseButton.Left);
        for (float held = 0; held < seconds; held += 1 / 30f)
        {
            VRController.instance.viewer.LookAt(boss.bodyPart!.Node.Position);
            studio.Step(1 / 30f);
        }

        Input.Release(MouseButton.Left);
    }

    /// <summary>The fire ability set off on Rocky when he stands over the player.</summary>
    private static void FireClose(Studio studio)
    {
        Staging.EnterEmptyBattle(studio, SceneID.Slum, GunIds.Minigun);
        // A full clip before the wait for Rocky.
        RSystem.instance.player.gun.curBullet = RSystem.instance.player.gun.clipSize;
        ZombieBase rocky = Staging.LetIn(ZombieModel.Rocky, 0);
        rocky.totalHP = rocky.curTotalHP = rocky.curHeadHP = rocky.curBodyHP = BossHealth;
        // Both near and unprotected, so that the ability meets a boss that can be hurt.
        studio.StepUntil(() => rocky.Node.Position.Length() < 5 && !rocky.isProtected(), 60);
        VRController.instance.viewer.LookAt(rocky.bodyPart!.Node.Position);
        Input.Tap(Key.Digit1);
        studio.Tiles(3, 2);
        for (int i = 0; i < 6; i++)
        {
            studio.Step(0.12f);
            studio.Snap($"{(i + 1) * 0.12f:0.00} s");
        }
    }

    /// <summary>The lightning gun fired without a break, a frame in every two.</summary>
    private static void TeslaHeld(Studio studio)
    {
        BattleShots.Enter(studio, GunIds.Laser);
        Input.Press(MouseButton.Left);
        // A lead-in, so that the first tile already shows the gun firing steadily.
        studio.Step(0.3f);
        studio.Tiles(4, 3);
        for (int i = 0; i < 12; i++)
        {
            studio.Step(1 / 30f);
            // Frames are counted at 60 per second, two to a step, from the first tile and not from
            // the press: the twelfth reads 22.
            studio.Snap($"{i * 2} frames");
        }

        Input.Release(MouseButton.Left);
    }

    /// <summary>Rocky's stone from his hand to the player, shot down on the way or not.</summary>
    private static void Stone(Studio studio, bool shootItDown)
    {
        Staging.EnterEmptyBattle(studio, SceneID.Bridge, GunIds.Minigun);
        // Cleared here and in Wound, where the player is to be struck.
        Gameplay.instance.isCheatInvisble = false;
        PlayerController player = RSystem.instance.player;
        ZombieBase rocky = Staging.LetIn(ZombieModel.Rocky, 0);
        rocky.totalHP = rocky.curTotalHP = rocky.curHeadHP = rocky.curBodyHP = BossHealth;
        studio.StepUntil(() => InFlight() is not null, 60);
        // No step lies between the wait and this second search, so it finds the stone that ended
        // the wait.
        OBThrowByZombie stone = InFlight()!;
        studio.Tiles(4, 2);
        for (int i = 0; i < 8; i++)
        {
            // Filled before each tile, so that the stone's blow does not end the battle midway.
            player.curHP = player.maxHP;
            VRController.instance.viewer.LookAt(stone.obThrow.Position);
            if (shootItDown && i == 3)
            {
                Input.Press(MouseButton.Left);
            }

            // Three long steps cover the first 1.05 seconds of flight and five short ones the next
            // half second, when the stone is near. Shooting starts with the first short step.
            studio.Step(i < 3 ? 0.35f : 0.1f);
            studio.Snap($"{stone.obThrow.Position.Length():0.0} m");
        }

        Input.Release(MouseButton.Left);
        OBThrowByZombie? InFlight() => OBThrowByZombie.throwList.FirstOrDefault(thrown => thrown.cankill);
    }

    /// <summary>A stone held still before the eyes, first with the gun at rest and then as the minigun fires.</summary>
    private static void StoneAtMuzzle(Studio studio)
    {
        Staging.EnterEmptyBattle(studio, SceneID.Slum, GunIds.Minigun);
        PlayerController player = RSystem.instance.player;
        Node stone = EffectPoolManager.instance.SpawnEff(ZombieBoss1.StonePath)!;
        // Create wants a thrower, so a zombie is let in to serve as one.
        stone.Require<OBThrowByZombie>().Create(Staging.LetIn(ZombieModel.Homeless, 0), 100);
        VRController.instance.viewer.LookAt(new Vector3(0, 1.5f, 6));
        studio.Tiles(3, 2);
        foreach (float distance in (ReadOnlySpan<float>)[2.5f, 1.4f, 0.8f])
        {
            Node eye = Camera.Main!.Node;
            // The sideways offset grows with distance, which keeps the stone 19 degrees to the
            // right in each tile. The height stays 0.2, so the stone climbs in view from about 5
            // degrees at 2.5 m to 14 at 0.8 m.
            stone.Position = eye.Position + eye.Forward * distance + eye.Right * 0.35f * distance + eye.Up * 0.2f;
            Input.Release(MouseButton.Left);
            studio.Step(0.3f);
            studio.Snap($"{distance} m");
        }

        foreach (float distance in (ReadOnlySpan<float>)[2.5f, 1.4f, 0.8f])
        {
            Node eye = Camera.Main!.Node;
            stone.Position = eye.Position + eye.Forward * distance + eye.Right * 0.35f * distance + eye.Up * 0.2f;
            Input.Press(MouseButton.Left);
            // Refilled for each tile, as the trigger stays down from one to the next and the clip
            // would otherwise go on draining.
            player.gun.curBullet = player.gun.clipSize;
            studio.Step(0.5f);
            studio.Snap($"{distance} m, firing");
        }

        Input.Release(MouseButton.Left);
    }

    /// <summary>The mark that one blow leaves, from the attacker itself or from what it threw.</summary>
    private static void Wound(Studio studio, SceneID scene, ZombieModel kind, string? thrownPath)
    {
        Staging.EnterEmptyBattle(studio, scene);
        Gameplay.instance.isCheatInvisble = false;
        PlayerController player = RSystem.instance.player;
        ZombieBase attacker = Staging.LetIn(kind, 0);
        studio.Step(1.5f);
        // An attacker that strikes by itself stands within reach; one that throws stands 17 away,
        // so that it does not fill the picture.
        attacker.Node.Position = new Vector3(0.6f, 0, thrownPath is null ? 1.8f : 17);
        VRController.instance.viewer.LookAt(new Vector3(0, 1.7f, 6));
        OBThrowByZombie? thrown = null;
        if (thrownPath is not null)
        {
            thrown = EffectPoolManager.instance.SpawnEff(thrownPath)!.Require<OBThrowByZombie>();
            thrown.Create(attacker, 100);
            // The offset is along the world's axes, which nearly match the view's because the
            // viewer looks along Z.
            thrown.obThrow.Position = Camera.Main!.Node.Position + new Vector3(0.3f, -0.2f, 0.8f);
        }

        player.curHP = player.maxHP;
        // A third of full health leaves the player alive, so the mark is seen without a defeat
        // over it.
        player.BeHit(player.maxHP / 3, kind, attacker, thrown);
        // Removed at once, so that the thrown object does not hide the mark it left.
        thrown?.DeadImmediate();
        studio.Step(0.12f);
        studio.Snap();
    }
}
