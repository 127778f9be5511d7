/*
 * Checks the question asked on leaving the game, both when saving works and when it fails. The
 * failure is made by putting a directory where save.json belongs. From there one case leaves
 * without saving, and the other removes the obstacle, saves, relaunches from the same folder and
 * checks the cash.
 */
using RProject;

namespace Ashvale.Tests;

public sealed class LeaveQuestionTests : FrontEndTest
{
    private readonly TemporaryFolder folder = new();

    public override void Dispose()
    {
        DataFolder.Current?.Dispose();
        folder.Dispose();
        base.Dispose();
    }

    private Node Question => TopBar.panelExitGame;

    private string Text => Question.FindDescendant("Text")!.Require<Label>().Text;

    private bool CanLeaveUnsaved => Question.FindDescendant("ButtonLeaveUnsaved")!.IsActive;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhileSavesFailTheLeaveQuestionSaysSoAndLeavesOnlyOnceSavedOrWhenTold(bool leavesUnsaved)
    {
        DataFolder.Open(folder.Path);
        LaunchVeteran();
        Tap(Key.Escape);
        Assert.Equal((BasePanelView.TEXT_EXIT_SAVED, false), (Text, CanLeaveUnsaved));
        // The second Escape closes the question, so the one pressed after the failure has to open
        // it anew.
        Tap(Key.Escape);

        Game.AddGameMoney(500);
        string save = folder.File("save.json");
        File.Delete(save);
        // A directory with the save's name cannot be written as a file, so saving fails until it
        // is deleted.
        Directory.CreateDirectory(save);
        Tap(Key.Escape);
        Assert.Equal((BasePanelView.TEXT_EXIT_NOT_SAVED, true), (Text, CanLeaveUnsaved));
        Assert.NotNull(Notices.Standing);

        // Told that it is not saved, the player who tries again stays until a save succeeds.
        Tap(Key.Enter);
        Assert.Equal((false, true), (Application.QuitRequested, Question.IsActive));
        Assert.Equal(BasePanelView.TEXT_EXIT_NOT_SAVED, Text);
        if (leavesUnsaved)
        {
            Click(Question.FindDescendant("ButtonLeaveUnsaved")!);
            Assert.True(Application.QuitRequested);
            return;
        }

        Directory.Delete(save);
        Tap(Key.Enter);
        Assert.True(Application.QuitRequested);
        World.NotifyQuit();
        DataFolder.Current!.Dispose();
        DataFolder.Open(folder.Path);
        Launch();
        // The veteran's 10,000 plus the 500 added while saving was impossible.
        Assert.Equal(10_500, Game.gameMoney);
    }
}
