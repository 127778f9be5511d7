/*
 * Pairs a number with the id by which ConfigParam finds it.
 */
namespace RProject;

/// <summary>One named number.</summary>
[TableText(Comments = true)]
public sealed class Param
{
    public int paramId;
    public string name = "";
    public float value;
}
