namespace Ashvale.Engine;

/// <summary>Makes a surface the one that agents walk on, for as long as its node is in the scene.</summary>
public sealed class NavigationGround : Component
{
    public WalkableSurface? Surface { get; set; }

    protected override void OnEnable() => Navigation.Ground = this;

    protected override void OnDisable()
    {
        if (Navigation.Ground == this)
        {
            Navigation.Ground = null;
        }
    }
}
