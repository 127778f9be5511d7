namespace RProject;

/// <summary>The place of a second banner network's client; it has no behaviour.</summary>
public class PubCenterAdManager : Component;
