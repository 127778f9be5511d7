namespace RProject;

/// <summary>A turn in the game's flow: a load begins or ends, a battle ends, the pointer's state changes.</summary>
public class GameEvent(GameEvent.State state) : Event
{
    public State state = state;
    public SceneID scene;
    public int id;
    public int result;

    public GameEvent(State state, SceneID scene)
        : this(state) => this.scene = scene;

    public GameEvent(State state, int id)
        : this(state) => this.id = id;

    /// <summary>What happened.</summary>
    public enum State
    {
        StartLoading,
        StopLoading,
        LevelSelected,
        BattleEnd,
        CursorControlChanged,
    }
}
