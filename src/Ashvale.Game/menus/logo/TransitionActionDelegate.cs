namespace RProject;

/// <summary>Work that is done between a fade-out and a fade-in, in place of a scene load.</summary>
public interface TransitionActionDelegate
{
    void Begin();

    bool IsFinished();

    void End();
}
