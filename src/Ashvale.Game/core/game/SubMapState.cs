namespace RProject;

/// <summary>Which sub-screen of the map is open.</summary>
public enum SubMapState
{
    MAP_STATE_NONE,
    MAP_STATE_BATLE,
    MAP_STATE_TIMINGGIFT,
    MAP_STATE_SHOP,
    MAP_STATE_BANK,
    MAP_STATE_QUEST,
    MAP_STATE_ACHIEVEMENT,
    MAP_STATE_EVENT,
    MAP_STATE_RECOMMENDPACK,
    MAP_STATE_FRIENDLIST,
    MAP_STATE_CHALLENGE,
}
