namespace RProject;

/// <summary>How the cloud load or save went when the game was entered.</summary>
public enum DNAStatusSaveLoadWhenEntered
{
    NONE,
    LOAD_SUCCESS,
    LOAD_FAIL,
    LOAD_CANCEL,
    SAVE_SUCCESS,
    SAVE_FAIL,
    SAVE_CANCEL,
}
