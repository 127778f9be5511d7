namespace DataNetworkTransfer;

/// <summary>How a load or save of the user data on the server ended.</summary>
public static class SaveLoadResultCode
{
    public const int SUCCESS = 1;
    public const int EMPTY = -1;
    public const int EXCEPTION = -2;
    public const int FAILED = -3;
}
