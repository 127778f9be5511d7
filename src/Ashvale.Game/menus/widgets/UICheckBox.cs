/*
 * Clicks and code both go through Check, which stores the state and shows or hides CheckSprite;
 * after writing isChecked directly, call Refresh.
 */
namespace RProject;

/// <summary>A box that each click ticks or clears.</summary>
public class UICheckBox : Component, IClickHandler
{
    public bool isChecked;
    public Picture? CheckSprite;

    public void OnClick() => Check(!isChecked);

    public void Check(bool ischeck)
    {
        isChecked = ischeck;
        Refresh();
    }

    public bool IsCheck() => isChecked;

    public void Refresh() => CheckSprite?.Node.SetActive(isChecked);

    protected override void OnStart() => Refresh();
}
