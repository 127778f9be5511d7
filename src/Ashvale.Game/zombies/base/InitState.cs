namespace RProject;

/// <summary>The next piece of set-up for a zombie that has just left the pool.</summary>
public enum InitState
{
    INIT_NONE,
    INIT_STEP_BASE_1,
    INIT_STEP_BASE_2,
    INIT_STEP_BASE_3,
    INIT_STEP_BASE_4,
    INIT_STEP_SUB_1,
    INIT_STEP_SUB_2,
    INIT_STEP_SUB_3,
    INIT_END,
}
