/*
 * Lays out a skull, a name, a "BLOCKED" notice and two bars on a panel that starts hidden, then
 * hands the parts to a BossBar, which works them from then on. Build is the one way in and keeps
 * nothing itself. Its caller says whether the canvas is seen in the headset, which changes only
 * the width.
 */
using Ashvale.Content.Kit;
using RProject;

namespace Ashvale.Content.Screens;

/// <summary>The boss's name over its health and armour, under the clock, where it is read at any distance.</summary>
internal static class BossBanner
{
    public const float Top = 80f;
    public const float Height = 62f;

    private const float Width = 560f;

    /// <summary>In the headset the view is narrower, and the radar stands close to the clock.</summary>
    private const float HeadsetWidth = 430f;

    private const float BarLeft = 54f;

    private static readonly Colour Steel = Colour.Hex(0x9CC4E4);
    private static readonly Colour DimSteel = Colour.Hex(0x4A5A66);
    private static readonly Colour Trough = Theme.Ink.WithAlpha(0.85f);

    /// <summary>A round shield with a boss in its middle.</summary>
    public static Sprite ShieldIcon { get; } = Icons.Draw("shield", () =>
        Stencil.Polygon((50, 6), (88, 20), (84, 58), (50, 94), (16, 58), (12, 20)) - Stencil.Circle(50, 46, 12));

    public static void Build(Node canvas, bool inHeadset)
    {
        float width = inHeadset ? HeadsetWidth : Width;
        // The bars end 16 units short of the right edge: 560 - 54 - 16 = 490 on the flat screen,
        // 430 - 54 - 16 = 360 in the headset.
        float barWidth = width - BarLeft - 16f;
        Node panel = canvas.AddPicture("Boss", Plates.Well, Place.Top(0, Top, width, Height), Veil).Node;
        panel.AddPicture("Skull", Icons.Skull, Place.Left(12, 0, 34, 34), Theme.Danger);
        Label title = panel.AddLabel("Name", "", Place.TopLeft(BarLeft, 5, 300, 24), 19, Theme.Bone, TextAlign.Left);
        Label blocked = panel.AddLabel(
            "Blocked", "BLOCKED", Place.TopRight(46, 5, 200, 24), 17, Colour.White, TextAlign.Right);
        Picture shield = panel.AddPicture("Shield", ShieldIcon, Place.TopRight(14, 4, 24, 24), Steel);

        // Each trough goes in before its bar and at the same place, so that it lies behind and
        // shows where the bar has shrunk.
        panel.AddPicture("Health trough", null, Place.TopLeft(BarLeft, 31, barWidth, 16), Trough);
        Picture health = panel.AddPicture("Health", null, Place.TopLeft(BarLeft, 31, barWidth, 16), Theme.Danger);
        panel.AddPicture("Armour trough", null, Place.TopLeft(BarLeft, 50, barWidth, 7), Trough);
        Picture armour = panel.AddPicture("Armour", null, Place.TopLeft(BarLeft, 50, barWidth, 7), Steel);
        panel.SetActive(false);

        // The component sits on the canvas, not on the panel it is given, so hiding the panel does
        // not switch it off too.
        canvas.Add<BossBar>(bar =>
        {
            (bar.panel, bar.title, bar.health, bar.armour) = (panel, title, health, armour);
            (bar.shield, bar.blocked, bar.veil) = (shield, blocked, panel.Add<CanvasGroup>());
            (bar.armourColour, bar.regrowingColour) = (Steel, DimSteel);
            bar.names = new()
            {
                [ZombieModel.Rocky] = "ROCKY",
                [ZombieModel.Butcher] = "THE BUTCHER",
                [ZombieModel.Troll] = "THE TROLL",
            };
        });
    }

    /// <summary>
    /// Tints the plate alone. The CanvasGroup handed over as bar.veil acts on the whole panel.
    /// </summary>
    private static Colour Veil => Colour.White.WithAlpha(0.86f);
}
