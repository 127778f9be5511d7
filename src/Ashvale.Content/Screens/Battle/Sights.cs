/*
 * Builds what hangs before the eyes during a battle. Build makes a node at the camera, sets the
 * aim pointer 6 units ahead of it, and calls AimPointer and Wounds to fill in the rest. They draw
 * with HudArt and hand the renderers to GunNumberController and ScratchController. Sorting orders
 * fix the layers: blood and marks at -10 and -9, then track, bullets, reticle and dwell ring from
 * 20 to 23.
 */
using Ashvale.Content.Battle;
using RProject;

namespace Ashvale.Content.Screens;

/// <summary>What hangs before the player's eyes: the aim pointer in its ring of bullets, and wounds.</summary>
internal static class Sights
{
    // Far enough for both eyes to agree on it, while they look at a zombie.
    private const float Distance = 6f;
    private const float RingRadius = 0.5f;
    private const float RingSpan = 280f;
    private const float MarkSize = 0.75f;

    public static void Build(Node parent)
    {
        Node eyes = new Node("Sights", parent).Add<AtTheCamera>().Node;
        var pointer = new Node("Aim pointer", eyes) { LocalPosition = Vector3.Forward * Distance };
        // MeetsTheGaze divides by this distance, which starts at zero, so it must be set before
        // the first late update.
        pointer.Add<MeetsTheGaze>().Distance = Distance;
        AimPointer(pointer);
        Wounds(eyes, new Node("Scratch marks", parent).Add<Pool>());
    }

    private static void AimPointer(Node node)
    {
        // One unit inside the ring is RingRadius, so the track's 2 by 2 quad comes out 1 across.
        var ring = new Node("Bullets", node) { LocalScale = new Vector3(RingRadius) };
        node.Add<GunNumberController>(pointer =>
        {
            pointer.reticle = HudArt.Show(
                new Node("Reticle", node), MeshData.Quad(0.27f, 0.27f), HudArt.Over(HudArt.Reticle), 22);
            pointer.clip = HudArt.Show(ring, null, HudArt.Over(HudArt.BulletBand), 21);
            pointer.lookSpite = FillingRing(new Node("Dwell", node), 0.24f, RSystem.ColorIndex.CONFIRMATION);
            pointer.clipAngle = RingSpan;
            // The start, 360 - 140 = 220 degrees, counted in quarters of the span: 220 / 70 is
            // about 3.14. It is not in radians, near as it comes to pi.
            pointer.clipBeginAngle = (360f - RingSpan / 2f) / (RingSpan / 4f);
            pointer.bulletMargin = 0.35f;
            pointer.marginLimit = 7f;
            pointer.normalColor = new Colour(1.25f, 1.25f, 1.25f, 0.7f);
            pointer.redColor = new Colour(0.9f, 0.2f, 0.12f, 0.6f);
        });

        // From -50 to 230 degrees, which leaves 80 open.
        Texture track = HudArt.BulletTrack(90f - RingSpan / 2f, 90f + RingSpan / 2f);
        MeshRenderer behind = HudArt.Show(new Node("Track", ring), MeshData.Quad(2f, 2f), HudArt.Over(track), 20);
        // Needs the ring's renderer, which the pointer's setup above adds through Show, so it has
        // to come after that.
        behind.Node.Add<ShownWith>(follower => follower.Leader = ring.Require<MeshRenderer>());
    }

    /// <summary>A ring that starts empty and is drawn as far round as its fill says.</summary>
    public static VRSprite FillingRing(Node node, float radius, RSystem.ColorIndex colour)
    {
        node.LocalScale = new Vector3(radius);
        HudArt.Show(node, null, HudArt.Over(null));
        return node.Add<VRSprite>(ring =>
        {
            ring.sprite = Sprite.Whole("ring", HudArt.DwellRing, 128, 128);
            (ring.drawType, ring.fill, ring.sortingOrder) = (VRSprite.DrawType.Circle, 0f, 23);
            // RSystem.instance must already exist when the sights are built.
            ring.color = RSystem.instance.getColor(colour);
        });
    }

    private static void Wounds(Node eyes, Pool pool)
    {
        Texture[] marks = [HudArt.ClawMarks, HudArt.Splash(1), HudArt.Splash(2), HudArt.BiteMark];
        var blood = new Node("Blood", eyes) { LocalPosition = Vector3.Forward * Distance };
        blood.Add<FillsTheView>();
        eyes.Add<ScratchController>(wounds =>
        {
            wounds.bloodFade = HudArt.Show(blood, MeshData.Quad(1f, 1f), HudArt.Over(HudArt.BloodFrame), -10);
            // One inactive template for each texture, in the same order, kept under the pool's
            // node.
            wounds.pref = [.. marks.Select(mark => Template(pool.Node, mark))];
            wounds.pool = pool;
            (wounds.dist, wounds.fadeTime, wounds.maxAlpha) = (1f, 0.9f, 0.85f);
            (wounds.angleMin, wounds.angleMax) = (-40f, 40f);
        });
    }

    private static Node Template(Node shelf, Texture mark)
    {
        var node = new Node("Mark", shelf);
        node.SetActive(false);
        return HudArt.Show(node, MeshData.Quad(MarkSize, MarkSize), HudArt.Over(mark), -9).Node;
    }
}
