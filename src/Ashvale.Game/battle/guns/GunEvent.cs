namespace RProject;

/// <summary>News of the player's gun, in battle or on the shelf.</summary>
public sealed class GunEvent : Event
{
    public State state;
    public int gunId;
    public bool shootPressed;

    /// <summary>The seconds that a starting reload will take.</summary>
    public float time;
    public GunController? gun;

    public GunEvent(State state, int gunId)
    {
        this.state = state;
        this.gunId = gunId;
    }

    public GunEvent(State state, bool pressed)
    {
        this.state = state;
        shootPressed = pressed;
    }

    public enum State
    {
        Shoot,
        Equipped,
        Bought,
        Upgraded,
        StartReload,
        Reloaded,
        Ready,
        Init,
    }
}
