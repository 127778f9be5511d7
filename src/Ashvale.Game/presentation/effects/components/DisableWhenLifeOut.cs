namespace RProject;

/// <summary>Hides its node once the player has no lives left.</summary>
public sealed class DisableWhenLifeOut : Component
{
    protected override void OnUpdate()
    {
        if (RSystem.instance.userData.lives <= 0)
        {
            Node.SetActive(false);
        }
    }
}
