namespace RProject;

/// <summary>One passage of the story.</summary>
public sealed class HintConfig
{
    public int id;
    public string strHint = "";
}
