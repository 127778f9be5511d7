using Ashvale.Content.Kit;

namespace Ashvale.Content.Creatures;

/// <summary>Gives a part cut from a zombie the look of the zombie that it was cut from.</summary>
public sealed class LooseLook : Component
{
    public Creature? Creature { get; set; }

    public bool IsHead { get; set; }

    public override void RequestAssets()
    {
        if (IsHead && Creature is { } creature)
        {
            ZombieLooks.RequestFaces(creature, Node);
        }
    }

    protected override void OnEnable()
    {
        if (Creature is not { } creature || ZombieLooks.StandingAt(creature, Node.Position) is not { } wearer)
        {
            return;
        }

        foreach (SkinnedMeshRenderer skinned in Node.GetAllInChildren<SkinnedMeshRenderer>(includeInactive: true))
        {
            ZombieLooks.Dress(creature, creature.Looks[wearer.Choice], skinned, headed: IsHead);
        }
    }
}
