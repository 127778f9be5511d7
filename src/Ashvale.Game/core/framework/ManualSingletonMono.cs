namespace KFramework;

/// <summary>A component that registers itself at its creation unless another of its type already has.</summary>
public abstract class ManualSingletonMono<T> : Component
    where T : ManualSingletonMono<T>
{
    static ManualSingletonMono() => World.OnReset(() => instance = null);

    public static T? instance
    {
        get => field.Exists() ? field : null;
        private set;
    }

    protected override void OnCreate() => instance ??= (T)this;

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}
