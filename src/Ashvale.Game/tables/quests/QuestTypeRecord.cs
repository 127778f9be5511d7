namespace RProject;

/// <summary>The name and hint of a quest type.</summary>
public sealed class QuestTypeRecord
{
    public byte questType;
    public string typeName = "";
    public string desc = "";
    public byte questHintIDString;
}
