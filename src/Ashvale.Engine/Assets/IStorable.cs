namespace Ashvale.Engine;

/// <summary>A value that the asset cache can keep on disk.</summary>
public interface IStorable<TSelf>
    where TSelf : IStorable<TSelf>
{
    static abstract TSelf Read(BinaryReader reader);

    void Write(BinaryWriter writer);
}
