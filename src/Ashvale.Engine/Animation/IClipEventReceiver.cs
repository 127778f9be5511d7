namespace Ashvale.Engine;

/// <summary>A component that hears the events of the clip player on its own node.</summary>
public interface IClipEventReceiver
{
    void OnClipEvent(ClipEvent clipEvent);
}
