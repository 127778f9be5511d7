namespace KFramework;

/// <summary>A component of which one is wanted: it is found in the scene or, failing that, made on first use.</summary>
public abstract class SingletonMono<T> : Component
    where T : SingletonMono<T>, new()
{
    private static T? singleton;

    static SingletonMono() => World.OnReset(() => singleton = null);

    /// <summary>The game state is never made on demand, so for it this is null until the first scene is up.</summary>
    public static T instance
    {
        get
        {
            if (singleton.Exists())
            {
                return singleton;
            }

            singleton = World.FindComponent<T>();
            if (singleton is null && typeof(T) != typeof(RSystem))
            {
                singleton = new Node($"[@{typeof(T).Name}]").Add<T>();
            }

            return singleton!;
        }
    }

    /// <summary>Whether <see cref="instance"/> has found one that still exists; never searches or creates.</summary>
    public static bool IsInstanceValid() => singleton.Exists();
}
