namespace Ashvale.Engine;

/// <summary>A store of consumable products. It answers through the listener, on the main thread.</summary>
public interface IStoreService
{
    /// <summary>Connects to the store, which then delivers every purchase that is not yet confirmed.</summary>
    void Connect(IReadOnlyList<string> productIds, IStoreListener listener);
}
