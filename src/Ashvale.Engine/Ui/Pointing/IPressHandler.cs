namespace Ashvale.Engine;

/// <summary>Hears a press on the widgets on or below its node, and its release wherever that happens.</summary>
public interface IPressHandler
{
    void OnPress(bool pressed);
}
