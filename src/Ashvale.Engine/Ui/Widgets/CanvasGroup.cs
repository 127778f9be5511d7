namespace Ashvale.Engine;

/// <summary>Fades its node's widgets and all below them. What has faded away lets the pointer through.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;
}
