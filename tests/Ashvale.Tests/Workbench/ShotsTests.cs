using Ashvale.Desktop;
using Ashvale.Workbench.Shots;
using RProject;

namespace Ashvale.Tests;

/// <summary>The pictures of the workbench, as far as they can be set up without a window.</summary>
public sealed class ShotsTests : WorldTest
{
    private const int FirstBattleScene = (int)SceneFacts.FirstBattle;
    private const int LastBattleScene = (int)SceneFacts.LastBattle;

    [Fact]
    public void A_picture_draws_the_same_surroundings_whatever_was_pictured_before_it_in_the_process()
    {
        int[] alone = SpotsDrawnByANewPicture();

        // The game seeds its random draws from the wall clock, and any picture before this one takes time.
        Thread.Sleep(20);

        Assert.Equal(alone, SpotsDrawnByANewPicture());
    }

    /// <summary>Three fuel tank or canister spots of every battle scene, in the order they are drawn.</summary>
    private static int[] SpotsDrawnByANewPicture()
    {
        ShotsVerb.Begin(WindowSize.Smallest);
        Assert.True(GameTest.Boot());
        ConfigEnvironmentPosition spots = ConfigManager.instance.configEnvironmentPosition;
        IEnumerable<int> scenes = Enumerable.Range(FirstBattleScene, LastBattleScene - FirstBattleScene + 1);
        return [.. scenes.SelectMany(scene => Enumerable.Range(0, 3).Select(_ => Draw(spots, scene)))];
    }

    private static int Draw(ConfigEnvironmentPosition spots, int scene) =>
        spots.GetRadomPosition((ushort)scene)!.ID;
}
