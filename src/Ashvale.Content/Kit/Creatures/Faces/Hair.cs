namespace Ashvale.Content.Kit;

/// <summary>The kinds of hair.</summary>
public enum Hair
{
    Bald,
    Cropped,

    /// <summary>Long, hanging in matted locks.</summary>
    Lank,

    /// <summary>Bald on top, and standing out in tufts all round.</summary>
    Wild,
}
