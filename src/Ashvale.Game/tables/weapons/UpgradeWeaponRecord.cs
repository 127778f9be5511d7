/*
 * Holds a gun's raw figures at one level and derives its price, fire rate, force and clip size
 * from them. The derived values are worked out at each read, so price follows the current money
 * scale and clipSize the chosen skin.
 */
namespace RProject;

/// <summary>One gun at one upgrade level.</summary>
public sealed class UpgradeWeaponRecord
{
    [WhenEmpty(0)] public byte idItem;
    [WhenEmpty(0)] public int idName;
    public string name = "";
    [WhenEmpty(0)] public int index;
    [WhenEmpty(0)] public int level;
    [WhenEmpty(0)] public int _price;
    [WhenEmpty(0)] public int damage;
    [WhenEmpty(0)] public ushort maxClip;
    /// <summary>
    /// A value of 75 gives a fireRate of 133, the fraction being dropped; 0 gives 0 instead of a
    /// division by zero.
    /// </summary>
    [WhenEmpty(0)] public ushort bps;
    [WhenEmpty(0)] public float ragdollForcePower;
    [WhenEmpty(0)] public byte bulletCount;
    [WhenEmpty(0)] public float radiusCast;
    [WhenEmpty(0)] public byte gunType;
    [WhenEmpty(0)] public byte penetrateLimit;
    [WhenEmpty(false)] public bool armorPiercing;
    [WhenEmpty(0)] public float trailSize;
    [WhenEmpty(0)] public float angle;
    [WhenEmpty(0)] public int skulls;
    [WhenEmpty(0)] public int coins;

    /// <summary>What the player pays for this level.</summary>
    public int price => (int)(_price * RSystem.instance.lowResScaleMoney);

    /// <summary>Milliseconds between shots; <see cref="bps"/> counts the shots of ten seconds.</summary>
    public ushort fireRate => (ushort)(bps == 0 ? 0 : 10000 / bps);

    /// <summary>
    /// Keeps two decimals in a whole number: 2.5 becomes 250. The ushort ends at 65535, so
    /// ragdollForcePower must stay below about 655.
    /// </summary>
    public ushort ragdollForce => (ushort)(ragdollForcePower * 100);

    public ushort clipSize => ConfigWeaponSkin.ClipWithSkin(idItem, maxClip);

    /// <summary>
    /// A shallow copy is enough here, as the fields are plain values and immutable strings.
    /// </summary>
    public UpgradeWeaponRecord Clone() => (UpgradeWeaponRecord)MemberwiseClone();
}
