namespace Ashvale.Engine;

/// <summary>Actions bound to the pointer on the collider of its node.</summary>
public sealed class PointerTrigger : Component
{
    public event Action? Entered;

    public event Action? Left;

    /// <summary>Not raised on a node with an <see cref="IPointerHandler"/>, so that a click counts once.</summary>
    public event Action? Pressed;

    internal void Enter() => Entered?.Invoke();

    internal void Leave() => Left?.Invoke();

    internal void Press()
    {
        if (Node.Get<IPointerHandler>() is null)
        {
            Pressed?.Invoke();
        }
    }
}
