/*
 * Gives every part a bit of its own, so that parts combine into one mask: Head with Hat is 16385.
 */
namespace RProject;

/// <summary>What a shot can strike.</summary>
[Flags]
public enum ZombiePart
{
    None = 0,
    Head = 1,
    BodyUpper = 2,
    BodyBelow = 4,
    LeftArmUpper = 8,
    LeftArmBelow = 16,
    RightArmUpper = 32,
    RightArmBelow = 64,
    LeftLegUpper = 128,
    LeftLegBelow = 256,
    RightLegUpper = 512,
    RightLegBelow = 1024,
    Shield = 2048,
    Stone = 4096,
    Enviroment = 8192,
    Hat = 16384,
    Pumpkin = 32768,
}
