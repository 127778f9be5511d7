namespace Ashvale.Engine;

/// <summary>A row of keys or buttons: which are held, and which changed in this frame.</summary>
internal sealed class SwitchBank(int count)
{
    private readonly bool[] held = new bool[count];
    private readonly bool[] changed = new bool[count];

    public bool AnyWentDown { get; private set; }

    public bool IsDown(int index) => held[index];

    public bool WentDown(int index) => held[index] && changed[index];

    public bool WentUp(int index) => !held[index] && changed[index];

    public void BeginFrame()
    {
        Array.Clear(changed);
        AnyWentDown = false;
    }

    /// <summary>Refuses a second change within one frame, which would hide the first.</summary>
    public bool TrySet(int index, bool down)
    {
        if (held[index] == down)
        {
            return true;
        }

        if (changed[index])
        {
            return false;
        }

        held[index] = down;
        changed[index] = true;
        AnyWentDown |= down;
        return true;
    }

    public void Reset()
    {
        Array.Clear(held);
        BeginFrame();
    }
}
