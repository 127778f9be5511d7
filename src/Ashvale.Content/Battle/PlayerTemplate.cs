/*
 * Assembles the player as a chain of nodes: the root, the view at eye height, the shaken node, the
 * gun, the hand and the muzzle. Build makes the gun first, because the PlayerController takes
 * references from it. BuildGun loads the hands or falls back to empty nodes, then hands the
 * GunController its models, flashes, trails and effect paths. BuildGunPlacement and
 * BuildBulletCounter stand apart from that chain: one adds a place for each gun to the battle
 * stage, the other builds a separate template.
 */
using Ashvale.Content.Campaign;
using Ashvale.Content.Effects;
using RProject;

namespace Ashvale.Content.Battle;

/// <summary>The player, with the rig that carries the hands and the gun before the eyes.</summary>
public static class PlayerTemplate
{
    public const string Path = "Prefab/Player/Player";
    public const string BulletCounterPath = "Prefab/UI/GunNumCanvas";

    private const string HandsPath = "Guns/Hands";

    private static readonly float[] FlashSizes = [0.2f, 0.34f, 0.3f, 0.22f];

    public static Node Build()
    {
        var root = new Node("Player");
        var view = new Node("View", root) { LocalPosition = Vector3.Up * DirectionAdjustment.EyeHeight };
        ClipPlayer shakes = view.Add<ClipPlayer>(CameraShakes.AddTo);
        // The shaken node lies between the view and the gun, so a jolt moves the hands and the gun
        // while the view itself keeps still. The clip player on the view finds it by its name.
        GunController gun = BuildGun(new Node("Gun", new Node(CameraShakes.ShakenNode, view)), shakes);
        root.Add<PlayerController>(player =>
        {
            player.gun = gun;
            player.armor = root.Add<ArmorController>();
            player.cameraAnim = view.Add<CameraAnim>();
            // This is null when the hands are the empty fallback, which has no skinned mesh.
            player.hand = gun.handModel.GetInChildren<SkinnedMeshRenderer>()?.Node;
            player.grenadesPos = new Node("Throw", view)
            {
                LocalPosition = new Vector3(0.15f, -0.1f, 0.5f),
                LocalEuler = new Vector3(-5, 0, 0),
            };
            player.timeImmortal = 1.2f;
            player.rangeSkill = 2.5f;
            player.angle = 14;
            player.lightningShow = Storm(root);
            // The entries follow the order of City.Districts, while the name of the music comes
            // from the district's Id.
            player.clipZone = [.. City.Districts.Select(district => new ClipZone(Music($"Zone{district.Id}")))];
            player.clipEndGame = Music("Finale");
        });
        return root;
    }

    /// <summary>Adds what turns the gun rig with the camera, and the places of the guns in the stereo view.</summary>
    public static void BuildGunPlacement(Node parent)
    {
        var placement = new Node("Gun placement", parent);
        placement.Add<AtTheCamera>();
        placement.Add<DirectionAdjustment>();
        // OfType drops the missions that give no gun, and Distinct keeps a gun given twice from
        // getting two nodes. The M1911 is added in case no mission gives it. Each node is named by
        // the gun's number, so the name serves as the key.
        foreach (int id in City.Missions.Select(mission => mission.Gun).OfType<int>().Append(GunIds.M1911).Distinct())
        {
            _ = new Node($"{id}", placement);
        }
    }

    /// <summary>The ammunition bar that rides above the muzzle of a gun in a tracked hand.</summary>
    public static Node BuildBulletCounter()
    {
        const float length = 0.12f;
        Node counter = Screens.Gauges.AmmunitionBar(new Node("GunNumCanvas")).Node;
        // The parts are scaled to 0.12 and moved left by half of that, 0.06, which centres a bar
        // that is drawn from its left end.
        counter.Children.ForEach(part =>
            part.SetLocal(new Vector3(-length / 2, 0.05f, 0), Quaternion.Identity, new Vector3(length)));
        return counter;
    }

    private static SoundClip[] Music(string name) => [Sounds.SoundLibrary.Clip($"Music/{name}")];

    private static GunController BuildGun(Node node, ClipPlayer shakes)
    {
        // Load is used here and not Require, so that a missing hand model leaves an empty node and
        // the rest of the rig can still be built.
        Node hands = Resources.Load<Node>(HandsPath)?.Instantiate(node) ?? new Node("Hand", node);
        hands.Name = "Hand";
        hands.Add<HandAnimEvent>();
        var muzzle = new Node("Muzzle", hands) { LocalPosition = new Vector3(0.14f, -0.12f, 0.6f) };
        var flashes = new Node("ZB_EF_Shoot_0001", muzzle);
        return node.Add<GunController>(gun =>
        {
            gun.handModel = hands;
            // The holders are looked up by name in the loaded model. When one is absent, an empty
            // node takes its place, so neither field is left null.
            gun.gunModel = hands.FindDescendant("GunHolder") ?? new Node("GunHolder", hands);
            gun.grenadeModel = hands.FindDescendant("Grenade") ?? new Node("Grenade", hands);
            gun.obFire = muzzle;
            gun.effectParent = flashes;
            // The position in FlashSizes decides the look: index 3 is the cold flash, the others
            // are ordinary. Reordering the sizes would give the cold look to another one.
            gun.effectFire = [.. FlashSizes.Select((size, i) => Flash(flashes, size, isCold: i == 3))];
            gun.CameraAnimationShake = shakes;
            gun.myTrail = Resources.Require<Node>(EffectPaths.HomingTracer).Require<MyTrail>();
            gun.smokeTrail = Resources.Require<Node>(EffectPaths.SmokeTrail).Require<SmokeTrail>();
            gun.strEffectShockWave = Projectiles.ShockWavePath;
            gun.strEffectFlame = Projectiles.FlamePath;
            gun.strEffectLighting = EffectPaths.Lightning;
        });
    }

    /// <summary>An emitter of nothing, which plays the layers below it.</summary>
    private static ParticleSystem Flash(Node parent, float size, bool isCold)
    {
        ParticleSystem flash = parent.Emitter("Flash", Sheet.Glow);
        // With the cold size of 0.22, the flash comes to 0.286, the halo to 0.528 and the arcs to
        // 0.33.
        if (isCold)
        {
            flash.Node.Flash(size * 1.3f, Tints.Ice).Burst(1).Lifted(0).Attached();
            flash.Node.Halo(size * 2.4f, Tints.Lightning.WithAlpha(0.6f), 0.09f).Burst(1).Lifted(0).Attached();
            flash.Node.Arcs(size * 1.5f).Burst(2).Attached();
        }
        else
        {
            Attachments.MuzzleFlash(flash.Node, size);
        }

        // This must follow the layers, since it reaches just those that exist by now. Inactive
        // ones are included so that none is passed over.
        Array.ForEach(flash.Node.GetAllInChildren<ParticleSystem>(includeInactive: true), layer => layer.OnCue());
        return flash;
    }

    private static ParticleSystem Storm(Node parent) =>
        parent.Arcs(2).Endless(160).Within(5).Raised(2).OnCue();
}
