namespace Ashvale.Engine;

/// <summary>A node or a component: something that can be destroyed while references to it remain.</summary>
public abstract class WorldObject
{
    private protected WorldObject()
    {
    }

    public bool IsDestroyed { get; internal set; }

    /// <summary>Destroys this object at the end of the frame.</summary>
    public void Destroy() => World.DestroyAtEndOfFrame(this);

    /// <summary>Destroys this object after a while of game time.</summary>
    public void DestroyAfter(float seconds) => World.DestroyAt(this, Time.PreciseNow + seconds);

    public abstract void DestroyNow();
}
