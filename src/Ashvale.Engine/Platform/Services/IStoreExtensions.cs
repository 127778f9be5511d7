namespace Ashvale.Engine;

/// <summary>What only some stores offer.</summary>
public interface IStoreExtensions
{
    /// <summary>Delivers the unconfirmed purchases again and reports whether that worked.</summary>
    void Restore(Action<bool> done);
}
