/*
 * Checks how the text in the animation tables is read: transition conditions, state types with
 * their numbers, and the clips they name. Conditions are parsed against the dog's transitions and
 * tested on the variables of a dog puppet, so both sides declare the same names. The loader behind
 * them is shared by the tests, and the last one unloads and reloads the boss clips through it.
 */
using RProject;

namespace Ashvale.Tests;

public sealed class AnimationTableTests : GameTest
{
    /// <summary>
    /// Terms are joined by commas and must hold together; no terms at all hold too. With MoveType
    /// at 3, an operator such as ~ does not hold, and neither does &gt;= against 2.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData(",", true)]
    [InlineData("<int><MoveType><=><3>,<bool><Flag><==><TRUE>,<float><Speed><!><1.5>", true)]
    [InlineData("<int><MoveType><!=><3>", false)]
    [InlineData("<int><MoveType><>=><2>", false)]
    [InlineData("<int><MoveType><~><3>", false)]
    [InlineData("<int><MoveType><=><1>,<int><Undeclared><=><2>", false)]
    [InlineData("<quick><Speed><=><1>,<ExitTime><1><x>", true)]
    [InlineData("<ExitTime><0>", true)]
    [InlineData("<ExitTime><1>", false)]
    public void ConditionsAreReadAndTestedTermByTerm(string condition, bool holds)
    {
        AnimationVars vars = Puppet.Under(typeof(ZombieDogStateManager)).animManager!.animVars!;
        vars.SetInteger("MoveType", 3);
        vars.SetBool("Flag", true);
        vars.curDeltaTime = Puppet.ClipLength - 0.25f;

        Assert.Equal(holds, Parse(condition, fade: 0.25f).isEligible(vars));
        // The clip has 0.25 seconds left. An exit time of 0 holds once the fade covers the rest,
        // so a fade of 0.25 passes and one of 0.2 does not.
        Assert.False(Parse("<ExitTime><0>", fade: 0.2f).isEligible(vars));
    }

    [Theory]
    [InlineData("<float><Speed><>><1>")]
    [InlineData("<int><MoveType><=><fast>")]
    public void AMalformedConditionIsRefused(string condition) =>
        Assert.Throws<FormatException>(() => Parse(condition, 0f));

    /// <summary>
    /// For a move the number is its speed. For a throw the numbers are the fractions at which the
    /// attack lands, empty parts are skipped and the speed stays 1. A name that matches no type
    /// gives None.
    /// </summary>
    [Theory]
    [InlineData("Move|1.5", AnimationStateType.Move, 1.5f, null)]
    [InlineData("MoveAttack|2", AnimationStateType.Move, 2f, null)]
    [InlineData("ThrowStone|0.4||0.8", AnimationStateType.Throw, 1f, new[] { 0.4f, 0.8f })]
    [InlineData("BeHitHead", AnimationStateType.None, 1f, null)]
    [InlineData("AppearJump", AnimationStateType.Jump, 1f, null)]
    public void AStatesTypeTextCarriesItsNumbers(string text, AnimationStateType type, float speed, float[]? fractions)
    {
        var state = new AnimationStateData(new StateDataRecord { type = text });
        Assert.Equal((type, speed), (state.type, state.speed));
        Assert.Equal(fractions, state.attackDonePercent);
    }

    [Fact]
    public void EveryClipThatATableNamesExists() =>
        Assert.All(Puppet.ClipFiles, path => Assert.True(Resources.Has(path), path));

    [Fact]
    public void OnlyTheBossesAreUnloadedAndTheyComeBackWithFreshEvents()
    {
        Puppet.Under(typeof(ZombieBossStateManager));
        AnimationLoader loader = AnimationLoader.Shared;
        // Loading everything first makes sure that the null below comes from the unloading.
        loader.LoadAll();
        loader.UnLoadAllAnimation();
        Assert.NotNull(loader.animMap[(int)AnimGlobalState.Walk]);
        Assert.Null(loader.animMap[(int)AnimGlobalState.Boss]);

        Puppet again = Puppet.Under(typeof(ZombieBossStateManager));
        // Were the events of the first load kept, the reloaded clip would hold a second one.
        Assert.Single(again.Node.Require<ClipPlayer>()["Throw"]!.Clip.Events);
    }

    private static AnimationConditions Parse(string condition, float fade) => new(
        AnimationLoader.Shared.TransitionsOf(AnimGlobalState.Dog),
        new AnimationTransitionData(new TransitionDataRecord { condition = condition, fadeLength = fade }));
}
