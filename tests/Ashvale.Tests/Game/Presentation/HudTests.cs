/*
 * Plays short battles on a range and checks what the player is shown: the ammunition and health
 * rings, wound marks, health bars, radar blips, lightning, gifts and the wave bonus slot. Most
 * tests call EnterRange, stand zombies at chosen places, act through input or direct calls, and
 * step frames before reading the HUD's components. The bonus tests only launch the game and drive
 * the dialog directly. The helpers at the end turn points into bearings and back, so that
 * positions in the world, on the radar and before the eyes can be compared in degrees.
 */
using Ashvale.Content.Campaign;
using Ashvale.Content.Screens;
using KFramework;
using RProject;
using static Ashvale.Tests.TestTables;

namespace Ashvale.Tests;

public sealed class HudTests : BattleTest
{
    /// <summary>
    /// The route runs 10 metres along X at a constant height and depth, so a gift's progress can be
    /// read from X alone.
    /// </summary>
    private static readonly Vector3[] Route = [new(-5f, 2f, 8f), new(5f, 2f, 8f)];

    [Fact]
    public void TheRingShowsTheBulletsLeftAndIsWholeAgainAfterAReload()
    {
        EnterRange();
        GunNumberController ring = World.FindComponent<GunNumberController>()!;
        Mesh full = ring.mesh!;
        // The version is kept to show later that firing never rewrote the mesh.
        int version = full.Version;
        Assert.Equal((Gun.clipSize, Gun.clipSize), (full.Data.TriangleCount, ShownTriangles(ring)));

        Shoot(Vector3.Forward * 10f);
        StepSeconds(0.5f);
        // Some bullets must be gone and some left, or the comparison below would prove nothing
        // about a partly used clip.
        Assert.InRange(Gun.curBullet, 1, Gun.clipSize - 1);
        Assert.Equal(Gun.curBullet, ShownTriangles(ring));

        // The bullets left are the last of the ring's; the mesh itself stays whole and unchanged.
        Assert.Equal(Gun.clipSize - Gun.curBullet, ring.clip.Triangles!.Value.First);
        Assert.Equal((Gun.clipSize, version), (full.Data.TriangleCount, full.Version));

        Input.Tap(Key.R);
        StepSeconds(4f);
        Assert.Equal((Gun.clipSize, Gun.clipSize), (Gun.curBullet, ShownTriangles(ring)));
    }

    [Fact]
    public void BloodAndTheHealthRingFollowWoundsAndHealing()
    {
        EnterRange();
        ScratchController wounds = World.FindComponent<ScratchController>()!;
        Material health = World.FindComponent<CompassController>()!.ring.Require<Renderer>().Material;
        Player.BeHit(Player.maxHP / 2, ZombieModel.Homeless, Stand(0f, 10f));
        Step();
        Assert.True(wounds.bloodFade.IsRunning);
        Assert.Single(wounds.scratches);
        // The offset is half the share of health lost: half the health gone gives 0.25, and all of
        // it would give 0.5.
        Assert.Equal(0.25f, health.TextureOffset.X, 0.02f);

        // Health is written straight to the field, so the HUD has to notice the change by itself.
        Player.curHP = Player.maxHP;
        StepSeconds(1f);
        Assert.False(wounds.bloodFade.IsRunning);
        Assert.Empty(wounds.pool.Spawned);
    }

    // The band lies over the first half of a two-part strip, which slides along it as health is lost.
    [Fact]
    public void AFullHealthRingReadsAsHealthyAndAnEmptyOneAsLoss()
    {
        EnterRange();
        MeshRenderer ring = World.FindComponent<CompassController>()!.ring.Require<MeshRenderer>();
        TextureData strip = ring.Material.Texture!.Data;
        Vector2[] band = ring.Mesh!.Data.Uv;
        // The band's UVs come in pairs, one pair for each cut across it. The mean of two
        // neighbouring cuts falls in the middle of a segment, away from its edges; 8 UVs are 4
        // cuts and give 3 samples.
        Colour[] Along(float offset) => [.. Enumerable.Range(0, band.Length / 2 - 1).Select(step =>
        {
            float u = (band[2 * step].X + band[2 * step + 2].X) / 2f + offset;
            return strip[(int)(u * (strip.Width - 1)), strip.Height / 2];
        })];

        // Offset 0 is the ring at full health and 0.5 the ring at none, the two ends of its slide.
        Assert.All(Along(0f), healthy => Assert.True(
            healthy.G > 1.3f * healthy.R && healthy.G > 1.3f * healthy.B, $"{healthy} is not green."));
        Assert.All(Along(0.5f), lost => Assert.True(MathF.Max(lost.R, lost.G) < 0.3f, $"{lost} is not dark."));
    }

    [Fact]
    public void EveryZombieHasAMarkerOnItsSideAndOnlyAToughOneABarUntilItDies()
    {
        EnterRange();
        CompassController compass = World.FindComponent<CompassController>()!;
        HpBarController bars = World.FindComponent<HpBarController>()!;
        // This one stays just weak enough to get no bar; the next has the default health and must
        // get the only one.
        Stand(-8f, 3f, health: 399);
        ZombieBase tough = Stand(16f, 0f);
        StepSeconds(1f);

        Vector3[] markers = [.. compass.skulls.Select(marker => marker.skull.Position - compass.Node.Position)];
        // The first marker lies to the left and ahead, like its zombie. The second zombie stands
        // 16 metres off against about 8.5 for the first, so its marker must be farther out too.
        Assert.True(markers[0].X < 0f && markers[0].Z > 0f && markers[1].X > markers[0].Length());
        Assert.Same(tough, Assert.Single(bars.zombies).Value.zombie);

        tough.BeHitSkill(
            ZombiePart.None, AnimSkill.Fire, 900_000, default, default, Skill_Type.None, false, null, null);
        StepSeconds(1.2f);
        Assert.Empty(bars.pool.Spawned);

        // A marker at full strength has no overrides, also after something else wrote into them.
        MaterialValues overrides = Assert.Single(compass.skulls).renderer.Overrides;
        Assert.True(overrides.IsEmpty);
        // Stands in for other code that writes to the same overrides; the next step must clear
        // them again.
        overrides.Set(MaterialNames.Colour, Colour.Red);
        Step();
        Assert.True(overrides.IsEmpty);
    }

    // A thrown flask splashes whoever threw it; a thrown stone leaves only the blood; jaws bite.
    [Theory]
    [InlineData(ZombieModel.Scientist, ZombieScientist.FlaskPath, 1, 2)]
    [InlineData(ZombieModel.Scientist, null, 0)]
    [InlineData(ZombieModel.Rocky, ZombieBoss1.StonePath)]
    [InlineData(ZombieModel.Dog, null, 3)]
    [InlineData(ZombieModel.Desmodus, null, 3)]
    [InlineData(ZombieModel.Homeless, null, 0)]
    public void AWoundsMarkMatchesTheBlowThatLanded(ZombieModel kind, string? thrownPath, params int[] marks)
    {
        EnterRange();
        ScratchController wounds = World.FindComponent<ScratchController>()!;
        // A thrower stands 17 metres away, out of reach, while one that strikes by hand is at 1.5.
        ZombieBase attacker = Stand(0.5f, thrownPath is null ? 1.5f : 17f, kind: kind);
        OBThrowByZombie? thrown = null;
        if (thrownPath is not null)
        {
            thrown = EffectPoolManager.instance.SpawnEff(thrownPath)!.Require<OBThrowByZombie>();
            thrown.Create(attacker, 100);
            // The thrown object is put right by the player, so the blow has a source near at hand
            // although its thrower is far off.
            thrown.obThrow.Position = Player.Node.Position + new Vector3(0.3f, 0, 0.8f);
        }

        // Marks are told apart by texture: a mark's place in this array is the number that the
        // test cases expect.
        Texture?[] templates = [.. wounds.pref.Select(mark => mark.GetInChildren<MeshRenderer>()!.Material.Texture)];
        HashSet<int> shown = [];
        // A kind may have more than one mark, as the flask has 1 and 2, so the marks of eight
        // blows are gathered into one set before they are compared.
        for (int blow = 0; blow < 8; blow++)
        {
            // Health is restored before each blow so that the blows do not add up.
            Player.curHP = Player.maxHP;
            Player.BeHit(1, kind, attacker, thrown);
            Step();
            shown.UnionWith(wounds.scratches.Select(mark => Array.IndexOf(templates, mark.r.Material.Texture)));
        }

        // For the stone the expected list is empty, so a single mark would fail here; the blood is
        // checked separately below.
        Assert.Equal(marks, shown.Order());
        Assert.True(wounds.bloodFade.Node.ActiveSelf);
    }

    [Fact]
    public void TheLightningGunsArcIsDrawnInEveryFrameWhileItFires()
    {
        EnterRange(GunIds.Laser);
        ZombieBase target = Stand(0f, 8f);
        Aim(target.bodyPart!.Node.Position);
        Step(2);
        Input.Press(MouseButton.Left);
        // Counting starts only after the first bolt, so the time the gun needs to start firing is
        // not taken for a gap.
        StepUntil(() => World.FindComponents<LighttingEffect>().Any(Shows), 2, "the first bolt");
        int frames = 0, dark = 0;
        // Stops while a bullet is left, because an empty gun would rightly go dark.
        for (; frames < 150 && Gun.curBullet > 1; frames++)
        {
            Step();
            dark += World.FindComponents<LighttingEffect>().Any(Shows) ? 0 : 1;
        }

        Input.Release(MouseButton.Left);
        // Without a least number of frames, a gun that stopped at once would pass with no dark
        // frame.
        Assert.True(frames > 60, $"The gun fired for only {frames} frames.");
        Assert.Equal(0, dark);

        // A bolt that is active but has faded to half or less does not count as drawn, nor does
        // one with fewer than two points.
        static bool Shows(LighttingEffect bolt) =>
            bolt.Node.IsActive && bolt.LightingMesh.Points.Count > 1 && bolt.LightingMesh.StartColour.A > 0.5f;
    }

    // A leap, a fall from above or a blow stretches the body's box far above the head; the bar stays over the head.
    [Theory]
    [InlineData(ZombieModel.Homeless, AppearanceType.Falldown)]
    [InlineData(ZombieModel.Dog, AppearanceType.Normal)]
    [InlineData(ZombieModel.Machinist, AppearanceType.Normal)]
    public void AHealthBarSitsJustOverTheHeadOfItsZombie(ZombieModel kind, AppearanceType entrance)
    {
        EnterRange();
        Battle.zombieSpawnPoints[0].Position = new Vector3(0, 0, 6);
        Battle.zombieSpawnPoints[0].Require<ZombiePlacement>().appearanceType = entrance;
        var arrival = new ZombieSpawned { zombieConfig = Traveller(kind, 100_000) };
        arrival.zombieConfig.speed = 1.2f;
        Battle.SpawnZombie(arrival);
        ZombieBase zombie = arrival.zombieBase!;
        HpBarController bars = World.FindComponent<HpBarController>()!;
        // The bar need not exist as soon as the zombie is spawned, so the frames are counted from
        // the moment it does.
        StepUntil(() => bars.zombies.Count == 1, 10, "the bar");
        HpBarView bar = bars.zombies.Values.Single();
        float highest = 0f;
        for (int frame = 0; frame < 400 && !zombie.isDead(); frame++)
        {
            Step();
            FastColliderNode head = zombie.headCollider.colliderNodes[0];
            // The head is a collider with two end points and a radius, so its top is the higher
            // end plus the radius, whichever way the head is tilted.
            float top = MathF.Max(head.GetWorldFirstPt().Y, head.GetWorldLastPt().Y) + head.GetWorldRadius();
            float above = bar.face!.Position.Y - top;
            Assert.InRange(above, -0.01f, 0.5f);
            // Records how far the top of the body's box rises over the head. The check after the
            // loop uses it to show that the difficult pose really occurred.
            highest = MathF.Max(highest, zombie.getFixedTopPostion().Y - top);
        }

        Assert.True(highest > 0.5f, "The body's box never reached far over the head.");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OverACrowdTheBarsDrawnStayClearOfEachOtherAndTheNearestAreAlwaysDrawn(bool headset)
    {
        // Set before the battle is entered, so that the range is built with this choice already in
        // place.
        Application.Options = new LaunchOptions(Headset: headset);
        EnterRange();
        Camera camera = Camera.Main!;
        // Nine zombies stand 0.6 metres apart across the view in three depths, 6.5, 7 and 7.5,
        // close enough for their bars to compete for room. The tenth stands much nearer, at 3.2.
        ZombieBase[] crowd =
            [.. Enumerable.Range(0, 9).Select(i => Stand(-2.4f + (0.6f * i), 6.5f + (0.5f * (i % 3))))];
        ZombieBase near = Stand(1.2f, 3.2f);
        HpBarController bars = World.FindComponent<HpBarController>()!;
        Aim(new Vector3(0, 1.4f, 6.5f));
        foreach ((int index, ZombieBase zombie) in crowd.Append(near).Index())
        {
            // Each of the schedule's travellers has an index of its own, by which its bar is kept.
            zombie.zombieInfo.zombieConfig.index = index + 1;
            Game.EventBus.post(new ZombieEvent(ZombieEvent.Reason.Appear, zombie));
        }
        for (int frame = 0; frame < 60; frame++)
        {
            Step();
            IReadOnlyList<Rect> shown = bars.Shown;
            foreach ((int index, Rect rect) in shown.Index())
            {
                // Skipping past the current index compares each pair once and never a bar with
                // itself.
                Assert.DoesNotContain(shown.Skip(index + 1), other => PopUpStacking.Overlap(rect, other));
            }

            HpBarView[] drawn = [.. bars.zombies.Values.Where(bar => bar.face!.IsActive)];
            Assert.Equal(shown.Count, drawn.Length);
            Assert.Contains(drawn, bar => bar.zombie == near);
            // At most 9 of the 10 bars may be drawn, so at least one has to give way in each
            // frame; the lower limit rules out hiding nearly all of them.
            Assert.InRange(drawn.Length, 3, crowd.Length);
        }
    }

    // Ahead is up on the radar. A zombie that strikes from beside the view must not read as one ahead: its blip lies
    // on its bearing, well clear of the player's arrow, and inside the radar's view exactly when the zombie is on the
    // screen; a far one's blip stays wholly inside the health ring.
    [Fact]
    public void ABlipShowsItsZombiesBearingCloseByAndStaysInsideTheHealthRingFarOff()
    {
        EnterRange();
        CompassController compass = World.FindComponent<CompassController>()!;
        RadarView radar = World.FindComponent<RadarView>()!;
        Camera lens = radar.Lens;
        Vector3 sightEdge = radar.Sight.Mesh!.Data.Positions[^1];
        // Half the angle of the sight wedge, from its last corner: a corner as far to the side as
        // it is ahead would give 45 degrees.
        float sightHalf = MathF.Atan2(sightEdge.X, sightEdge.Z) * Maths.RadToDeg;
        // The corner nearest the centre gives the ring's inner radius, the limit that a blip's
        // outer edge must not cross.
        float ringInside = compass.ring.Require<MeshRenderer>().Mesh!.Data.Positions.Min(corner => corner.Length());
        float blipHalf = compass.ob.Require<MeshRenderer>().Mesh!.Data.Positions.Max(corner => corner.X);
        ZombieBase zombie = Stand(0f, 10f);
        (float Look, float Bearing, float Metres)[] cases =
        [
            (0f, 0f, 2.5f), (0f, -70f, 2.5f), (0f, -45f, 2.5f), (0f, 30f, 2.5f), (0f, 60f, 2.5f), (0f, 70f, 1f),
            (0f, -100f, 4f), (0f, 180f, 2.5f), (90f, 55f, 2.5f), (-120f, -65f, 3f), (0f, 20f, 40f), (45f, -150f, 25f),
        ];
        foreach ((float look, float bearing, float metres) in cases)
        {
            Aim(Vector3.Up * 2f + Towards(look) * 10f);
            // The bearing is relative to the look, so the zombie's place in the world uses their
            // sum: a look of 90 and a bearing of 55 put it at 145 degrees.
            zombie.Node.Position = Towards(look + bearing) * metres;
            Step();
            Vector3 seen = lens.WorldToViewport(Assert.Single(compass.skulls).skull.Position);
            // Viewport coordinates run from 0 to 1, so doubling and subtracting 1 puts the centre
            // at 0; the lens size then turns them into the radar's own units. A blip at (0.75,
            // 0.5) is half the lens size to the right.
            Vector2 offset = (new Vector2(seen.X, seen.Y) * 2f - Vector2.One) * lens.OrthographicSize;
            // X comes before Y, so the angle is 0 straight up and grows clockwise, like the
            // bearings in the cases.
            float shown = MathF.Atan2(offset.X, offset.Y) * Maths.RadToDeg;
            string where = $"A zombie {metres} m off at {bearing}° shows at {shown:0}°, {offset.Length():0.00} out";
            // DeltaAngle takes the short way round, so 180 and -179 differ by 1 degree and not by
            // 359.
            Assert.True(MathF.Abs(Maths.DeltaAngle(bearing, shown)) < 3f, where);
            // Only cases within 4 metres must keep clear of the arrow at the centre.
            Assert.True(metres > 4f || offset.Length() >= 0.3f * lens.OrthographicSize, where);
            Assert.True(offset.Length() + blipHalf <= ringInside, $"{where}, into the ring from {ringInside:0.00}.");
            Vector3 onScreen = Camera.Main!.WorldToViewport(zombie.Node.Position with { Y = 2f });
            bool isSeen = onScreen is { Z: > 0f, X: > 0f and < 1f };
            // The comparison is made before the equality, so this fails both for a blip in the
            // wedge whose zombie is off the screen and for the reverse.
            Assert.True(MathF.Abs(shown) < sightHalf == isSeen, $"{where}, {sightHalf:0}° to each side seen.");
        }
    }

    // The mark of a blow hangs before the eyes on its striker's bearing: in the view with a striker in it, beside the
    // view with one beside it, whichever way the player looks.
    [Fact]
    public void ABlowsMarkLiesTowardItsStriker()
    {
        EnterRange();
        ScratchController wounds = World.FindComponent<ScratchController>()!;
        Camera eye = Camera.Main!;
        ZombieBase zombie = Stand(0f, 10f);
        foreach ((float look, float bearing) in ((float, float)[])[(0f, 10f), (0f, 60f), (0f, -80f), (-70f, 140f)])
        {
            Aim(Vector3.Up * 2f + Towards(look) * 10f);
            zombie.Node.Position = Towards(look + bearing) * 2.5f;
            Step();
            Player.BeHit(1, ZombieModel.Homeless, zombie);
            float struck = BearingSeen(eye, zombie.getTopPosition());
            float shown = BearingSeen(eye, wounds.scratches[^1].t.Position);
            // Checks the setup first: the striker must really be seen at the intended bearing
            // before the mark is measured against it.
            Assert.InRange(struck, bearing - 5f, bearing + 5f);
            Assert.True(MathF.Abs(Maths.DeltaAngle(struck, shown)) < 1f, $"A blow from {struck:0}° marks {shown:0}°");
        }
    }

    [Fact]
    public void AGiftFollowsItsRouteAndPaysWhenItIsShot()
    {
        EnterRange();
        GiftRouteManager gifts = Gifts.Build(null, Route);
        gifts.Init();
        Step(2);
        Assert.Empty(gifts.giftPool.Spawned);

        Resources.RegisterText("Rewards", "header\n1\t0\t250\t100");
        ConfigLoader.LoadDataConfig(ref ConfigManager.instance.configGiftRouteReward, "Rewards");
        int cash = Game.gameMoney;
        // At 0.5 metres a second the gift covers 1 metre in the 2 seconds below, from X -5 to -4.
        gifts.CreateGift(0, 0.5f, eLuckyGift.Gift, Vector3.Zero);
        Node gift = Assert.Single(gifts.giftPool.Spawned);
        StepSeconds(2f);
        AssertNear(new Vector3(-4f, 2f, 8f), gift.Position, 0.05f);

        for (int hit = 0; hit < 2; hit++)
        {
            // Read before each hit, so the first hit must pay nothing and the reward must come
            // with the second.
            Assert.Equal(cash, Game.gameMoney);
            // The position is read anew for each shot because the gift keeps moving along its
            // route.
            Shoot(gift.Position + Vector3.Up * 0.5f);
            StepSeconds(0.6f);
        }

        Assert.Equal(cash + 250, Game.gameMoney);
        Assert.Empty(gifts.giftPool.Spawned);
    }

    [Fact]
    public void RoutesReleaseGiftsOnTheirTimersExceptDuringAPause()
    {
        EnterRange();
        Resources.RegisterText("Routes", "header\n0\t1\t0\t1\t0\n7\t1\t0\t1\t0");
        ConfigLoader.LoadDataConfig(ref ConfigManager.instance.configGiftRoute, "Routes");
        GiftRouteManager gifts = Gifts.Build(null, Route);
        gifts.Init();
        StepSeconds(1.5f);
        gifts.Stop();
        // Two steps let the stop take effect before the positions are recorded.
        Step(2);
        Vector3[] frozen = [.. gifts.giftPool.Spawned.Select(gift => gift.Position)];
        // Ends shortly before timeStop runs out, so the gifts must still stand where they were;
        // the further second reaches past the pause, when a third gift is due.
        StepSeconds(gifts.timeStop - 0.2f);

        Assert.Equal(2, frozen.Length);
        Assert.Equal(frozen, gifts.giftPool.Spawned.Select(gift => gift.Position));
        StepSeconds(1f);
        Assert.Equal(3, gifts.giftPool.Spawned.Count);
    }

    [Fact]
    public void TheWaveBonusSlotAlwaysStopsOnTheRewardThatWasDrawn()
    {
        Launch();
        WaveBonusDialog dialog = Widgets.FlatScreen("Screen", null, 0).AddWaveBonus();
        for (int spin = 0; spin < 12; spin++)
        {
            // The first argument runs from 5 to 10, each value used for two spins.
            dialog.ShowWaveBonus(5 + spin / 2, firsttime: false, 0, 0);
            // Gives the slot time to start, so that the Stop awaited next is the end of this spin
            // and not the state left from before it.
            StepSeconds(1f);
            StepUntil(() => dialog.CurState == WaveBonusDialog.SlotState.Stop, 6f);

            // The item nearest to height 0 is taken as the one in the slot's window.
            Node shown = dialog.RewardItems.MinBy(item => MathF.Abs(item.LocalPosition.Y))!;
            // Option counts from 1 and the list from 0, so option 3 is item 2.
            Assert.Same(dialog.RewardItems[dialog.curReward!.Option - 1], shown);
            Assert.InRange(shown.LocalPosition.Y, -3f, 0f);
        }
    }

    /// <summary>
    /// The cases are an empty table, a single row that yields no reward, and ten rows where the
    /// slot has only nine items.
    /// </summary>
    [Theory]
    [InlineData("", "no slot to give")]
    [InlineData("1 1 100 5 _ 0 1", "no slot to give")]
    [InlineData("1 1 100 0 _ 0 50|2 2 0 0 _ 0 60|3 3 0 0 _ 0 70|4 4 0 0 _ 0 80|5 5 0 0 _ 0 90|6 6 0 0 _ 0 95"
        + "|7 7 0 0 _ 0 96|8 8 0 0 _ 0 97|9 9 0 0 _ 0 98|10 10 0 0 _ 0 99", "the slot's 9 items cannot show")]
    public void ABonusBoxThatLeavesNothingToGiveShowsNoBonusAndSaysWhy(string table, string why)
    {
        Launch();
        RSystem.instance.userData.inventoryBoostItem[(int)BoostItems.NoLimitBullet] = 1;
        // Splitting an empty text gives one empty string and not an empty array, so the table
        // without rows is made separately.
        string[] rows = table.Length > 0 ? table.Split('|') : [];
        ConfigManager.instance.configEndlessRewardRandom = Table<ConfigEndlessRewardRandom>(rows);
        WaveBonusDialog dialog = Widgets.FlatScreen("Screen", null, 0).AddWaveBonus();

        List<string> warnings = WarningsWhile(() => dialog.ShowWaveBonus(5, firsttime: false, 0, 0));
        StepSeconds(2f);

        // Single also fails if the same call warns twice.
        Assert.Contains(why, Assert.Single(warnings));
        Assert.Equal((null, WaveBonusDialog.SlotState.Stop), (dialog.curReward, dialog.CurState));
        Assert.False(dialog.goRewardGold.IsActive || dialog.goRewardRandom.IsActive);
    }

    /// <summary>The bearing of a point from the eye, in degrees clockwise from where it looks.</summary>
    private static float BearingSeen(Camera eye, Vector3 point)
    {
        // Taking the offset into the eye's own axes removes the way the player looks. Height is
        // ignored, so a point 1 to the right and 1 ahead is at 45 degrees at any height.
        Vector3 seen = eye.Node.DirectionToLocal(point - eye.Node.Position);
        return MathF.Atan2(seen.X, seen.Z) * Maths.RadToDeg;
    }

    /// <summary>The flat direction at a bearing, in degrees clockwise from ahead.</summary>
    private static Vector3 Towards(float bearing) =>
        new(MathF.Sin(bearing * Maths.DegToRad), 0f, MathF.Cos(bearing * Maths.DegToRad));

    /// <summary>
    /// A clip without a triangle range draws the whole mesh, so the mesh's own count is used when
    /// Triangles is null.
    /// </summary>
    private static int ShownTriangles(AmmoGauge gauge) =>
        gauge.clip.Triangles?.Count ?? gauge.mesh!.Data.TriangleCount;
}
