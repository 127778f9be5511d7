namespace RProject;

/// <summary>Acts as soon as its widget is pressed, without waiting for the release.</summary>
public class ClickButtonHandle : Component, IPressHandler
{
    public Action? onDownHandle;

    public void OnPointerDown() => onDownHandle?.Invoke();

    public void OnPress(bool pressed)
    {
        if (pressed)
        {
            OnPointerDown();
        }
    }
}
