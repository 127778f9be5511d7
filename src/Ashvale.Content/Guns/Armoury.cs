/*
 * Lists the guns in one table and registers them, the hands and the grenade-throwing clips with
 * Resources. Register is the entry point for content, All gives out ids and folders, and Get finds
 * a gun for code within the assembly.
 */
using Ashvale.Content.Campaign;

namespace Ashvale.Content.Guns;

/// <summary>Every gun, and the hands that hold them.</summary>
public static class Armoury
{
    /// <summary>
    /// The order here is the order All returns. Designs are passed as methods, so filling the table
    /// builds no shapes.
    /// </summary>
    private static readonly Gun[] Guns =
    [
        new(GunIds.M1911, "M1911", Pistol.Design),
        new(GunIds.MP5, "MP5", SubmachineGun.Design),
        new(GunIds.M3S90, "M3S90", PumpShotgun.Design),
        new(GunIds.P90, "P90", Bullpup.Design),
        new(GunIds.Magnum, "Magnum", Revolver.Design),
        new(GunIds.XM1014, "XM1014", AutoShotgun.Design),
        new(GunIds.AK47, "AK47", AssaultRifle.Design),
        new(GunIds.FlameThrower, "FlameThrower", FlameThrower.Design),
        new(GunIds.CS5, "MCMilanCS5", SniperRifle.Design),
        new(GunIds.M249, "M249", MachineGun.Design),
        new(GunIds.Laser, "M73A2", TeslaGun.Design),
        new(GunIds.Minigun, "Minigun", Minigun.Design),
        new(GunIds.MGL, "MGL", GrenadeLauncher.Design),
        new(GunIds.SoundBreaker, "SoundBreaker", SoundBreaker.Design),
    ];

    /// <summary>In shelf order.</summary>
    public static IEnumerable<(int Id, string Folder)> All => Guns.Select(gun => (gun.Id, gun.Folder));

    public static void Register()
    {
        Resources.RegisterTemplate(HandsTemplate.Path, HandsTemplate.Build);
        Array.ForEach(Guns, gun => gun.Register());
        RegisterThrow("ThrowStart", Handling.ThrowStart);
        RegisterThrow("ThrowIdle", Handling.ThrowFollowThrough);
        RegisterThrow("ThrowEnd", Handling.ThrowFollowThrough);

        // The grenade lies still in the hand that throws it.
        foreach (string name in (string[])["ThrowGrenade_Begin_0001", "ThrowGrenade_End_0001"])
        {
            Resources.Register($"Guns/Grenades/Anim_Grenades/{name}", () => new Clip(name, 0.4f));
        }
    }

    /// <summary>
    /// An unknown id fails here with its value, not later as a null gun.
    /// </summary>
    internal static Gun Get(int id) => Array.Find(Guns, gun => gun.Id == id)
        ?? throw new ArgumentOutOfRangeException(nameof(id), id, "There is no such gun.");

    /// <summary>
    /// Throw clips are made by the M1911's Performance but filed under the hands' path. The lookup
    /// sits inside the factory, so taking that pistol out of the table would make these clips fail
    /// when they are built.
    /// </summary>
    private static void RegisterThrow(string name, Func<Act> act) => Resources.Register(
        $"{HandsTemplate.Path}/{name}", () => Get(GunIds.M1911).Performance.HandClip(name, act()));
}
