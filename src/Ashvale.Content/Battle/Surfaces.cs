using RProject;

namespace Ashvale.Content.Battle;

/// <summary>The unseen boxes of a scene that stop bullets and bodies.</summary>
public static class Surfaces
{
    private const float HorizonDistance = 55;

    public static Node Box(
        Node? parent, Vector3 centre, Vector3 size, EffectType surface, float yaw = 0, bool roof = false)
    {
        var node = new Node("Surface", parent)
        {
            Layer = (int)(roof ? RLayer.Roof : RLayer.Ground),
            LocalPosition = centre,
            LocalEuler = new Vector3(0, yaw, 0),
        };
        node.Add<BoxCollider>(box => box.Size = size);
        node.Add<ControlEffectObject>(impacts => impacts.effectType = surface);
        return node;
    }

    /// <summary>Closes the scene on every side, so that a shot at the sky still has a tracer and an end.</summary>
    public static void Horizon(Node parent)
    {
        foreach (Vector3 axis in new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ })
        {
            Vector3 size = (Vector3.One - axis) * (2 * HorizonDistance) + axis;
            Box(parent, axis * HorizonDistance, size, EffectType.None, roof: true);
            Box(parent, -axis * HorizonDistance, size, EffectType.None, roof: true);
        }
    }
}
