/*
 * Gathers helpers that other game code calls directly: resource paths, item levels, walking
 * speeds, turning, colours, easing and smoothing. They keep no state of their own but read shared
 * tables, the player's record and the random source through ConfigManager.instance and
 * RSystem.instance, so those must exist first. The four turning methods differ in whether they
 * keep height and how far they turn; all pass through Away and Aim.
 */
namespace RProject;

/// <summary>Small services for the whole game: clocks, texts, resource paths, facing and easing.</summary>
public static partial class RUtil
{
    public const float HALFPI = MathF.PI / 2;

    /// <summary>
    /// The equipment id is the index, so the order matters and the empty entry 0 must stay.
    /// GetEquipmentSourcePath takes 1 and 2 as hats and 3 and 4 as shields.
    /// </summary>
    public static readonly IReadOnlyList<string> EquipResources =
    [
        "",
        "ZC_HatHalf_0002_Mesh",
        "ZC_HatHalf_0000_Mesh",
        "Zombie@Zombie_0002_IdleShield_0001",
        "Zombie@Zombie_0001_IdleShield_0001",
    ];

    public static string GetPathEffByID(int effectID) => ConfigManager.instance.configEff.GetPathByName(effectID);

    public static string GetPathEffByID(EffectID effectID) => GetPathEffByID((int)effectID);

    public static string GetEquipmentSourcePath(int equipId) => equipId switch
    {
        1 or 2 => RDefine.Hat_Equip_Path + EquipResources[equipId],
        3 or 4 => RDefine.Shield_Equip_Path + EquipResources[equipId],
        _ => "",
    };

    /// <summary>
    /// An item that the player's inventory lacks gets the default level instead of an error.
    /// </summary>
    public static int GetLevelItem(int idItem) =>
        RSystem.instance.userData.inventory.GetValueOrDefault(idItem, DataPlayerDefault.Default_LevelGun);

    public static RLayer GetRLayer(Node gameObject) => (RLayer)gameObject.Layer;

    public static void SetLayerTree(Node trans, int layer) => trans.SetLayerRecursively(layer);

    /// <summary>Draws a walking speed by the rates of a difficulty.</summary>
    public static float GetMovingTimeZombie(int difficulty)
    {
        (float fast, float normal) = difficulty switch
        {
            1 => (VelocityParam.RATE_EASY_FAST, VelocityParam.RATE_EASY_NORMAL),
            2 or 3 => (VelocityParam.RATE_NORMAL_FAST, VelocityParam.RATE_NORMAL_NORMAL),
            _ => (0, 0),
        };
        // One draw from 0 up to 1 is set against the rates laid end to end. With rates of 0.2 and
        // 0.5, a draw up to 0.2 is fast, up to 0.7 normal, and the rest slow. An unlisted
        // difficulty has two zero rates, so a draw above 0 is slow.
        float draw = (float)RSystem.instance.random.NextDouble();
        return draw <= fast ? VelocityParam.FAST : draw <= fast + normal ? VelocityParam.NORMAL : VelocityParam.SLOW;
    }

    /// <summary>Turns an object's back on a target, staying upright, as a billboard does.</summary>
    public static void FaceObjectTo(Node obj, Node target) => Aim(obj, Away(obj, target) with { Y = 0 }, 1);

    /// <summary>
    /// Points the forward axis away from the target as FaceObjectTo does, but keeps the height
    /// difference, so the object can tilt.
    /// </summary>
    public static void LookAtObject(Node obj, Node target) => Aim(obj, Away(obj, target), 1);

    /// <summary>
    /// Covers the share t of the turn, from 0 for none to 1 for all of it.
    /// </summary>
    public static void LerpFaceObjectTo(Node obj, Node target, float t) =>
        Aim(obj, Away(obj, target) with { Y = 0 }, t);

    public static void LerpLookAtObject(Node obj, Node target, float t) => Aim(obj, Away(obj, target), t);

    public static void SetAlphaForTextMesh(TextMesh text, float alpha) => text.Colour = text.Colour.WithAlpha(alpha);

    /// <summary>The channels come out as 0 to 255, not scaled to 1.</summary>
    public static Colour HexToColor(string hex)
    {
        // Six digits are expected: "#FF8000" gives 255, 128 and 0. The byte casts keep the low
        // three pairs, so a fourth pair in front is dropped.
        int rgb = Convert.ToInt32(hex.Replace("0x", "").Replace("#", ""), 16);
        return new Colour((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
    }

    /// <summary>
    /// Runs from 0 to 1 and starts slowly: a p of 0.5 gives about 0.29, where SineEaseOut gives
    /// about 0.71.
    /// </summary>
    public static float SineEaseIn(float p) => MathF.Sin((p - 1) * HALFPI) + 1;

    public static float SineEaseOut(float p) => MathF.Sin(p * HALFPI);

    /// <summary>
    /// Starts at 2 to the power -10, about 0.001, rather than at exactly 0, and reaches 1 at the
    /// end.
    /// </summary>
    public static float easeInExpo(float p) => MathF.Pow(2, 10 * (p - 1));

    /// <summary>
    /// Ends about a thousandth of the change short of the target when t equals the duration. The
    /// duration must not be zero, as t is divided by it.
    /// </summary>
    public static float easeOutExpo(float t, float begin, float change, float duration) =>
        change * (1 - MathF.Pow(2, -10 * t / duration)) + begin;

    public static float easeInCubic(float p) => p * p * p;

    /// <summary>
    /// ALPHA is the share of the new value let in: 0 keeps the old one, 1 takes the new one, and
    /// 0.25 moves 10 towards 20 as far as 12.5.
    /// </summary>
    public static float lowPass(float oldValue, float newValue, float ALPHA) =>
        (newValue - oldValue) * ALPHA + oldValue;

    /// <summary>
    /// The output is also the old value, so the same variable must be passed on each step.
    /// </summary>
    public static void lowPassVector3(Vector3 input, ref Vector3 output, float ALPHA) =>
        output += (input - output) * ALPHA;

    /// <summary>Springs a number property from a value back to the one that it has now.</summary>
    public static Tween Shake(object target, float duration, string propName, float fromVal, float delayTime)
    {
        // A public property of type float is required; a field or an int property is refused.
        if (target.GetType().GetProperty(propName) is not { } property
            || property.GetValue(target) is not float current)
        {
            throw new ArgumentException($"{target} has no number property {propName}.", nameof(propName));
        }

        // The end value was read above, before the delay. A second call during a running shake
        // would therefore settle on the value of that moment, not on the resting one.
        return Tween.Value(fromVal, current, duration, value => property.SetValue(target, value))
            .Eased(Easing.OutBack)
            .After(delayTime);
    }

    /// <summary>
    /// Runs from the target to the object, which is why the callers turn an object's back on its
    /// target.
    /// </summary>
    private static Vector3 Away(Node obj, Node target) => obj.Position - target.Position;

    private static void Aim(Node obj, Vector3 direction, float share)
    {
        // Blends the present facing with the wanted one; the clamp keeps a share outside 0 to 1
        // from overshooting.
        Vector3 forward = Vector3.Lerp(obj.Forward, direction.Normalized(), Math.Clamp(share, 0, 1));
        // Opposite directions cancel out at a share of 0.5. A zero vector has no direction to look
        // in, so the rotation is left as it is.
        if (forward != Vector3.Zero)
        {
            obj.Rotation = Quaternion.Looking(forward);
        }
    }
}
