/*
 * Holds plain mutable fields, each starting from the constructor parameter of its name; the
 * allowances are bytes, so 0 to 255, and no counter is checked against them.
 */
namespace RProject;

/// <summary>The rewarded-video allowances and counters of one class of player.</summary>
public class VideoAdsInfo(
    bool isNewUser, byte adsWorldMap, byte adsSpin, byte adsReSpawn, byte adsVictory, int viewAdsWorldMapCount,
    int viewAdsCount)
{
    public bool isNewUser = isNewUser;
    public byte adsWorldMap = adsWorldMap;
    public byte adsSpin = adsSpin;
    public byte adsReSpawn = adsReSpawn;
    public byte adsVictory = adsVictory;
    public int viewAdsWorldMapCount = viewAdsWorldMapCount;
    public int viewAdsCount = viewAdsCount;
}
