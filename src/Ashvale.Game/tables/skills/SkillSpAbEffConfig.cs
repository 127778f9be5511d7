namespace RProject;

/// <summary>The effects of one kind of ability, step by step.</summary>
[TableText(HeaderLines = 2)]
public sealed class SkillSpAbEffConfig
{
    public byte Type;
    public string Folder = "";
    public string Step1 = "";
    public string Step2 = "";
    public string Step3 = "";
    public string Step4 = "";
    public string Step5 = "";
    public string Step6 = "";
}
