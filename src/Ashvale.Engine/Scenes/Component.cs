namespace Ashvale.Engine;

/// <summary>A piece of behaviour or data on a node.</summary>
public abstract class Component : WorldObject
{
    private bool enabled = true;
    private bool created;
    private bool started;
    private bool ending;

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            FollowNode();
        }
    }

    /// <summary>Enabled on an active node: true from <see cref="OnEnable"/> until <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Changes whenever the component stops running, which retires its entries in the update lists.</summary>
    internal int RunGeneration { get; private set; }

    internal int RoutineGeneration { get; private set; }

    /// <summary>Holds back creation, even if the configuring code switches the component on or off.</summary>
    internal bool IsBeingConfigured { get; set; }

    /// <summary>Runs the routine up to its first wait at once.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => RoutineGeneration++;

    /// <summary>Calls the action after a while of game time, even if the node is inactive by then.</summary>
    public void CallAfter(float delay, Action action) => DelayedCalls.Add(this, action, delay, null);

    public void CallRepeating(float delay, float interval, Action action) =>
        DelayedCalls.Add(this, action, delay, interval);

    /// <summary>Cancels the pending calls of one action, or all of this component's.</summary>
    public void CancelCalls(Action? action = null) => DelayedCalls.Cancel(this, action);

    public sealed override void DestroyNow()
    {
        BeginEnd();
        NotifyDestroyed();
        IsDestroyed = true;
        Node.Detach(this);
    }

    public override string ToString() => $"{GetType().Name} on {Node}";

    /// <summary>Asks for the meshes, textures and sounds this component will need, ahead of its first use.</summary>
    public virtual void RequestAssets()
    {
    }

    /// <summary>Called once, when the node is first active in the world, also on a disabled component.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Called once, before the first update and after the creation of everything loaded with it.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnFixedUpdate()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>Called after every update, and after clips have posed their nodes.</summary>
    protected virtual void OnLateUpdate()
    {
    }

    /// <summary>Called once per frame to describe an immediate-mode panel.</summary>
    protected virtual void OnPanel()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Called once, on a component that was created.</summary>
    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnApplicationPause(bool paused)
    {
    }

    protected virtual void OnApplicationFocus(bool focused)
    {
    }

    protected virtual void OnApplicationQuit()
    {
    }

    internal void NotifyPause(bool paused) => OnApplicationPause(paused);

    internal void NotifyFocus(bool focused) => OnApplicationFocus(focused);

    internal void NotifyQuit() => OnApplicationQuit();

    /// <summary>Runs whichever callbacks are due after a change of the node's or the component's state.</summary>
    internal void FollowNode()
    {
        if (Node is null || IsBeingConfigured)
        {
            return;
        }

        if (!created && !ending && Node.IsActive)
        {
            created = true;
            Run(Callback.Create);
        }

        bool shouldRun = enabled && !ending && Node.IsActive;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (!shouldRun)
        {
            RunGeneration++;
            Run(Callback.Disable);
            return;
        }

        Schedule.Add(this, started);
        Run(Callback.Enable);
    }

    internal void BeginEnd()
    {
        ending = true;
        FollowNode();
    }

    internal void NotifyDestroyed()
    {
        if (created)
        {
            created = false;
            Run(Callback.Destroy);
        }

        StopAllRoutines();
    }

    internal void Run(Callback callback)
    {
        try
        {
            Dispatch(callback);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void Dispatch(Callback callback)
    {
        switch (callback)
        {
            case Callback.Create:
                OnCreate();
                break;
            case Callback.Enable:
                OnEnable();
                break;
            case Callback.Start:
                started = true;
                Schedule.Add(this, started);
                OnStart();
                break;
            case Callback.FixedUpdate:
                OnFixedUpdate();
                break;
            case Callback.Update:
                OnUpdate();
                break;
            case Callback.LateUpdate:
                OnLateUpdate();
                break;
            case Callback.Panel:
                OnPanel();
                break;
            case Callback.Disable:
                OnDisable();
                break;
            case Callback.Destroy:
                OnDestroy();
                break;
        }
    }
}
