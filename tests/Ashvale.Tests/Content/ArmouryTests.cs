/*
 * Checks the guns' models, reload movements and skins. The firing and skin tests enter a range
 * with a gun and examine the live model, while the reload test compares clips built from the
 * design alone, without a battle. The firing test runs once for each gun in the armoury.
 */
using Ashvale.Content.Campaign;
using Ashvale.Content.Guns;
using Ashvale.Content.Kit;

namespace Ashvale.Tests;

public sealed class ArmouryTests : BattleTest
{
    public static TheoryData<int> Guns => [.. Armoury.All.Select(gun => gun.Id)];

    [Theory]
    [MemberData(nameof(Guns))]
    public void AGunLeavesTheCrosshairClearAndEveryShotOfABurstKicksIt(int id)
    {
        EnterRange(id);
        StepSeconds(0.5f);
        Node model = Gun.Node.GetInChildren<Recoil>()!.Node;
        Shape shape = Armoury.Get(id).Design.Whole;
        Node eye = Camera.Main!.Node;
        // Depth is measured along the eye's own forward axis, so a kick towards the player makes
        // it smaller.
        float Depth() => eye.PointToLocal(model.Position).Z;
        float atRest = Depth();
        Assert.InRange(Vector3.Angle(model.Forward, eye.Forward), 1, 5);

        Input.Press(MouseButton.Left);
        while (Gun.ShotsFired < 4)
        {
            (int shots, float before) = (Gun.ShotsFired, Depth());
            Step();
            // A step without a shot passes at once; a step with one must bring the gun more than a
            // millimetre nearer than it was before the step.
            Assert.True(Gun.ShotsFired == shots || Depth() < before - 0.001f, $"Shot {shots + 1} gave no kick.");
            // Samples the line of sight every centimetre from 0.10 m to 1.19 m, moving each point
            // into the model's space because the shape is defined there.
            float clearance = Enumerable.Range(10, 110)
                .Min(centimetres => shape.Distance(model.PointToLocal(eye.Position + eye.Forward * centimetres / 100)));
            Assert.True(clearance > 0.02f, $"The gun comes within {clearance} m of the line of sight.");
            // Stops the loop from running for ever when the gun does not reach four shots.
            Assert.True(Time.Now < 60, "The gun does not fire.");
        }

        Input.Release(MouseButton.Left);
        StepSeconds(1.5f);
        Assert.Equal(atRest, Depth(), 0.002f);
    }

    [Fact]
    public void EveryReloadStartsAndEndsWithAllPartsAndBothHandsAtRest()
    {
        foreach ((int id, string folder) in Armoury.All)
        {
            GunDesign design = Armoury.Get(id).Design;
            var performance = new Performance(design);
            var idle = performance.HandClip("Idle", Handling.Idle()).Tracks.ToDictionary(track => track.Path);
            ClipTrack[] tracks =
                [.. performance.HandClip("Hands", design.Reload).Tracks, .. performance.GunClip("Gun", design.Reload)
                    .Tracks];
            foreach (ClipTrack track in tracks.Where(track => track.Positions is not null))
            {
                // The resting place is the first key of the Idle clip, or the part's pivot in the
                // design when Idle does not move it. Only the first and last keys of the reload
                // are held to it.
                Vector3 rest = idle.GetValueOrDefault(track.Path)?.Positions![0] ?? design[track.Path].Pivot;
                Assert.All([track.Positions![0], track.Positions[^1]], place =>
                    Assert.True(Vector3.Distance(place, rest) < 0.002f, $"{folder}: {track.Path} is astray."));
            }
        }
    }

    [Fact]
    public void AChosenSkinIsWorn()
    {
        EnterRange(GunIds.AK47, () => Game.userData.gunSkinData["AK47"].CurrentIndex = 1);

        // A tint other than white shows that the chosen skin reached the model's material.
        Assert.NotEqual(Colour.White, Gun.Node.GetInChildren<Recoil>()!.Node.Require<Renderer>().Material.Colour);
    }
}
