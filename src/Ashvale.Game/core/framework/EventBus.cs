namespace KFramework;

/// <summary>Synchronous publish and subscribe, keyed by the exact type of the payload.</summary>
public interface EventBus
{
    void register(Type type, Handler handler);

    void unregister(Type type, Handler handler);

    void post(Event e);

    void exit();
}
