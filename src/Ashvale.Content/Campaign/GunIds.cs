/*
 * Gives names to the ids that a mission's Gun holds; MissionMap looks each up in
 * MapZombieLocation.enumGunId, so the numbers must match that table, whatever their order here.
 */
namespace Ashvale.Content.Campaign;

/// <summary>The guns of the weapon table, in shelf order.</summary>
public static class GunIds
{
    public const int M1911 = 2;
    public const int MP5 = 1;
    public const int M3S90 = 9;
    public const int P90 = 4;
    public const int Magnum = 3;
    public const int XM1014 = 7;
    public const int AK47 = 10;
    public const int FlameThrower = 5;
    public const int CS5 = 15;
    public const int M249 = 11;
    public const int Laser = 14;
    public const int Minigun = 8;
    public const int MGL = 13;
    public const int SoundBreaker = 16;
}
