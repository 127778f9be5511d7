/*
 * Checks every gun in real battles: rate of fire, clip, reload and damage against its row of data,
 * and that pauses, deaths, changes and jumbled input leave it able to fire. Most tests enter the
 * range, drive the gun through mouse and keys, and wait on handStatus, curBullet or the battle's
 * count of shots. Reach brings the hands into a wanted state first. Gun ids come from the fields
 * of GunIds, so a new gun joins these tests by itself.
 */
using Ashvale.Content.Campaign;
using RProject;

namespace Ashvale.Tests;

public sealed class GunTests : BattleTest
{
    /// <summary>
    /// Reads the value of every public field of GunIds. A field that isn't an int would break the
    /// cast.
    /// </summary>
    private static readonly int[] Ids = [.. typeof(GunIds).GetFields().Select(id => (int)id.GetValue(null)!)];

    public static TheoryData<int> EveryGun => [.. Ids];

    /// <summary>Every gun while it fires and while it reloads, and the other busy states with one gun.</summary>
    public static TheoryData<int, TwoHandStatus> BusyHands
    {
        get
        {
            // These states are tried with one gun each; the loop below adds firing and reloading
            // for all guns.
            var data = new TheoryData<int, TwoHandStatus>
            {
                { GunIds.M1911, TwoHandStatus.ThrowGrenadesIdle },
                { GunIds.M1911, TwoHandStatus.BringGunUp },
                { GunIds.Minigun, TwoHandStatus.ShootIdle },
                { GunIds.Minigun, TwoHandStatus.ShootEnd },
            };
            foreach (int id in Ids)
            {
                data.Add(id, TwoHandStatus.ShootStart);
                data.Add(id, TwoHandStatus.Reloading);
            }

            return data;
        }
    }

    [Theory]
    [MemberData(nameof(EveryGun))]
    public void ATriggerHeldForTenSecondsFiresReloadsAndHurtsAsTheGunsRowSays(int id)
    {
        // Enough health to outlast ten seconds of fire, so the target never dies and all damage
        // can be measured.
        const int health = 10_000_000;
        const float seconds = 10;
        EnterRange(id);
        UpgradeWeaponRecord row = Game.GetCurEquipedGun(0)!;
        ZombieBase target = Stand(0, 6, health);
        int headHealth = target.curHeadHP;
        List<(GunEvent Event, int Frame)> events = [];
        // Records each gun event with its frame, from which clips, rates and reload times are
        // worked out afterwards.
        Game.EventBus.register(typeof(GunEvent), e => events.Add(((GunEvent)e, Time.Frame)));
        int start = Time.Frame;

        Input.Press(MouseButton.Left);
        StepUntil(() =>
        {
            // Aims anew every frame, because the kick and the target's flinching would otherwise
            // spoil the hits.
            Aim(target.Node.FindDescendant("Bip001 Spine")!.Position);
            var reloads = events.Where(e => Is(e, GunEvent.State.StartReload) || Is(e, GunEvent.State.Reloaded));
            // Stops only after a finished reload, so the last clip fired is a whole one. Before
            // the first reload there is no event and the default entry counts as none.
            return (Time.Frame - start) * FrameTime >= seconds && Is(reloads.LastOrDefault(), GunEvent.State.Reloaded);
        }, 60, "ten seconds and a reload");
        Input.Release(MouseButton.Left);

        // Each clip is fired to its end at the row's rate, and then reloaded in the time that the reload announced.
        // The last shot of a clip starts the reload before it is told of, in the same frame.
        events = [.. events.OrderBy(e => e.Frame).ThenBy(e => !Is(e, GunEvent.State.Shoot))];
        // The row gives the time between shots in milliseconds: 200 means 0.2 s.
        float interval = row.fireRate / 1000f;
        // One list of shot frames per clip. The last list is the clip in use, and each reload
        // opens a new one.
        List<List<int>> clips = [[]];
        for (int i = 0; i < events.Count; i++)
        {
            (GunEvent news, int frame) = events[i];
            if (news.state == GunEvent.State.Shoot)
            {
                clips[^1].Add(frame);
            }
            else if (news.state == GunEvent.State.StartReload)
            {
                // A reload that starts by itself must come exactly when the clip is used up.
                Assert.Equal(row.clipSize, clips[^1].Count);
                int done = events.FindIndex(i, e => Is(e, GunEvent.State.Reloaded));
                // The reload may take up to two frames more than announced, since events fall on
                // whole frames, but never less.
                Assert.InRange((events[done].Frame - frame) * FrameTime, news.time, news.time + 2 * FrameTime);
                clips.Add([]);
            }
        }

        // What is left in the gun and what the open clip has fired must make up a full clip.
        Assert.Equal(row.clipSize, Gun.curBullet + clips[^1].Count);
        // A clip with one shot has no interval to measure.
        foreach (List<int> shots in clips.Where(shots => shots.Count > 1))
        {
            // The mean over the clip is compared: seven shots have six intervals between the first
            // and the last.
            Assert.InRange(
                (shots[^1] - shots[0]) * FrameTime / (shots.Count - 1), interval - 0.001f, interval + 2 * FrameTime);
        }

        // What strikes the head is taken from the total twice. Some shots stray, and burns and blasts add a little.
        int fired = clips.Sum(shots => shots.Count);
        // Taking off the head's loss once corrects the double count. A head hit of 25 lowers the
        // total by 50 and the head by 25, so 25 remain.
        int dealt = health - target.curTotalHP - (headHealth - target.curHeadHP);
        var type = (GunType)row.gunType;
        // A shotgun fires bulletCount pellets with each shot, each with the row's damage.
        int expected = row.damage * fired * (type == GunType.ShotGun ? row.bulletCount : 1);
        // Normal guns and the minigun can't exceed the plain sum; the other types may reach twice
        // that.
        int most = type is GunType.Normal or GunType.MiniGun ? expected : 2 * expected;
        // At 10 damage and 100 shots a normal gun must deal 800 to 1000. Shotguns pass from half,
        // because their pellets spread.
        Assert.InRange(dealt, expected * (type == GunType.ShotGun ? 0.5 : 0.8), most);
    }

    [Theory]
    [MemberData(nameof(BusyHands))]
    public void APauseInAnyHandStateLeavesTheGunAbleToFire(int id, TwoHandStatus state)
    {
        // The grenade is needed for the two states that Reach gets to with a throw.
        EnterRange(id, () => Game.grenadesCount = 1);
        Reach(state);
        Input.Tap(Key.Escape);
        Step();
        // The button is let go during the pause, so the gun has to cope with a release that came
        // while time stood still.
        Input.ReleaseAll();
        StepSeconds(3);
        // Three seconds on, the pause must still hold; nothing in the hands may have set time
        // going again.
        Assert.Equal(0, Time.Scale);
        Input.Tap(Key.Escape);
        StepSeconds(0.3f);

        StepUntil(() => Gun.handStatus == TwoHandStatus.Idle, 5, "idle hands");
        int fired = Battle.numberOfShootedAmmo;
        Input.Press(MouseButton.Left);
        StepUntil(() => Battle.numberOfShootedAmmo > fired, 1, "a shot");
    }

    [Theory]
    [MemberData(nameof(EveryGun))]
    public void NoJumbleOfShotsReloadsThrowsAndPausesJamsAGun(int id)
    {
        EnterRange(id, () => Game.grenadesCount = 99);
        // Seeded with the gun's id, so a failing jumble comes back the same on the next run.
        var random = new Random(id);
        Action[] moves =
        [
            () => Input.Press(MouseButton.Left), () => Input.Release(MouseButton.Left),
            () => Input.Tap(Key.R), () => Input.Tap(Key.G), PauseBriefly,
        ];

        for (int round = 0; round < 8; round++)
        {
            for (int move = 0; move < 10; move++)
            {
                moves[random.Next(moves.Length)]();
                // Waits 1 to 24 frames, so the next move can fall into any part of a shot, a throw
                // or a reload.
                Step(random.Next(1, 25));
            }

            Input.ReleaseAll();
            Step(3);
            // Bullets are required too, since idle hands with an empty clip could not fire the
            // shot that follows.
            StepUntil(() => Gun is { handStatus: TwoHandStatus.Idle, curBullet: > 0 }, 6, "idle hands");
            int fired = Battle.numberOfShootedAmmo;
            Input.Press(MouseButton.Left);
            StepUntil(() => Battle.numberOfShootedAmmo > fired, 3, "a shot");
            // The reload is asked for while the trigger is still held, and must nevertheless fill
            // the clip.
            Input.Tap(Key.R);
            Input.Release(MouseButton.Left);
            Step(4);
            StepUntil(() => Gun.curBullet == Gun.clipSize, 6, "the reload");
        }

        static void PauseBriefly()
        {
            Input.ReleaseAll();
            Input.Tap(Key.Escape);
            Step(5);
            // This second tap takes effect in the steps that follow the move, so a round never
            // ends in a pause.
            Input.Tap(Key.Escape);
        }
    }

    [Theory]
    [MemberData(nameof(BusyHands))]
    public void DyingWithBusyHandsLeavesTheNextBattlesGunAbleToFire(int id, TwoHandStatus state)
    {
        EnterRange(id, () => Game.grenadesCount = 1);
        Reach(state);
        Player.PlayerDead();
        StepUntil(() => Game.isGameEnded, 1);
        Input.ReleaseAll();

        World.FindComponent<IngameGUIController>()!.ResumeGame("LoseToRetry");
        // The retry loads the same registered scene, so the new battle must be cleared for the
        // range again.
        AwaitRange();

        Assert.Equal(Gun.clipSize, Gun.curBullet);
        Input.Press(MouseButton.Left);
        // Compares with 0 because the new battle must start its own count.
        StepUntil(() => Battle.numberOfShootedAmmo > 0, 1, "a shot");
    }

    /// <summary>
    /// The second case puts the same gun in both slots, where a change told only by the gun's id
    /// would go unnoticed.
    /// </summary>
    [Theory]
    [InlineData(GunIds.MP5)]
    [InlineData(GunIds.M1911)]
    public void AChangeDuringAReloadDrawsTheOtherSlotsGunFullyLoaded(int other)
    {
        EnterRange(GunIds.M1911, () =>
        {
            Game.userData.inventory[other] = 0;
            Game.userData.equipedItems[1] = other;
        });
        // One bullet has to be missing for the reload to begin.
        Shoot(Vector3.Forward);
        Input.Tap(Key.R);
        StepUntil(() => Gun.handStatus == TwoHandStatus.Reloading, 1, "the reload");

        Gun.ChangeGun();
        StepUntil(() => Gun.handStatus == TwoHandStatus.Idle, 3, "the other gun");

        Assert.Equal((other, Gun.clipSize), (Gun.gunID, Gun.curBullet));
        // The change swaps the two slots, so the gun in hand is in slot 0 again.
        Assert.Equal([other, GunIds.M1911], [Game.userData.equipedItems[0], Game.userData.equipedItems[1]]);
    }

    [Fact]
    public void BoostsRaiseDamageAndRateAndSpareTheReload()
    {
        BoostItems[] boosts = [BoostItems.IncreaseDamage50, BoostItems.IncreaseFireSpeed30, BoostItems.NeverReload];
        EnterRange();
        Array.ForEach(boosts, boost => Game.curBoostItemUsed[(int)boost] = true);
        // The gun was set up before the boosts were switched on, so it is set up again to take
        // them in.
        Gun.Init(0, true);
        UpgradeWeaponRecord row = Gun.gunConfig;

        Input.Press(MouseButton.Left);
        // Ends at the first reload or after more than two clips' worth of shots, whichever comes
        // first.
        StepUntil(() => Gun.handStatus == TwoHandStatus.Reloading || Battle.numberOfShootedAmmo > 2 * row.clipSize);

        Assert.NotEqual(TwoHandStatus.Reloading, Gun.handStatus);
        // Integer arithmetic: 25 damage become 37, and 200 ms between shots become 140, which is a
        // faster gun.
        Assert.Equal((row.damage * 3 / 2, row.fireRate * 7 / 10), (Gun.damage, Gun.fireRate));
    }

    [Fact]
    public void AClickAnswersAtOnceWithFlashKickSoundTracerBloodAndFlinch()
    {
        EnterRange();
        ZombieBase zombie = Stand(0, 6);
        StepUntil(() => !zombie.isAppearing(), 5, "the zombie to stand");
        Aim(CentreOf(zombie.bodyPart));
        Step(2);
        ParticleEffects effects = ParticleEffects.instance!;
        ParticleSystem tracer = effects.effBulletTrail!.Require<Eff_BulletTrail>().trail;
        ParticleSystem blood = ((BloodEmitter)effects.effBeShot_01!).splash!;
        // Each entry asks the game afresh when called, so the same questions serve for the quiet
        // before the click and for the answers after it.
        var answers = new Dictionary<string, Func<bool>>
        {
            ["flash"] = () => Gun.effectFire[0]!.IsPlaying,
            ["kick"] = () => Gun.handStatus == TwoHandStatus.ShootStart,
            ["sound"] = () => SoundManager.instance.Node.GetAllInChildren<SoundSource>().Any(sound => sound.IsPlaying),
            ["tracer"] = () => tracer.ParticleCount > 0,
            ["blood"] = () => blood.ParticleCount > 0,
            ["flinch"] = () => zombie.stateManager!.currentState == ZombieState.BeHit,
        };
        // Everything must be off beforehand, or an effect left from earlier would pass for an
        // answer to the click.
        StepUntil(() => !answers.Values.Any(answer => answer()), 5, "quiet");
        HashSet<string> seen = [];

        // Two frames are a thirtieth of a second.
        Input.Tap(MouseButton.Left);
        for (int frame = 0; frame < 2; frame++)
        {
            Step();
            // Answers are gathered over both frames, since one may be over before another begins.
            seen.UnionWith(answers.Where(answer => answer.Value()).Select(answer => answer.Key));
        }

        Assert.Equal(answers.Keys.Order(), seen.Order());
    }

    [Fact]
    public void EveryHandClipLastsLongEnoughForItsEndToBeSeen()
    {
        Launch();

        // Lists each hand clip shorter than 0.3 s with its gun, name and length, so a failure says
        // which clips to lengthen.
        string[] brief =
        [
            .. typeof(GunIds).GetFields()
                .Select(id => new GunLoader((int)id.GetValue(null)!, isUsedIncreaseFireSpeed30Boost: false))
                .SelectMany(gun => gun.handAnim.Values, (gun, hand) => (gun.gunID, hand.name, hand.clip!.Length))
                .Where(hand => hand.Length < 0.3f)
                .Select(hand => $"{hand.gunID} {hand.name} {hand.Length} s"),
        ];

        Assert.Empty(brief);
    }

    [Fact]
    public void AGunWithoutItsModelOrReloadClipsStillFiresAndReloads()
    {
        EnterRange(prepare: () =>
        {
            GunConfigRecord row = ConfigManager.instance.configWeaponAnim.GetConfigGunByID(GunIds.M1911)!;
            foreach (string path in new[] { row.modelName, "Guns/" + row.handReload, "Guns/" + row.gunReload })
            {
                // A plain object is neither a model nor a clip, so these paths yield nothing that
                // the gun can use.
                Resources.Register(path, () => new object());
            }
        });
        Shoot(Vector3.Forward * 10);
        Assert.Equal(Gun.clipSize - 1, Gun.curBullet);

        Input.Tap(Key.R);
        StepSeconds(2);

        // The missing model is checked as well, to prove that the gun really worked without it.
        Assert.Equal((Gun.clipSize, false), (Gun.curBullet, Gun.gunModelChild.Exists()));
    }

    [Fact]
    public void AWallStopsABulletAndTheNearestZombieTakesIt()
    {
        EnterRange();
        ZombieBase near = Stand(0, 5);
        ZombieBase far = Stand(0, 7);

        Shoot(CentreOf(near.bodyPart));
        // The wall stands at 3, between the player and the near zombie at 5, so the second shot
        // along the same line must end there.
        Ashvale.Content.Battle.Surfaces.Box(null, new Vector3(0, 2, 3), new Vector3(4, 4, 0.2f), EffectType.Wall);
        StepSeconds(0.5f);
        Shoot(CentreOf(near.bodyPart));

        Assert.Equal(2, Battle.numberOfShootedAmmo);
        // Two shots were fired, but the near zombie has lost the damage of one and the far one
        // behind it none.
        Assert.Equal((Gun.damage, 0), (near.totalHP - near.curTotalHP, far.totalHP - far.curTotalHP));
    }

    /// <summary>
    /// Takes a missing event too, which is what LastOrDefault gives on an empty list, and answers
    /// false.
    /// </summary>
    private static bool Is((GunEvent? Event, int Frame) news, GunEvent.State state) => news.Event?.state == state;

    /// <summary>
    /// Brings the hands into a state by real input. A throw passes through both grenade states,
    /// ShootEnd needs the trigger let go, and ShootStart, ShootIdle and Reloading come with the
    /// trigger held, the last once the clip is empty. The button stays pressed on return, so
    /// callers release it.
    /// </summary>
    private void Reach(TwoHandStatus state)
    {
        if (state is TwoHandStatus.ThrowGrenadesIdle or TwoHandStatus.BringGunUp)
        {
            Input.Tap(Key.G);
        }
        else if (state == TwoHandStatus.ShootEnd)
        {
            Input.Tap(MouseButton.Left);
        }
        else
        {
            Input.Press(MouseButton.Left);
        }

        StepUntil(() => Gun.handStatus == state, what: $"{state}");
    }
}
