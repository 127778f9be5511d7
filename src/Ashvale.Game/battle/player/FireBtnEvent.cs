namespace RProject;

/// <summary>Relays the presses of a fire button to a node.</summary>
public sealed class FireBtnEvent : Component, IPressHandler
{
    public Node? target;

    public void OnPress(bool pressed)
    {
        if (target.Exists())
        {
            Array.ForEach(target.GetAll<IFireButtonListener>(), listener => listener.OnFireBtnPressEvent(pressed));
        }
    }
}
