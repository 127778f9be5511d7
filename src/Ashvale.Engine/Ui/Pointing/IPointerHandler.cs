namespace Ashvale.Engine;

/// <summary>Hears the pointer on the collider of its node, also while it is disabled.</summary>
public interface IPointerHandler
{
    void OnPointerEnter();

    void OnPointerLeave();

    void OnPointerPress();

    /// <summary>Called in each frame between the press and the release, wherever the pointer is.</summary>
    void OnPointerDrag();

    /// <summary>Called wherever the pointer is, if the press began here.</summary>
    void OnPointerRelease();
}
