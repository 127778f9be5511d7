namespace RProject;

/// <summary>A kind of gear that a zombie wears.</summary>
public enum EquipType
{
    Hat,
    Shield,
    Pumpkin,
}
