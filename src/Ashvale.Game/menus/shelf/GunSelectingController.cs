namespace RProject;

/// <summary>Moves a marker to the child that is named after the equipped gun.</summary>
public class GunSelectingController : Component
{
    public Node selectObj = null!;

    public void onGunEquip(Event e) => UpdateSelected();

    public void UpdateSelected()
    {
        if (RSystem.instance.GetCurEquipedGun(0) is { } equipped
            && ConfigManager.instance.configItem.GetConfigByID(equipped.idItem) is { } gun
            && Node.Find(gun.picName) is { } slot)
        {
            selectObj.Position = slot.Position;
        }
    }

    protected override void OnStart() => UpdateSelected();
}
