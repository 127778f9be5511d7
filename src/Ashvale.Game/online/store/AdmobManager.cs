namespace RProject;

/// <summary>The place of a banner network's client; it has no behaviour.</summary>
public class AdmobManager : Component;
