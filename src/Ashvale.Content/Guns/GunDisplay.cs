using Ashvale.Content.Kit;

namespace Ashvale.Content.Guns;

/// <summary>Guns on show, without hands: centred, muzzle to +Z, and fitted to a metre's length.</summary>
public static class GunDisplay
{
    private const float Height = 0.42f;

    public static MeshRenderer ShowOn(Node node, int gunId) => Armoury.Get(gunId).Displayed.ShowOn(node);

    /// <summary>A side view with the muzzle to the right.</summary>
    public static Sprite Icon(int gunId) => Armoury.Get(gunId).Icon;

    internal static Sculpture Sculpt(GunDesign design)
    {
        Shape gun = design.Whole;
        var high = new Vector3(0, Reach(gun, Vector3.Up), Reach(gun, Vector3.Forward));
        var low = new Vector3(0, -Reach(gun, Vector3.Down), -Reach(gun, Vector3.Back));
        float scale = MathF.Min(1 / (high.Z - low.Z), Height / (high.Y - low.Y));
        Shape fitted = gun.Moved((high + low) / -2).Scaled(scale);
        return new Sculpture(new SculptPart(fitted, 0.003f, 2000) { Edginess = 0.4f }) { TextureSize = 512 };
    }

    /// <summary>From far enough away, the nearest point of a shape is the one that sticks out most.</summary>
    private static float Reach(Shape shape, Vector3 direction)
    {
        const float Far = 30;
        return Far - shape.Distance(direction * Far);
    }
}
