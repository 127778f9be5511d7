/*
 * Makes two components that draw in the scene rather than on a canvas. Each method adds its
 * component to the given node and fills its fields with renderers or particle systems on child
 * nodes. Lettering paints the words of a popup into a texture and is shared by digits and
 * captions.
 */
using Ashvale.Content.Kit;
using RProject;

namespace Ashvale.Content.Screens;

/// <summary>Two displays that stand in the scene: the ammunition bar, and numbers that rise as particles.</summary>
public static class Gauges
{
    public static GunNumCounter AmmunitionBar(Node node) => node.Add<GunNumCounter>(bar =>
    {
        bar.clip = HudArt.Show(new Node("Bullets", node), null, HudArt.Over(null, Theme.Accent));
        bar.bg = HudArt.Show(new Node("Frame", node), null, HudArt.Over(null, Theme.Bone.WithAlpha(0.6f)));
        (bar.bulletColor, bar.bulletMargin, bar.border, bar.gap) = (Theme.Accent.WithAlpha(0.3f), 0.2f, 0.006f, 0.012f);
    });

    public static ParNumControler NumberPopups(Node node) => node.Add<ParNumControler>(popups =>
    {
        // The index of a digit is its value, and the dollar sign follows at 10. Keep the string in
        // this order.
        popups.numParticles = [.. "0123456789$".Select(digit => Lettering(node, $"{digit}", 110f, 64))];
        popups.subMoney = Lettering(node, "-", 110f, 64, 12f);
        popups.multiKill = Caption(node, "MULTI KILL");
        popups.megaKill = Caption(node, "MEGA KILL");
        popups.shotoffhat = Caption(node, "HAT OFF");
        popups.shotoffshield = Caption(node, "SHIELD DOWN");
        (popups.Duration, popups.ParSize, popups.Space) = (1.2f, 0.4f, 0.2f);
        (popups.Velocity, popups.ParColor) = (Vector3.Up * 0.6f, Theme.Accent);
    });

    // A caption's particle is ten times as large as a digit's, and starts at the first digit.
    private static ParticleSystem Caption(Node parent, string words) => Lettering(parent, words, 7f, 512, 57.5f, 57f);

    /// <summary>
    /// The system neither plays by itself nor leaves its particles behind in the world, so it shows
    /// only what it is told to emit and moves with its node.
    /// </summary>
    private static ParticleSystem Lettering(
        Node parent, string text, float size, int pixels, float x = 50f, float y = 50f)
    {
        Texture picture = HudArt.Picture($"popup/{text}", pixels, painter =>
        {
            Stencil letters = Stencil.Text(text, x, y, size);
            // The dark rim is a grown copy laid under the letters. It scales with them, 110 / 24
            // being about 4.6. White letters can take on the particle's colour.
            painter.Fill(letters.Grown(size / 24f), Theme.Ink).Fill(letters, Colour.White);
        });
        return new Node(text, parent).Add<ParticleSystem>(system =>
            (system.Material, system.PlayOnEnable, system.WorldSpace) = (HudArt.Over(picture), false, false));
    }
}
