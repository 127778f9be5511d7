namespace Ashvale.Engine;

/// <summary>Turns its node between two sets of local Euler angles, each angle on its own.</summary>
public sealed class RotationTweener : Tweener
{
    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    protected override void Apply(float share) => Node.LocalEuler = Vector3.Lerp(From, To, share);
}
