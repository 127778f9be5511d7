/*
 * Passes the start and end events of hand clips to the player's gun, telling them apart by method
 * name; while there is no player or gun, an event is dropped.
 */
namespace RProject;

/// <summary>Brings the events of the hand clips to the player's gun.</summary>
public sealed class HandAnimEvent : Component, IClipEventReceiver
{
    private static GunController? Gun => RSystem.instance.player?.gun;

    public void OnClipEvent(ClipEvent e)
    {
        if (e.Name == nameof(EndHandAnimationEvt))
        {
            EndHandAnimationEvt(e);
        }
        else if (e.Name == nameof(StartHandAnimationEvt))
        {
            StartHandAnimationEvt(e);
        }
    }

    public void StartHandAnimationEvt(ClipEvent e) => Gun?.StartHandAnimationEvt(e.Int, e.Float);

    public void EndHandAnimationEvt(ClipEvent e) => Gun?.EndHandAnimationEvt(e.Int);
}
