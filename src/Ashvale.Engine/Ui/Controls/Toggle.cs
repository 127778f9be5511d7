namespace Ashvale.Engine;

/// <summary>A control that each click switches on or off.</summary>
public sealed class Toggle : Control, IClickHandler
{
    /// <summary>Shown while the toggle is on.</summary>
    public Node? Mark { get; set; }

    /// <summary>Called when the player switches it.</summary>
    public Action<bool>? Changed { get; set; }

    public bool IsOn { get; set; }

    public void OnClick()
    {
        if (Interactable)
        {
            IsOn = !IsOn;
            Changed?.Invoke(IsOn);
        }
    }

    protected override void OnLateUpdate() => Mark?.SetActive(IsOn);
}
