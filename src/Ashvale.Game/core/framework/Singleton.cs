namespace KFramework;

/// <summary>A plain object of which one is made on first use and kept for the run.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    private static T? singleton;

    static Singleton() => World.OnReset(() => singleton = null);

    public static T instance => singleton ??= new T();
}
