namespace Ashvale.Engine;

/// <summary>Makes a surface the one that agents walk on, for as long as its node is in the scene.</summary>
public sealed class NavigationGround : Component
{
    private WalkableSurface? surface;
    private Task<WalkableSurface>? making;

    /// <summary>The surface; one that is still being made is waited for.</summary>
    public WalkableSurface? Surface
    {
        get
        {
            if (making is { } task)
            {
                surface = task.GetAwaiter().GetResult();
                making = null;
            }

            return surface;
        }

        set
        {
            surface = value;
            making = null;
        }
    }

    /// <summary>
    /// Has the surface made on a worker thread while the scene goes on loading; whoever asks for it first waits until
    /// it is done, and a failure is thrown to that caller.
    /// </summary>
    /// <param name="make">Pure work that touches nothing in the world.</param>
    public void MakeSurface(Func<WalkableSurface> make)
    {
        surface = null;
        making = Task.Run(make);
    }

    protected override void OnEnable() => Navigation.Ground = this;

    protected override void OnDisable()
    {
        if (Navigation.Ground == this)
        {
            Navigation.Ground = null;
        }
    }
}
