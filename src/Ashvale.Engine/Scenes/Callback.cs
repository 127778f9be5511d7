namespace Ashvale.Engine;

/// <summary>The callbacks through which the world drives a component.</summary>
internal enum Callback
{
    Create,
    Enable,
    Start,
    FixedUpdate,
    Update,
    LateUpdate,
    Panel,
    Disable,
    Destroy,
}
