namespace RProject;

/// <summary>An animation variable: its name, and "bool", "int" or "float".</summary>
[TableText(Comments = true)]
public sealed class VariableDataRecord
{
    public string name = "";
    public string type = "";
}
