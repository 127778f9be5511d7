namespace RProject;

/// <summary>The main loop has applied a change of the game state.</summary>
public class GameStateEvent(GameState state, GameState prevState) : Event
{
    public GameState state = state;
    public GameState prevState = prevState;
}
