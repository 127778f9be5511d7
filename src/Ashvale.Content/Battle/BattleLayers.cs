using RProject;

namespace Ashvale.Content.Battle;

/// <summary>Says which layers touch in a battle.</summary>
public static class BattleLayers
{
    private static readonly RLayer[] Solid = [RLayer.Ground, RLayer.Roof, RLayer.StaticObject, RLayer.DynamicObject];

    public static void Apply()
    {
        // Flames and waves must not spend themselves on each other, the ground or the player.
        TouchOnly(RLayer.Bullet, RLayer.Zombie, RLayer.DynamicObject);
        TouchOnly(RLayer.Bip, Solid);
        TouchOnly(RLayer.ZombiePart, Solid);
        TouchOnly(RLayer.Equipment, Solid);
        TouchOnly(RLayer.Consumable, [.. Solid, RLayer.Zombie]);
        Physics.SetLayersTouch((int)RLayer.Zombie, (int)RLayer.Zombie, false);
    }

    private static void TouchOnly(RLayer layer, params RLayer[] touched)
    {
        for (int other = 0; other < Layers.Count; other++)
        {
            Physics.SetLayersTouch((int)layer, other, touched.Contains((RLayer)other));
        }
    }
}
