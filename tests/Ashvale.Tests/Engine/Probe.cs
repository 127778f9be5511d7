/*
 * Turns each lifecycle callback into a text of node name and callback, such as Door.start, and
 * hands it to Report. On create, update and destroy it then runs the test's delegate, so the
 * callback is noted before that delegate can change anything. Delegates left null are skipped.
 */
namespace Ashvale.Tests;

/// <summary>A component that writes down its callbacks and lets a test act inside them.</summary>
internal sealed class Probe : Component
{
    public Action<string>? Report { get; set; }

    public Action<Probe>? WhenCreated { get; set; }

    public Action<Probe>? WhenUpdated { get; set; }

    public Action<Probe>? WhenDestroyed { get; set; }

    protected override void OnCreate()
    {
        Note("create");
        WhenCreated?.Invoke(this);
    }

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate()
    {
        Note("update");
        WhenUpdated?.Invoke(this);
    }

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy()
    {
        Note("destroy");
        WhenDestroyed?.Invoke(this);
    }

    private void Note(string callback) => Report?.Invoke($"{Node.Name}.{callback}");
}
