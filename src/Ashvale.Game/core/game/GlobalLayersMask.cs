/*
 * Turns layer numbers into bit masks, so that several can be joined with |; a layer numbered 5
 * gives 32. A layer has to lie between 0 and 31, because an int shift uses only the low five bits
 * of its count.
 */
namespace RProject;

/// <summary>The masks of single layers.</summary>
public static class GlobalLayersMask
{
    public const int UIMask = 1 << (int)RLayer.UI;
    public const int StaticObjectMask = 1 << (int)RLayer.StaticObject;
    public const int DynamicObjectMask = 1 << (int)RLayer.DynamicObject;
    public const int ObstacleMask = 1 << (int)RLayer.Obstacle;
    public const int ZombieMask = 1 << (int)RLayer.Zombie;
    public const int BulletMask = 1 << (int)RLayer.Bullet;
    public const int GroundMask = 1 << (int)RLayer.Ground;
    public const int EquipmentMask = 1 << (int)RLayer.Equipment;
    public const int RoofMask = 1 << (int)RLayer.Roof;
    public const int Fence = 1 << (int)RLayer.Fence;
    public const int UILoadingMask = 1 << (int)RLayer.UILoading;
}
