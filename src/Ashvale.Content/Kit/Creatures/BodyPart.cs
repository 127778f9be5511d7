namespace Ashvale.Content.Kit;

/// <summary>The pieces that a creature comes apart into; the value is the piece's submesh.</summary>
public enum BodyPart
{
    RightFoot,
    Body,
    RightHand,
    Head,
    LeftFoot,
    LeftHand,
}
