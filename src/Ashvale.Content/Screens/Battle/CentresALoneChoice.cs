namespace Ashvale.Content.Screens;

/// <summary>Brings a choice to the middle of its row while it is the only one offered.</summary>
internal sealed class CentresALoneChoice : Component
{
    private readonly Dictionary<Node, float> placed = [];

    protected override void OnLateUpdate()
    {
        int shown = 0;
        foreach (Node choice in Node.Children)
        {
            placed.TryAdd(choice, choice.LocalPosition.X);
            shown += choice.ActiveSelf ? 1 : 0;
        }

        foreach (Node choice in Node.Children)
        {
            choice.LocalPosition = choice.LocalPosition with { X = shown == 1 ? 0 : placed[choice] };
        }
    }
}
