/*
 * Listens on the event bus from its start to its destruction, and calls CreateEnvironment count
 * times whenever loading stops.
 */
namespace RProject;

/// <summary>Asks for a scene's tanks and canisters once it has loaded.</summary>
public sealed class EnvironmentRequest : Component
{
    public int count = 3;

    private EventBus? bus;

    protected override void OnStart()
    {
        bus = RSystem.instance.EventBus;
        bus.register(typeof(GameEvent), OnGameEvent);
    }

    /// <summary>
    /// The bus is kept from OnStart, so the handler leaves the one it joined; without a start there
    /// is nothing to leave.
    /// </summary>
    protected override void OnDestroy() => bus?.unregister(typeof(GameEvent), OnGameEvent);

    private void OnGameEvent(Event e)
    {
        if (((GameEvent)e).state != GameEvent.State.StopLoading)
        {
            return;
        }

        for (int i = 0; i < count; i++)
        {
            REnvironment.instance.CreateEnvironment();
        }
    }
}
