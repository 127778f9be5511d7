namespace RProject;

/// <summary>Shows the hand model or the head pointer, whichever the player aims with.</summary>
public class HandControllerSwitch : Component
{
    public Node? hand;
    public Node? head;

    protected override void OnUpdate()
    {
        bool hasHand = RSystem.instance.hasHandController;
        head?.SetActive(!hasHand);
        hand?.SetActive(hasHand);
        if (!hasHand && hand.Exists())
        {
            head?.LocalScale = hand.LocalScale;
        }
    }
}
