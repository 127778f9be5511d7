namespace RProject;

/// <summary>The groups of body parts that share one health.</summary>
public static class ZombieParts
{
    public const ZombiePart Body = ZombiePart.BodyUpper | ZombiePart.BodyBelow;
    public const ZombiePart LeftArm = ZombiePart.LeftArmUpper | ZombiePart.LeftArmBelow;
    public const ZombiePart RightArm = ZombiePart.RightArmUpper | ZombiePart.RightArmBelow;
    public const ZombiePart LeftLeg = ZombiePart.LeftLegUpper | ZombiePart.LeftLegBelow;
    public const ZombiePart RightLeg = ZombiePart.RightLegUpper | ZombiePart.RightLegBelow;

    /// <summary>The group of a single part; any other part is a group of its own.</summary>
    public static ZombiePart Group(this ZombiePart part) => part switch
    {
        ZombiePart.BodyUpper or ZombiePart.BodyBelow => Body,
        ZombiePart.LeftArmUpper or ZombiePart.LeftArmBelow => LeftArm,
        ZombiePart.RightArmUpper or ZombiePart.RightArmBelow => RightArm,
        ZombiePart.LeftLegUpper or ZombiePart.LeftLegBelow => LeftLeg,
        ZombiePart.RightLegUpper or ZombiePart.RightLegBelow => RightLeg,
        _ => part,
    };

    public static bool IsBody(this ZombiePart part) => part.Group() == Body;

    public static bool IsLeg(this ZombiePart part) => part.Group() is LeftLeg or RightLeg;

    public static bool IsLimb(this ZombiePart part) => part.Group() is LeftArm or RightArm or LeftLeg or RightLeg;

    /// <summary>Any part of the trunk or of a limb; never the head.</summary>
    public static ZombiePart RandomBelowHead() => (ZombiePart)(1 << Dice.Range(1, 11));
}
