namespace RProject;

/// <summary>A component that hears of a <see cref="FireBtnEvent"/> aimed at its node.</summary>
public interface IFireButtonListener
{
    void OnFireBtnPressEvent(bool pressed);
}
