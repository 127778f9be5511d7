namespace RProject;

/// <summary>The skeletons that can become a ragdoll.</summary>
public enum RagdollBoneType
{
    HumanBone,
    FlyHead,
    Dog,
    Desmodus,
}
