namespace KFramework;

/// <summary>Numbered states whose switches are queued and applied one per update.</summary>
public class SimpleStateMachine
{
    public const int Enter = 0;
    public const int Update = 1;
    public const int Exit = 2;

    private readonly Dictionary<int, Action<int, int>> states = [];
    private readonly Queue<int> queueStates = [];
    private int state = -1;
    private float timer;

    /// <summary>The callback receives the state and the phase: enter, update or exit.</summary>
    public void addState(int s, Action<int, int> a) => states.Add(s, a);

    public void switchState(int s) => queueStates.Enqueue(s);

    public int getCurrentState() => state;

    public float getDuration() => timer;

    public void update(float elapsed)
    {
        if (!queueStates.TryDequeue(out int next))
        {
            timer += elapsed;
            Call(Update);
            return;
        }

        if (state >= 0)
        {
            Call(Exit);
        }

        state = next;
        timer = 0;
        Call(Enter);
    }

    private void Call(int phase) => states.GetValueOrDefault(state)?.Invoke(state, phase);
}
