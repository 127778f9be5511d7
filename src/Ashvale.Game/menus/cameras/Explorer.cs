namespace RProject;

/// <summary>Marks the node that scouts a path for a zombie.</summary>
public class Explorer : Component;
