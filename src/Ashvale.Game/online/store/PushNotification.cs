namespace RProject;

/// <summary>The place of the push-notification client; it has no behaviour.</summary>
public class PushNotification : Component;
