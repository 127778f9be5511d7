/*
 * Reads the variable table once and sorts the names into three dictionaries by type, each with a
 * starting value. A repeated name of the same type keeps one entry.
 */
namespace RProject;

/// <summary>The declared animation variables, with the values that every zombie starts from.</summary>
public sealed class AnimationVarsLoader
{
    public readonly Dictionary<string, bool> boolVar = [];
    public readonly Dictionary<string, int> intVar = [];
    public readonly Dictionary<string, float> floatVar = [];

    public AnimationVarsLoader()
    {
        VariableData table = AnimationLoader.Read<VariableData>(AnimConst.animVarFilename);
        foreach (VariableDataRecord row in table.GetListRecord())
        {
            // A row with another type text is skipped without an error. Bools start as true,
            // numbers as zero.
            switch (row.type)
            {
                case "bool":
                    boolVar[row.name] = true;
                    break;
                case "int":
                    intVar[row.name] = 0;
                    break;
                case "float":
                    floatVar[row.name] = 0f;
                    break;
            }
        }
    }
}
