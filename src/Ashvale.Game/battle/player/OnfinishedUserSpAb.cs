namespace RProject;

/// <summary>Called after a special ability has struck.</summary>
public delegate void OnfinishedUserSpAb();
