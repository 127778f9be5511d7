/*
 * Follows the story dialogues through play: the opening, the first win, losses in a row and a
 * timed chat. Each test launches the game, closes or leaves the dialogue on show, brings the
 * player home from a mission with a result, and reads which dialogue stands open. DialogueShowing
 * is checked beside it, since that flag is what keeps the map from reacting.
 */
using RProject;
using DialogueID = RProject.RSystem.DialogueID;

namespace Ashvale.Tests;

public sealed class StoryTests : FrontEndTest
{
    private static GameDialogueController Story => GameDialogueController.instance;

    /// <summary>
    /// The game remembers the last dialogue even after it closes, so that number counts only while
    /// the dialogue's node is active.
    /// </summary>
    private static DialogueID Showing =>
        Story.dialog.Node.IsActive ? (DialogueID)Game.lastedShowDialog : DialogueID.None;

    [Fact]
    public void TheFirstWinTeachesTheUpgradeAndThenMovesOn()
    {
        Launch();
        Assert.Equal(DialogueID.FirstTime, Showing);
        Tap(Key.Enter);

        // Hands over the exact price of the next upgrade, so the lesson that follows can be
        // carried out.
        Game.AddGameMoney(Game.getUpgradeCost(2));
        ComeHome(4, 1);
        Assert.Equal(DialogueID.FirstWin, Showing);
        Tap(Key.Enter);
        Assert.True(Story.HintOf(DialogueID.FirstWin)!.IsActive);

        Click("BtnGunUpgrade");
        StepSeconds(1);
        Assert.Equal((1, DialogueID.Zone1), (Game.get_gun_level(2), Showing));
    }

    [Fact]
    public void TheArrowUnderTheCardShowsOnlyWhileTheButtonItPointsAtCanBePressed()
    {
        Launch();
        Tap(Key.Enter);
        Game.AddGameMoney(Game.getUpgradeCost(2));
        ComeHome(4, 1);
        Tap(Key.Enter);
        Node hint = Story.HintOf(DialogueID.FirstWin)!;
        // A missing CanvasGroup counts as fully visible. Alpha is read because the arrow can
        // vanish while the hint it belongs to stays active.
        float Arrow() => hint.Require("Arrow").Get<CanvasGroup>()?.Alpha ?? 1;
        Assert.Equal(1, Arrow());

        Click("BtnGunUpgrade");
        StepSeconds(1);
        Assert.Equal((true, 0f), (hint.IsActive, Arrow()));
    }

    [Fact]
    public void LossesInARowEachHaveTheirOwnDialogue()
    {
        Launch();
        foreach (DialogueID expected in (DialogueID[])[DialogueID.FirstLose, DialogueID.Loose2, DialogueID.Loose3])
        {
            // Closes whatever the previous round left open, which in the first round is the
            // opening dialogue.
            Tap(Key.Enter);
            ComeHome(4, -1);
            Assert.Equal(expected, Showing);
        }
    }

    [Fact]
    public void AStoryStillShowingKeepsTheMapDeafWhenAPanelOverItCloses()
    {
        Launch();
        Assert.Equal(DialogueID.FirstTime, Showing);
        TopBar.ShowPanelSetting();
        // Closing the panel must not clear the flag while the story beneath it is still open; only
        // the Enter below may do that.
        TopBar.HidePanelSetting();
        Step(2);

        Assert.Equal((DialogueID.FirstTime, true), (Showing, Game.DialogueShowing));
        Tap(Key.Enter);
        StepSeconds(1);
        Assert.Equal((DialogueID.None, false), (Showing, Game.DialogueShowing));
    }

    [Fact]
    public void AChatCannotBeClosedAtOnceAndLeavesTheMapFreeWhenItEnds()
    {
        LaunchVeteran();
        Story.Chat(DialogueID.GunOfGirl);
        StepUntil(() => Game.DialogueShowing);
        // Pressed as soon as the chat appears, this key has to be ignored. The chat then ends
        // without any key within six seconds.
        Tap(Key.Enter);
        Assert.Equal(DialogueID.GunOfGirl, Showing);

        StepSeconds(6);
        Assert.Equal((DialogueID.None, false), (Showing, Game.DialogueShowing));
    }
}
