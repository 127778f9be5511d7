/*
 * Holds the paths that tie the two sides of an effect together: EffectTemplates registers a
 * template under each, and code such as the zombie templates asks for it by the same constant. The
 * part after the last slash also becomes the name of the built node. Being constants, the values
 * are compiled into any assembly that uses them, so a change means rebuilding those too.
 */
namespace Ashvale.Content.Effects;

/// <summary>The resource paths of the effects that other templates name.</summary>
public static class EffectPaths
{
    public const string Fireball = "Effects/FX Explosion Fireball Upward Small Ver 2";
    public const string MiniGrenade = "Effects/FX Explosion MiniGrenades";
    public const string IceNova = "Effects/FX IceNova";
    public const string StoneBurst = "Effects/EF_ExplosionStone_01";
    public const string BodyExplosion = "Effects/EF_BodyExplosion";
    public const string BoomerBurst = "Effects/EF_BoomerBurst";
    public const string PoisonBurst = "Effects/EF_PoisonBurst";
    public const string VenomSplash = "Effects/EF_VenomSplash";
    public const string WoodBurst = "Effects/EF_WoodBurst";
    public const string BossDeath = "Effects/EF_BossDeath";
    public const string BossRemains = "Effects/EF_BossRemains";
    public const string GiftBurst = "Effects/EF_GiftBurst";
    public const string Lightning = "Effects/Lightning";
    public const string HomingTracer = "Effects/MyTrail";
    public const string SmokeTrail = "Effects/SmokeTrail";
}
