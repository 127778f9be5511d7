namespace RProject;

/// <summary>The consumables of a battle.</summary>
public enum DNAPowerupName
{
    GRENADE,
    HEALING,
}
