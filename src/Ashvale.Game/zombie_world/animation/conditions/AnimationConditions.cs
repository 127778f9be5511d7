/*
 * Parses a transition's condition text into terms once, in the constructor, and tests them against
 * a zombie's variables whenever isEligible is called. A term compares a variable with a constant
 * or waits until a state has run long enough. All terms must hold, so a condition without terms is
 * eligible as soon as there are variables. No zombie's values are kept here, which lets the
 * zombies of a kind share one instance.
 */
using System.Globalization;

namespace RProject;

/// <summary>A transition's condition: terms between commas, their fields between angle brackets.</summary>
public sealed class AnimationConditions
{
    public readonly AnimationTransitionsLoader owner;
    public readonly List<AnimationConditionData> animConditions = [];

    public AnimationConditions(AnimationTransitionsLoader _owner, AnimationTransitionData _transData)
    {
        owner = _owner;
        foreach (string text in _transData.condition.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            // Empty pieces are dropped, so brackets that touch give no field. A variable's term
            // yields type, name, operation and value, such as int, Phase, == and 2.
            string[] fields = text.Split(['<', '>'], StringSplitOptions.RemoveEmptyEntries);
            AnimationConditionData? term =
                text.Contains("ExitTime") ? ExitTimeTerm(fields, _transData.fadeLength) : VariableTerm(fields);
            if (term is not null)
            {
                animConditions.Add(term);
            }
        }
    }

    public int count => animConditions.Count;

    public bool isEligible(AnimationVars? animVar)
    {
        if (animVar is null)
        {
            return false;
        }

        foreach (AnimationConditionData term in animConditions)
        {
            if (!Holds(term, animVar))
            {
                return false;
            }
        }

        return true;
    }

    public void UnLoad() => animConditions.Clear();

    /// <summary>
    /// A variable that has no entry throws KeyNotFoundException here. An exit time holds only while
    /// the state it names is the current one.
    /// </summary>
    private static bool Holds(AnimationConditionData term, AnimationVars vars) => term switch
    {
        AnimationConditionDataType<int> whole => whole.HoldsFor(vars.GetInteger(whole.varName)),
        AnimationConditionDataType<bool> flag => flag.HoldsFor(vars.GetBool(flag.varName)),
        AnimationConditionDataType<float> real => real.HoldsFor(vars.GetFloat(real.varName)),
        AnimationConditionDataExitTime exit => vars.curStateID == exit.stateID && vars.curDeltaTime >= exit.exitTime,
        _ => false,
    };

    /// <summary>
    /// A wrong number of fields throws, but an unknown type gives null, and the constructor then
    /// leaves the term out.
    /// </summary>
    private static AnimationConditionData? VariableTerm(string[] fields)
    {
        if (fields is not [string type, string name, string operation, string value])
        {
            throw new FormatException("Format exception. Wrong condition !!!");
        }

        return type switch
        {
            "bool" => new AnimationConditionDataType<bool>(name, Parse<bool>(value), operation),
            "int" => new AnimationConditionDataType<int>(name, Parse<int>(value), operation),
            "float" => new AnimationConditionDataType<float>(name, Parse<float>(value), operation),
            _ => null,
        };
    }

    private static T Parse<T>(string text)
        where T : IParsable<T> => T.Parse(text, CultureInfo.InvariantCulture);

    private AnimationConditionDataExitTime? ExitTimeTerm(string[] fields, float fadeLength)
    {
        if (fields.Length != 2)
        {
            return null;
        }

        int stateID = Parse<int>(fields[1]);
        // The transition may begin one fade before the clip ends: a state of 2 seconds and a fade
        // of 0.25 give 1.75. A fade longer than the state gives a negative time, which holds from
        // entry.
        return new AnimationConditionDataExitTime(stateID, owner.GetStateTime(stateID) - fadeLength);
    }
}
