/*
 * Checks what kills and gifts pay, and how the floating cash numbers are laid out on screen. Tests
 * start a battle with EnterRange, place zombies with Stand, and kill them by direct blows or a
 * shock wave, or spawn a number directly. Each kill adds to Cash and puts a number in the list of
 * Effect3DManager, whose Placed rectangles hold the layout of the current frame. A frame must be
 * stepped after a kill before numbers or rectangles are read, and the layout tests go on stepping
 * until the numbers have faded.
 */
using Ashvale.Content.Campaign;
using RProject;

namespace Ashvale.Tests;

public sealed class RewardTests : BattleTest
{
    /// <summary>
    /// The list is fetched anew on each use, so it belongs to the current manager and shrinks as
    /// numbers fade.
    /// </summary>
    private static List<IngameCashEff> Numbers => Effect3DManager.instance.cashEffList;

    [Theory]
    [InlineData(GunIds.SoundBreaker, "$500", "$500 x2", "$500 x4")]
    [InlineData(GunIds.M1911, "$500", "$500", "$500")]
    public void EachFurtherKillOfAShotPaysMoreUnlessTheGunIsPlain(int gun, params string[] texts)
    {
        EnterRange(gun);
        ZombieBase[] zombies = [Stand(-2, 6, 500), Stand(0, 6, 500), Stand(2, 6, 500)];

        foreach (ZombieBase zombie in zombies)
        {
            zombie.BeHit(500, ZombiePart.BodyUpper, zombie.Node.Position, Vector3.Forward, false, false);
            Step(3);
        }

        Assert.Equal(texts, Numbers.Select(number => number.eff.Text));
        // With the multiplier the three kills pay 500 + 1000 + 2000 = 3500; the plain gun pays 3 *
        // 500 = 1500.
        Assert.Equal(gun == GunIds.M1911 ? 1500 : 3500, Cash);
        StepUntil(() => Numbers.Count == 0, 4, "the numbers to fade");
        // A faded number must also go back to its pool, or spawned nodes would pile up over a
        // battle.
        Assert.Empty(Effect3DManager.instance.pool.Spawned);
    }

    [Theory]
    [InlineData(true, 40 + 80)]
    [InlineData(false, 40 + 40)]
    public void TheKillsOfOneShockWaveCountTogetherAndThoseOfTheNextAfresh(bool inOneLine, int cash)
    {
        EnterRange(GunIds.SoundBreaker);
        ZombieBase[] zombies = inOneLine
            ? [Stand(0, 6, 40), Stand(0, 10, 40)]
            : [Stand(-4, 8, 40), Stand(4, 8, 40)];

        // In one line, a single wave aimed at the rear zombie has to pass through the front one,
        // so both kills belong to it and pay 40 + 80. Otherwise each zombie gets its own wave and
        // pays 40.
        foreach (ZombieBase zombie in inOneLine ? zombies[1..] : zombies)
        {
            // A wave rolls on as far as a shot reaches.
            Vector3 muzzle = Gun.obFire.Position;
            Gun.ShockWaveEffectMove(muzzle + (CentreOf(zombie.bodyPart) - muzzle).Normalized() * 100);
            // The wait lets one wave finish before the next starts, which keeps their kill counts
            // apart.
            StepSeconds(2);
        }

        Assert.All(zombies, zombie => Assert.True(zombie.isDead()));
        Assert.Equal(cash, Cash);
    }

    [Theory]
    [InlineData(1.2f, true)]
    [InlineData(8f, false)]
    public void ANumberRisesBeneathTheTopOfThePictureEvenOverAZombieAtArmsLength(float distance, bool lowered)
    {
        EnterRange();
        ZombieBase zombie = Stand(0, distance, 500);
        Camera camera = Camera.Main!;
        Aim(camera.Node.Position + Vector3.Forward * 20);
        Step(2);
        Vector3 top = zombie.getTopPosition();

        zombie.BeHit(500, ZombiePart.Head, top, Vector3.Forward, false, false);
        Step();

        IngameCashEff number = Numbers.Single();
        // Lowering has to shift the start and the end of the rise together, so the distance
        // travelled stays the same for near and far zombies.
        Assert.Equal(Effect3DManager.instance.vConst, number.targetPos - number.orginPos);
        Assert.Equal(lowered, number.orginPos.Y < top.Y);
        Assert.InRange(camera.WorldToViewport(number.targetPos).Y, 0.5f, 0.781f);
    }

    [Theory]
    [InlineData(0f, 1.5f, false)]
    [InlineData(3.5f, 2f, false)]
    [InlineData(1.8f, 2f, true)]
    public void TheNumbersOfKillsTogetherNeverOverlapAndStayWholeInThePicture(float x, float distance, bool headset)
    {
        // An eye's view is the middle half of the camera's picture.
        (float left, float right) = headset ? (0.25f, 0.75f) : (0f, 1f);
        Application.Options = new LaunchOptions(Headset: headset);
        EnterRange(GunIds.SoundBreaker);
        Camera camera = Camera.Main!;
        Aim(camera.Node.Position + Vector3.Forward * 20);
        // Standing only 0.05 apart, the six would have their numbers on top of one another without
        // any stacking.
        ZombieBase[] zombies = [.. Enumerable.Range(0, 6).Select(i => Stand(x + i * 0.05f, distance, 2_500))];
        Step(2);

        foreach (ZombieBase zombie in zombies)
        {
            // No frame passes between these kills, so all six numbers reach the layout in the same
            // step.
            zombie.BeHit(2_500, ZombiePart.Head, zombie.getTopPosition(), Vector3.Forward, false, false);
        }

        Step();
        Assert.Equal(zombies.Length, Numbers.Count);
        // The layout is checked in each frame until the last number fades, since rising numbers or
        // a changing count could bring a new overlap.
        for (; Numbers.Count > 0; Step())
        {
            IReadOnlyList<Rect> placed = Effect3DManager.instance.Placed;
            Assert.Equal(Numbers.Count, placed.Count);
            foreach ((int index, Rect rect) in placed.Index())
            {
                Assert.True(rect.X >= left && rect.Max.X <= right && rect.Y >= 0 && rect.Max.Y <= 0.781f, $"{rect}");
                // Skipping the rectangles up to and including this one compares each pair once,
                // which makes 15 pairs for six numbers.
                Assert.DoesNotContain(placed.Skip(index + 1), other => PopUpStacking.Overlap(rect, other));
            }
        }
    }

    /// <summary>
    /// The distances put the number just in front of the eye, level with it, and behind it, where
    /// the turning head brings it into view.
    /// </summary>
    [Theory]
    [InlineData(0.3f, false, false)]
    [InlineData(0f, false, false)]
    [InlineData(-0.4f, true, false)]
    [InlineData(0.3f, false, true)]
    [InlineData(-0.4f, true, true)]
    public void AKillAtTheCameraCoversOnlyASmallPartOfTheViewAsTheHeadTurns(float ahead, bool turn, bool headset)
    {
        Application.Options = new LaunchOptions(Headset: headset);
        EnterRange();
        Camera camera = Camera.Main!;
        Node eye = camera.Node;
        Aim(eye.Position + Vector3.Forward * 20);
        Step();

        Effect3DManager.instance.spawnIngameCash(
            eye.Position + eye.Forward * ahead + Vector3.Down * 0.5f, 3_000, 4, 3, true, multikill: true);
        // An eye sees half of the picture's width, so width limits are halved in the headset:
        // 0.301 becomes about 0.15 of the picture.
        float view = headset ? 0.5f : 1f;
        float largest = 0;
        for (float time = 0; Numbers.Count > 0; time += FrameTime)
        {
            if (turn)
            {
                // The head turns evenly through 180 degrees in the first second, reaching 90 at
                // half a second, and then holds still.
                Aim(eye.Position + Quaternion.FromEuler(0, Math.Min(time, 1) * 180, 0).Rotate(Vector3.Forward) * 20);
            }

            Step();
            foreach (Rect rect in Effect3DManager.instance.Placed)
            {
                largest = Math.Max(largest, rect.Height * rect.Width / view);
                Assert.True(rect.Height <= 0.101f && rect.Width <= 0.301f * view, $"{rect} at {time:0.00} s");
            }

            // Even one too far aside to be laid out, at the edge of the picture, is only as tall as its share.
            foreach (IngameCashEff number in Numbers)
            {
                Vector3 seen = camera.WorldToViewport(number.eff.Node.Position);
                // The share of the picture's height is the world height divided by the height
                // visible at that depth. With a 90 degree field of view and a depth of 1, two
                // units are visible, so a number 0.2 tall takes up 0.1.
                float tall = number.eff.Extent.Y * number.eff.Node.WorldScale.Y
                    / (2 * seen.Z * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2));
                // A number at or before the near plane is not drawn, so its projected height,
                // which may be huge or negative, does not count.
                Assert.True(seen.Z <= camera.NearClip || tall <= 0.101f, $"{tall:0.00} tall at {seen}, {time:0.00} s");
            }
        }

        // Without this check the limits above would pass even if no rectangle had ever been
        // placed.
        Assert.True(largest > 0, "the number was never in view");
    }

    [Fact]
    public void OnlyTheFirstThreeWalkersOfANewPlayerWearAHeadHint()
    {
        EnterRange();

        ZombieBase[] zombies = [.. Enumerable.Range(0, 4).Select(i => Stand(2 * i, 8))];

        Assert.Equal([true, true, true, false], zombies.Select(zombie => zombie.headhint.Exists()));
    }

    [Theory]
    [InlineData(1, 100)]
    [InlineData(-1, 30)]
    public void ItemsAreHandedOverInFullAndCoinsInPartAfterALoss(int result, int coins)
    {
        EnterRange();
        var before = (Game.payMoney, Game.grenadesCount, Game.aidKitCount);
        Battle.AddTotalReward(new() { typeGift = eTypeLuckyGift.PayMoney, number = 100 });
        foreach (var item in new[] { eTypeConsumable.Grenades, eTypeConsumable.AidKit, eTypeConsumable.Grenades })
        {
            Battle.AddTotalReward(new() { typeGift = eTypeLuckyGift.Consumable, value = (byte)item, number = 2 });
        }

        Game.CheatSetResult(result);
        Battle.applyAllGift();
        // The second call must hand out nothing: after a win the coins rise by 100, not 200, and
        // the grenades by 2 + 2 = 4.
        Battle.applyAllGift();

        Assert.Equal(
            (before.payMoney + coins, before.grenadesCount + 4, before.aidKitCount + 2),
            (Game.payMoney, Game.grenadesCount, Game.aidKitCount));
    }
}
