/*
 * Ties one gun's design to everything made from it: the held model, the displayed model, the icon
 * and the animation clips. The constructor only hands out delegates that read Design, and Register
 * files further delegates under paths that begin with the gun's folder. Whichever delegate runs
 * first draws up the design, and all later ones share it through the Lazy.
 */
using Ashvale.Content.Kit;

namespace Ashvale.Content.Guns;

/// <summary>One gun of the armoury. Its design is drawn up when something first needs it.</summary>
internal sealed class Gun
{
    private readonly Lazy<GunDesign> design;
    private readonly SculptedModel held;

    /// <param name="folder">Where the animation table looks for its model and clips.</param>
    public Gun(int id, string folder, Func<GunDesign> draw)
    {
        (Id, Folder, design) = (id, folder, new Lazy<GunDesign>(draw));
        held = new SculptedModel($"guns/{folder}", () => GunModel.Sculpt(Design));
        Displayed = new SculptedModel($"guns/{folder}-display", () => GunDisplay.Sculpt(Design));
        // Needs Displayed, so it must be assigned after it.
        Icon = GunIcon.Of(folder, Displayed);
    }

    public int Id { get; }

    public string Folder { get; }

    public GunDesign Design => design.Value;

    public SculptedModel Displayed { get; }

    public Sprite Icon { get; }

    /// <summary>Remembers the grasps it has worked out, so that every act shares them.</summary>
    public Performance Performance => field ??= new Performance(Design);

    public void Register()
    {
        Resources.RegisterTemplate($"Guns/{Folder}/Model", () => GunModel.Build(Design, held));
        Resources.Register($"Guns/{Folder}/Skins/{GunModel.MaterialName}_1", Skin);
        RegisterAct("Idle", Handling.Idle);
        RegisterAct("Up", Handling.Draw);
        RegisterAct("Down", Handling.PutAway);
        RegisterAct("Reload", () => Design.Reload);
        // A design without a Cycle of its own falls back on an act made from its kick.
        RegisterAct("Shot", () => Design.Cycle ?? Handling.Settle(Design.Kick));
        RegisterAct("ShootStart", () => Handling.SpinUp(Design));
        RegisterAct("ShootIdle", () => Handling.Sustain(Design));
        RegisterAct("ShootEnd", () => Handling.WindDown(Design));
        RegisterClip("CameraShootStart", name => Handling.Jolt(name, Design.Kick, 1));
        RegisterClip("CameraShootIdle", name => Handling.Jolt(name, Design.Kick, 0.5f, repeats: true));
        RegisterClip("CameraShootEnd", name => Handling.Jolt(name, Design.Kick, 0.2f));
    }

    private Material Skin()
    {
        Material skin = GunModel.NewMaterial(held);
        skin.Colour = Design.Skin;
        return skin;
    }

    /// <summary>
    /// One act yields two clips, so "Reload" becomes HandReload and GunReload. The factory is
    /// called inside each delegate, which puts off reading Design until a clip is made.
    /// </summary>
    private void RegisterAct(string title, Func<Act> act)
    {
        RegisterClip($"Hand{title}", name => Performance.HandClip(name, act()));
        RegisterClip($"Gun{title}", name => Performance.GunClip(name, act()));
    }

    private void RegisterClip(string name, Func<string, Clip> make) =>
        Resources.Register($"Guns/{Folder}/{name}", () => make(name));
}
