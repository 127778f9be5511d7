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

        bool isDrawn = RSystem.instance.boss != shown;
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
