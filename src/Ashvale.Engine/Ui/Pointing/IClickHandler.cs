namespace Ashvale.Engine;

/// <summary>Hears when the pointer is pressed and released on the widgets on or below its node.</summary>
public interface IClickHandler
{
    void OnClick();
}
