namespace RProject;

/// <summary>The kinds of a consumable reward.</summary>
public enum eTypeConsumable
{
    Grenades,
    AidKit,
}
