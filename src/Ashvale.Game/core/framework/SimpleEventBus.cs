namespace KFramework;

/// <summary>Calls handlers in the order of their registration, and forgets those of destroyed components.</summary>
public class SimpleEventBus : EventBus
{
    // The arrays are replaced, never changed, so a post in progress keeps its handlers without copying them.
    private readonly Dictionary<Type, Handler[]> bus = [];

    public void register(Type type, Handler handler)
    {
        Handler[] handlers = HandlersOf(type);
        if (!handlers.Contains(handler))
        {
            bus[type] = [.. handlers, handler];
        }
    }

    public void unregister(Type type, Handler handler) =>
        bus[type] = Array.FindAll(HandlersOf(type), other => other != handler);

    public void post(Event e)
    {
        foreach (Handler handler in HandlersOf(e.GetType()))
        {
            if (handler.Target is Component owner && !owner.Exists())
            {
                unregister(e.GetType(), handler);
                continue;
            }

            handler(e);
        }
    }

    public void exit() => bus.Clear();

    private Handler[] HandlersOf(Type type) => bus.GetValueOrDefault(type) ?? [];
}
