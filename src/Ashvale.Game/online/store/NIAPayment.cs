namespace RProject;

/// <summary>The place of a regional store's client; it has no behaviour.</summary>
public class NIAPayment : SingletonMono<NIAPayment>;
