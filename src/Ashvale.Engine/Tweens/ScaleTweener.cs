namespace Ashvale.Engine;

/// <summary>Resizes its node between two local scales.</summary>
public sealed class ScaleTweener : Tweener
{
    public Vector3 From { get; set; } = Vector3.One;

    public Vector3 To { get; set; } = Vector3.One;

    protected override void Apply(float share) => Node.LocalScale = Vector3.Lerp(From, To, share);
}
