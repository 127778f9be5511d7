using RProject;

namespace Ashvale.Content.Screens;

/// <summary>Shows its tag on the gun card while the gun on show is the one that the player will fight with.</summary>
public sealed class EquippedMark : Component
{
    public Node Tag { get; set; } = null!;

    protected override void OnLateUpdate()
    {
        int? shown = GunCraftController.instance.selectedGun?.gunId;
        Tag.SetActive(shown is not null && shown == RSystem.instance.GetCurEquipedGun(0)?.idItem);
    }
}
