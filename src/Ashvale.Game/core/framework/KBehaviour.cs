namespace KFramework;

/// <summary>A component that carries the name of its script.</summary>
public class KBehaviour : Component
{
    public string _scriptName = "";
}
