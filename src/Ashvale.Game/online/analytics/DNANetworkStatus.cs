namespace RProject;

/// <summary>Whether the connection test has succeeded.</summary>
public enum DNANetworkStatus
{
    ONLINE,
    OFFLINE,
}
