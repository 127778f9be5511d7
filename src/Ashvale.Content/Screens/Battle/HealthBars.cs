/*
 * Sets up the floating health bars: Build hangs a Pool and an HpBarController on one node and
 * gives the controller a sample bar. Template assembles that sample as bar, pivot and face, with a
 * dark back and a coloured fill under the face. HpBarView receives the pivot, the face and the
 * fill's renderer.
 */
using RProject;

namespace Ashvale.Content.Screens;

/// <summary>The bars above tough zombies.</summary>
internal static class HealthBars
{
    private const float Length = 0.62f;
    private const float Height = 0.075f;
    private const float Rim = 0.02f;

    public static void Build(Node parent)
    {
        var bars = new Node("Health bars", parent);
        bars.Add<Pool>();
        bars.Add<HpBarController>(controller => (controller.hpSample, controller.pivotY) = (Template(bars), 0.04f));
    }

    private static Node Template(Node shelf)
    {
        var bar = new Node("Bar", shelf);
        // Inactive, so that the sample itself is not seen.
        bar.SetActive(false);
        var pivot = new Node("Pivot", bar);
        Node face = new Node("Face", pivot).Add<StaysSmallUpClose>().Node;
        MeshData back = MeshData.Quad(Length + 2f * Rim, Height + 2f * Rim);
        HudArt.Show(new Node("Back", face), back, Plain(Theme.Ink.WithAlpha(0.8f)));

        // The fill shrinks along its own z, which is turned to run from left to right.
        var fill = new Node("Fill", face);
        (fill.LocalPosition, fill.LocalEuler) = (Vector3.Left * Length / 2f, Vector3.Up * 90f);
        MeshData strip = MeshData.Quad(Length, Height);
        // Corners at x -0.31 and 0.31 move to z 0 and 0.62, so scaling z leaves the left end in
        // place.
        strip.Positions = Array.ConvertAll(strip.Positions, at => new Vector3(0f, at.Y, at.X + Length / 2f));
        bar.Add<HpBarView>(view =>
        {
            (view.pivot, view.face, view.barValue) = (pivot, face, HudArt.Show(fill, strip, Plain(Theme.Danger)));
            view.size = new Vector2(Length + 2f * Rim, Height + 2f * Rim);
        });
        return bar;
    }

    private static Material Plain(Colour colour) => new(Shading.Unlit, Blend.Alpha) { Colour = colour, Fogged = false };
}
