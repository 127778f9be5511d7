namespace RProject;

/// <summary>Shows a second button while the player looks at the first, and while the gaze moves on to it.</summary>
public class ShowOnLookControl : Component
{
    public VRButton button_primary = null!;
    public VRButton button_secondary = null!;

    protected override void OnUpdate()
    {
        if (button_primary.mouse_over || !button_secondary.mouse_over)
        {
            button_secondary.Node.SetActive(button_primary.mouse_over);
        }
    }
}
