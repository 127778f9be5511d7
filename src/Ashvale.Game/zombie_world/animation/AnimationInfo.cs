namespace RProject;

/// <summary>An animation state as listeners see it: its name, and the playback speed of its clip.</summary>
public sealed class AnimationInfo(string _stateName, float _speed)
{
    public readonly string stateName = _stateName;
    public readonly float speed = _speed;

    public bool IsName(string _stateName) => stateName == _stateName;

    public eAttackAnimation GetAttackAnimation()
    {
        bool isUpward = stateName.Contains("Up");
        if (stateName.Contains("Left"))
        {
            return isUpward ? eAttackAnimation.LeftHandUp : eAttackAnimation.LeftHandDown;
        }

        if (stateName.Contains("Right"))
        {
            return isUpward ? eAttackAnimation.RightHandUp : eAttackAnimation.RightHandDown;
        }

        return stateName.Contains("Head") ? eAttackAnimation.Head : eAttackAnimation.Throw;
    }
}
