namespace RProject;

/// <summary>Which parts a zombie has lost; the number is that of the mesh variant.</summary>
public enum ModelStatus
{
    Full,
    RightLeg,
    LeftLeg,
    Legs,
    RightHand,
    RightLeg_RightHand,
    LeftLeg_RightHand,
    Legs_RightHand,
    RightLeg_LeftHand,
    LeftLeg_LeftHand,
    Legs_LeftHand,
    LeftHand,
    RightLeg_Hands,
    LeftLeg_Hands,
    Head,
    RightLeg_Head,
    LeftLeg_Head,
    Legs_Head,
    RightHand_Head,
    RightLeg_RightHand_Head,
    LeftLeg_RightHand_Head,
    LeftHand_Head,
    RightLeg_LeftHand_Head,
    LeftLeg_LeftHand_Head,
    Hands_Head,
    Hands,
    End,
}
