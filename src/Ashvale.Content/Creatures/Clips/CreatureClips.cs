/*
 * Calls Register on thirteen clip classes, one after another; GiantClips and Stances have no
 * Register, since they lend poses and motions to classes such as these.
 */
namespace Ashvale.Content.Creatures;

/// <summary>Registers the clips that the animation tables name.</summary>
public static class CreatureClips
{
    public static void Register()
    {
        WalkerClips.Register();
        ShieldClips.Register();
        CrawlClips.Register();
        VenomClips.Register();
        ScientistClips.Register();
        BoomerClips.Register();
        CeilingClips.Register();
        DogClips.Register();
        ToadClips.Register();
        BatClips.Register();
        RockyClips.Register();
        ButcherClips.Register();
        TrollClips.Register();
    }
}
