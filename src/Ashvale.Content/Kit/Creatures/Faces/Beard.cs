namespace Ashvale.Content.Kit;

/// <summary>The kinds of beard.</summary>
public enum Beard
{
    None,
    Stubble,
    Moustache,
    Full,
}
