namespace RProject;

/// <summary>The animation states that a manager recognises, and the zombie state that each stands for.</summary>
public sealed class StateNames
{
    public static readonly string[] Limbs =
    [
        "BodyBelow", "LeftArmUpper", "LeftArmBelow", "RightArmUpper", "RightArmBelow",
        "LeftLegUpper", "LeftLegBelow", "RightLegUpper", "RightLegBelow",
    ];

    public static readonly string[] Skills = ["Fire", "Ice", "Lightning"];
    public static readonly string[] Burns = ["OnFire1", "OnFire2", "OnFire3"];
    public static readonly string[] Causes = ["Head", "BodyUpper", .. Limbs, .. Skills];
    public static readonly string[] CausesAndBurns = [.. Causes, .. Burns];

    private readonly Dictionary<string, ZombieState> meanings = [];

    /// <summary>The usual set: "Dog.Idle", "Dog.Move", "Dog.Attack", and a hit and a death for each cause.</summary>
    public static StateNames Usual(string kind, string hitPrefix, string deathPrefix, string[] causes) =>
        new StateNames()
            .With(ZombieState.Idle, $"{kind}.Idle")
            .With(ZombieState.Move, $"{kind}.Move")
            .With(ZombieState.Attack, $"{kind}.Attack")
            .WithEach(ZombieState.BeHit, hitPrefix, causes)
            .WithEach(ZombieState.Dead, deathPrefix, causes);

    public StateNames With(ZombieState meaning, params string[] names) => WithEach(meaning, "", names);

    public StateNames WithEach(ZombieState meaning, string prefix, params string[] endings)
    {
        foreach (string ending in endings)
        {
            meanings.Add(prefix + ending, meaning);
        }

        return this;
    }

    /// <summary><see cref="ZombieState.None"/> for a state that is not recognised.</summary>
    public ZombieState MeaningOf(AnimationInfo state) => meanings.GetValueOrDefault(state.stateName);
}
