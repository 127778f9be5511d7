/*
 * Tests a variable by equality alone, judging the operation by its first character: = and == mean
 * the same, and one that starts with neither = nor ! never holds.
 */
namespace RProject;

/// <summary>Compares an animation variable with a constant.</summary>
public sealed record AnimationConditionDataType<VarType>(string varName, VarType value, string operation)
    : AnimationConditionData
    where VarType : struct, IEquatable<VarType>
{
    public bool HoldsFor(VarType actual) => operation[0] switch
    {
        '=' => actual.Equals(value),
        '!' => !actual.Equals(value),
        _ => false,
    };
}
