namespace RProject;

/// <summary>The kinds of number popup.</summary>
public enum ePopup
{
    HeadShort10,
    HeadShort20,
    Fatal,
    MultiKill,
    MegaKill,
    SubMoney,
    ShotOffHat,
    ShotOffShield,
    Count,
}
