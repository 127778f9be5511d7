namespace RProject;

/// <summary>The states of the game's main state machine.</summary>
public enum GameState
{
    GAME_STATE_NONE,
    GAME_STATE_SPLASH,
    GAME_STATE_CHECK_REQUIREMENT,
    GAME_STATE_CHECK_SAVEGAME,
    GAME_STATE_LOADING_MAP,
    GAME_STATE_MAP,
    GAME_STATE_LOADING_SENCE,
    GAME_STATE_FASTLOGIN,
    GAME_STATE_ACTION_PHRASE,
    GAME_STATE_IGM,
}
