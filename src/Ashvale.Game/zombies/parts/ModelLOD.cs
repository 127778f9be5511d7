namespace RProject;

/// <summary>A level of detail of a zombie mesh.</summary>
public enum ModelLOD
{
    Hi,
    Med,
    Lo,
}
