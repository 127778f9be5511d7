using RProject;
using static RProject.ZombieState;

namespace Ashvale.Workbench.Play;

/// <summary>The states that a boss and its armour have been seen in.</summary>
public sealed class BossPhases(ZombieModel kind)
{
    private readonly HashSet<ZombieState> states = [];
    private readonly HashSet<eBossState> armourStates = [];

    /// <summary>What a whole fight shows and this one did not.</summary>
    public IEnumerable<string> Missing => kind switch
    {
        ZombieModel.Rocky => Lacks(Move, BeHit).Concat(LacksArmour(eBossState.RegenArmor)),
        ZombieModel.Butcher => Lacks(Appear, Move, Attack, BeHit, Howl).Concat(LacksArmour(eBossState.RegenArmor)),
        _ => Lacks(Move, Howl, Run, Attack, BeHit, Increase, states.Contains(PowFail) ? PowFail : PowHit, MoveBack)
            .Concat(LacksArmour(eBossState.None)),
    };

    /// <remarks>A boss waiting in the pool has his clips bound already, in no state yet; that is not a phase.</remarks>
    public void Note(ZombieState state, eBossState armour)
    {
        if (state == None)
        {
            return;
        }

        states.Add(state);
        armourStates.Add(armour);
    }

    public override string ToString() =>
        $"{kind}: {string.Join(", ", states)}; armour: {string.Join(", ", armourStates)}";

    private IEnumerable<string> Lacks(params ZombieState[] expected) =>
        expected.Except(states).Select(state => $"{state}");

    private IEnumerable<string> LacksArmour(eBossState onceBroken) =>
        new[] { eBossState.HaveArmor, onceBroken }.Except(armourStates).Select(state => $"{state}");
}
