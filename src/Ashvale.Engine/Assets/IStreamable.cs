namespace Ashvale.Engine;

/// <summary>A value that is read from its file in the asset cache as it is used, rather than held whole.</summary>
public interface IStreamable<TSelf> : IStorable<TSelf>
    where TSelf : IStreamable<TSelf>
{
    /// <param name="path">A whole file that <see cref="IStorable{TSelf}.Write"/> wrote.</param>
    static abstract TSelf Open(string path);
}
