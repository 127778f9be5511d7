/*
 * Keeps the displayed gun icon and the pose of the hands in step with the gun equipped in slot 0.
 * Gun and game events arrive over the bus and lead to UpdateGunView, which swaps the icon, and
 * updateGun, which poses the hands. OnUpdate turns the whole view to face the way the camera does.
 */
using System.Globalization;

namespace RProject;

/// <summary>Shows the equipped gun, with the hands in its grip, outside the battle.</summary>
public sealed class GunAndHand : Component
{
    public const string AnimStr = "HGuns_{0}_Reload_0001";

    /// <summary>
    /// Together with the clamped wrap set in OnStart, this brings the reload clip to its last frame
    /// almost at once, where the hands hold the gun: a 2 second clip takes 0.02 seconds.
    /// </summary>
    private const float JumpToEndSpeed = 100;

    public ClipPlayer handAnim = null!;

    /// <summary>The parent of one icon per gun, each named by its picture name.</summary>
    public Node gunIcons = null!;
    /// <summary>
    /// Matches no gun at first, so that the first updateGun call does not take the hands as already
    /// posed.
    /// </summary>
    public int gunId = -1;
    public Node? curGun;

    private EventBus? bus;

    private static RSystem Game => RSystem.instance;

    public void OnGunEvent(Event e)
    {
        var news = (GunEvent)e;
        if (news.state == GunEvent.State.Equipped)
        {
            UpdateGunView();
            updateGun();
        }
        else if (news.state == GunEvent.State.Init)
        {
            DirectionAdjustment.instance?.ApplyGun(news.gunId);
        }
    }

    public void OnGameEvent(Event e)
    {
        var news = (GameEvent)e;
        if (news.state == GameEvent.State.StartLoading)
        {
            gunIcons.SetActive(false);
        }
        else if (news is { state: GameEvent.State.StopLoading, scene: SceneID.Map })
        {
            gunIcons.SetActive(true);
            updateGun();
            UpdateGunView();
        }
    }

    public void UpdateGunView()
    {
        // The old icon is hidden before the lookup, so with no gun equipped none is left showing.
        curGun?.SetActive(false);
        curGun = Game.GetCurEquipedGun(0) is { } gun ? gunIcons.Find(Game.GetGunPicName(gun.idItem)) : null;
        curGun?.SetActive(true);
    }

    public void updateGun()
    {
        // Posing is skipped for the gun already in the hands, which keeps repeated events from
        // replaying the clip.
        if (Game.GetCurEquipedGun(0) is not { } gun || gun.idItem == gunId)
        {
            return;
        }

        gunId = gun.idItem;
        // A gun without a row keeps the placement of the one before it.
        if (ConfigManager.instance.configWeaponAnim.GetConfigGunByID(gunId) is { } row)
        {
            handAnim.Node.SetLocal(row.hlocalPosition, row.hlocalRotation, row.hlocalScale);
        }

        string clip = string.Format(CultureInfo.InvariantCulture, AnimStr, Game.GetGunPicName(gunId));
        // The clip may be missing for a gun; the hands then stay as they were.
        if (handAnim[clip] is { } reload)
        {
            handAnim.Stop();
            reload.Speed = JumpToEndSpeed;
            handAnim.Play(clip);
        }
    }

    protected override void OnStart()
    {
        handAnim.Wrap = ClipWrap.Clamp;
        bus = Game.EventBus;
        bus.register(typeof(GunEvent), OnGunEvent);
        bus.register(typeof(GameEvent), OnGameEvent);
    }

    protected override void OnUpdate()
    {
        // The camera is followed once the data is synchronised and no scene is loading.
        if (RSystem.isDataSync && !Game.isLoading && Camera.Main is { } camera)
        {
            Node.Forward = camera.Node.Forward;
        }
    }

    protected override void OnDestroy()
    {
        bus?.unregister(typeof(GunEvent), OnGunEvent);
        bus?.unregister(typeof(GameEvent), OnGameEvent);
    }
}
