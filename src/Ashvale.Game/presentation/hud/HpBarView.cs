namespace RProject;

/// <summary>The health bar above one zombie.</summary>
public sealed class HpBarView : Component
{
    /// <summary>The room between the top of the head and the bar, in units of the zombie's scale.</summary>
    private const float HeadRoom = 0.12f;

    public ZombieBase? zombie;

    /// <summary>Its scale along z is the share of health that is left.</summary>
    public MeshRenderer barValue = null!;

    public Node pivot = null!;

    /// <summary>What is drawn of the bar, under the pivot.</summary>
    public Node? face;

    /// <summary>The width and height of what is drawn, in the face's own units.</summary>
    public Vector2 size = new(0.66f, 0.115f);

    /// <summary>Whether a nearer creature's bar takes the place in the view where this one would be drawn.</summary>
    public bool crowdedOut;

    /// <summary>The squared distance from the eye, by which the nearer bars are placed first.</summary>
    public float distance;

    /// <summary>
    /// Brings the drawn bar down to just over the head where the body's box reaches higher, as it does for a leap
    /// or a blow, so that the bar stays with the creature that it belongs to. The boss's bar is its banner instead.
    /// </summary>
    public void Settle()
    {
        if (zombie is not { } shown || face is null)
        {
            return;
        }

        bool isDrawn = RSystem.instance.boss != shown && !crowdedOut;
        if (face.ActiveSelf != isDrawn)
        {
            face.SetActive(isDrawn);
        }

        if (!isDrawn || shown.headCollider?.colliderNodes is not [var head, ..])
        {
            return;
        }

        float top = MathF.Max(head.GetWorldFirstPt().Y, head.GetWorldLastPt().Y) + head.GetWorldRadius()
            + HeadRoom * shown.Node.LocalScale.Y;
        Vector3 at = pivot.Position;
        face.Position = top < at.Y ? at with { Y = top } : at;
    }

    protected override void OnCreate() => barValue.SortingOrder = 1;
}
