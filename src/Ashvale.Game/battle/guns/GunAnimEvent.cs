/*
 * Puts the player's chosen skin on a gun model when it starts, and passes the end of a gun clip on
 * to the player's gun. OnStart finds the skin through the id of the equipped gun and leaves the
 * materials to Dress; a gun without a skin has its decorations destroyed instead. With no
 * renderer, RSystem or equipped gun, neither happens.
 */
namespace RProject;

/// <summary>Dresses a gun model in the player's chosen skin, and hears the events of its clips.</summary>
public sealed class GunAnimEvent : Component, IClipEventReceiver
{
    public Node? gunMesh;

    /// <summary>Further meshes that share the skin.</summary>
    public Node[] ortherMeshs = [];

    /// <summary>One decoration per skin.</summary>
    public Node?[] EventEffect = [];

    public void OnClipEvent(ClipEvent e)
    {
        if (e.Name == nameof(EndGunAnimationEvt))
        {
            EndGunAnimationEvt(e.Int);
        }
    }

    public void EndGunAnimationEvt(int animIdx) => RSystem.instance.player?.gun.EndGunAnimationEvt(animIdx);

    protected override void OnStart()
    {
        var renderer = gunMesh?.Get<Renderer>();
        if (renderer == null || !RSystem.IsInstanceValid())
        {
            return;
        }

        PlayerController.SimplifyOnLowEndDevice(renderer);
        if (RSystem.instance.GetCurEquipedGun(DataPlayerDefault.Default_SlotEqui1) is not { } gun)
        {
            return;
        }

        if (GunSkin.Of(gun.idItem) is { Index: >= 1, Folder: not null } skin)
        {
            Dress(renderer, skin);
            return;
        }

        Array.ForEach(EventEffect, decoration => decoration?.Destroy());
    }

    private void Dress(Renderer main, GunSkin skin)
    {
        // The instance suffix is cut so that a material "Body (Instance)" with folder F and index
        // 2 gives Guns/F/Skins/Body_2.
        string path = $"Guns/{skin.Folder}/Skins/{main.Material?.Name.Replace(" (Instance)", "")}_{skin.Index}";
        if (Resources.Load<Material>(path) is { } material)
        {
            main.Material = material;
            Array.ForEach(ortherMeshs, mesh => mesh.Require<Renderer>().Material = material);
        }
        else
        {
            Log.Warning($"No skin at {path}");
        }

        for (int i = 0; i < EventEffect.Length; i++)
        {
            // Skins count from 1 and the array from 0, so skin 2 shows element 1 alone.
            EventEffect[i]?.SetActive(skin.Index == i + 1);
        }
    }
}
