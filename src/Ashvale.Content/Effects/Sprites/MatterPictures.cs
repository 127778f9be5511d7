/*
 * Paints splashes, drops, broken pieces, ice and impact marks from signed distances, which are
 * negative inside a shape and which Cover turns into alpha. Splash and Puddle share Splatter for
 * their outline and Wetness for their shading; Chunk and Shard share Facets. The shading suggests
 * light from above, often from the left, so a new picture should agree with it. Results depend
 * only on the point and the number passed in, as Sheet paints cells in parallel.
 */
using Ashvale.Content.Kit;
using static Ashvale.Content.Effects.Brush;

namespace Ashvale.Content.Effects;

/// <summary>Pictures of liquids, debris and marks.</summary>
internal static class MatterPictures
{
    public static Colour Splash(Vector2 point, int variant)
    {
        float distance = Splatter(point, variant, core: 0.15f, streaks: 15);
        float mist = Maths.Ramp(0.85f, 0.1f, point.Length()) * Maths.Ramp(0.3f, 0.75f, Cloud(point, 5, variant));
        // The second blot is the same one sampled slightly up and to the left. Its seed, core and
        // streaks must match the first call, or the difference no longer tells which way an edge
        // faces.
        float wet = Wetness(point, distance, Splatter(point + new Vector2(-0.012f, 0.02f), variant, 0.15f, 15));
        float torn = Maths.Ramp(0.24f, 0.36f, Cloud(point, 9, variant + 4, 2));
        // The larger of the two wins, so mist shows only around the liquid and through its torn
        // holes.
        return Grey(wet, Math.Max(Cover(distance) * torn, mist * 0.5f));
    }

    public static Colour Puddle(Vector2 point, int variant)
    {
        float distance = Splatter(point, variant + 7, core: 0.38f, streaks: 9);
        float lit = Splatter(point + new Vector2(-0.012f, 0.02f), variant + 7, 0.38f, 9);
        return Grey(Wetness(point, distance, lit), Cover(distance) * 0.92f);
    }

    public static Colour Drop(Vector2 point, int variant)
    {
        // The thick end reaches x = 0.3 + 0.52 = 0.82, short of the rim that Sheet starts to fade
        // at 0.88.
        float distance = Stroke(point, new Vector2(-0.8f, 0), new Vector2(0.3f, 0), 0.04f, 0.52f);
        float shine = Bell(Vector2.Distance(point, new Vector2(0.35f, 0.2f)), 0.25f);
        return Grey(0.7f + 0.3f * shine, Maths.Ramp(0.06f, -0.06f, distance));
    }

    public static Colour Chunk(Vector2 point, int variant)
    {
        (float distance, float light) = Facets(point * new Vector2(1, 1.25f), variant, sides: 7);
        float grain = Cloud(point, 7, variant);
        // The same grain shifts the outline by up to 0.08 either way, so the edge is as rough as
        // the face.
        return Grey(light * (0.6f + 0.7f * grain), Cover(distance + (grain - 0.5f) * 0.16f));
    }

    public static Colour Shard(Vector2 point, int variant)
    {
        (float distance, float light) = Facets(point * new Vector2(0.85f, 1.9f), variant + 11, sides: 4);
        float glint = Maths.Ramp(-0.1f, 0, distance);
        // The stretched point makes distances grow faster across the shard, so they are divided by
        // 1.5 to keep its edge soft.
        return Grey(Math.Max(0.25f + 0.75f * light, glint), Cover(distance / 1.5f) * (0.72f + 0.28f * glint));
    }

    public static Colour Splinter(Vector2 point, int variant)
    {
        float fibre = Noise.Value(point.X * 1.2f, point.Y * 34, variant * 5);
        // The sign of x picks separate noise for each end, so the two ends break differently.
        float length = 0.45f + 0.45f * Noise.Value(MathF.Sign(point.X) * 3, point.Y * 17, variant * 7);
        // The half height shrinks from 0.22 at the left edge to 0.08 at the right, which tapers
        // the piece.
        float distance = Math.Max(Math.Abs(point.X) - length, Math.Abs(point.Y) - 0.15f + 0.07f * point.X);
        return Grey(0.5f + 0.5f * fibre, Cover(distance));
    }

    public static Colour Spikes(Vector2 point, int variant)
    {
        Colour colour = Grey(0.8f, 0);
        // Later spikes are painted over earlier ones, so the tall middle one stands at the back
        // and the short outer ones in front.
        foreach (int place in (int[])[0, -1, 1, -2, 2])
        {
            float chance = Noise.Hash(place, variant);
            var foot = new Vector2(place * 0.17f, -0.95f);
            // A quarter turn points straight up; place 2 starts from 0.25 - 0.08 = 0.17 of a turn
            // and so leans right, away from the middle.
            Vector2 heading = Heading(0.25f - place * 0.04f + (chance - 0.5f) * 0.04f);
            float along = Vector2.Dot(point - foot, heading) / (1.75f - Math.Abs(place) * (0.35f + 0.2f * chance));
            float across = (point.X - foot.X) * heading.Y - (point.Y - foot.Y) * heading.X;
            // The sides narrow gently until along is 0.8, where the second term takes over and
            // closes the point. Beyond the tip that term is negative, which leaves the outside
            // uncovered.
            float distance = Math.Abs(across) - 0.17f * Math.Min(1 - 0.45f * along, (1 - along) * 3.2f);
            float face = (across < 0.02f ? 0.72f : 0.38f) + 0.3f * along + 0.3f * (Cloud(point, 6, place) - 0.5f);
            float light = Math.Max(face, Maths.Ramp(-0.03f, 0, distance));
            Colour ice = Colour.Lerp(new Colour(0.03f, 0.28f, 0.65f), new Colour(0.8f, 0.97f, 1), light * light);
            colour = Colour.Lerp(colour, ice, Cover(distance));
        }

        return colour.WithAlpha(colour.A * Maths.Ramp(-0.95f, -0.65f, point.Y));
    }

    public static Colour BulletHole(Vector2 point, int variant)
    {
        float radius = point.Length();
        float pit = Cover(radius - 0.15f - 0.06f * Rays(point, 14, variant));
        float crater = Cover(radius - 0.27f - 0.24f * Rays(point, 13, variant + 2));
        // Noise around the centre crosses 0.5 along thin radial lines, which become the cracks;
        // the cloud offset keeps them from being straight.
        float crack = Bell(Rays(point + new Vector2(Cloud(point, 5, 1) * 0.1f), 9, variant + 4) - 0.5f, 0.03f);
        float soot = Maths.Ramp(0.9f, 0.2f, radius) * (0.35f + 0.4f * Rays(point, 50, variant) + crack);
        // The lower half is brighter, as the wall of a hollow lit from above would be: the factor
        // is 1.08 at y = -0.3 and 0.42 at 0.3.
        float broken = (0.3f + 0.9f * Cloud(point, 12, variant)) * (0.75f - point.Y * 1.1f);
        return Grey(broken * crater * (1 - pit), Math.Max(crater, soot));
    }

    public static Colour Scorch(Vector2 point, int variant)
    {
        float reach = 0.55f + 0.4f * Rays(point, 46, 8);
        return Grey(1, Maths.Ramp(reach, 0.15f, point.Length()) * (0.55f + 0.8f * Cloud(point, 6, 2)));
    }

    /// <summary>The distance to a blot with streaks that end in beads, and loose drops beyond them.</summary>
    private static float Splatter(Vector2 point, int seed, float core, int streaks)
    {
        // Bends the point before anything is measured, so body, streaks and beads wobble together
        // and stay joined.
        point += new Vector2(Cloud(point, 4, seed, 2) - 0.5f, Cloud(point, 4, seed + 1, 2) - 0.5f) * 0.16f;
        float distance = point.Length() - core * (0.6f + 0.8f * Rays(point, 9, seed));
        for (int i = 0; i < streaks; i++)
        {
            // Tips lie between core and 0.68: with a core of 0.38, a hash of 0.5 puts one at 0.53.
            // The last hash argument differs for each property, so length does not follow
            // direction.
            Vector2 tip = Heading(Noise.Hash(i, seed)) * (core + (0.68f - core) * Noise.Hash(i, seed, 1));
            float bead = 0.01f + 0.026f * Noise.Hash(i, seed, 2);
            distance = UnionShape.SmoothMin(distance, Stroke(point, Vector2.Zero, tip, 0.05f, 0.004f), 0.06f);
            distance = UnionShape.SmoothMin(distance, Vector2.Distance(point, tip) - bead, 0.03f);
            Vector2 loose = Heading(Noise.Hash(i, seed, 3)) * (0.45f + 0.36f * Noise.Hash(i, seed, 4));
            // A plain minimum keeps loose drops apart, where the smooth one above would draw them
            // into the blot.
            distance = Math.Min(distance, Stroke(point, loose * 0.9f, loose, 0.004f, bead));
        }

        return distance;
    }

    /// <summary>Darker where a liquid lies thick, with a glint on the edges that face the light.</summary>
    private static float Wetness(Vector2 point, float distance, float distanceTowardsLight)
    {
        // The light sample lies about 0.023 away, so a difference of 0.02 means an edge that
        // almost squarely faces the light. The bell holds the glint just inside the outline.
        float glint = Maths.Ramp(0.004f, 0.02f, distanceTowardsLight - distance) * Bell(distance + 0.02f, 0.025f);
        return 0.62f + 0.45f * Cloud(point, 5, 3) - 0.42f * Maths.Ramp(0, -0.12f, distance) + 0.3f * glint;
    }

    /// <summary>The distance to a convex piece, and the light on the facet under the point.</summary>
    private static (float Distance, float Light) Facets(Vector2 point, int seed, int sides)
    {
        (float Distance, float Light) nearest = (float.MinValue, 0);
        for (int i = 0; i < sides; i++)
        {
            // The widest gap between neighbours is 1.55 / sides of a turn, 0.39 for four sides.
            // Three could exceed half a turn and leave the piece open.
            Vector2 normal = Heading((i + 0.55f * Noise.Hash(i, seed)) / sides);
            float distance = Vector2.Dot(point, normal) - (sides > 4 ? 0.48f : 0.36f) - 0.22f * Noise.Hash(i, seed, 1);
            // The greatest distance to any side's line bounds a convex piece, and the side that
            // gives it also sets the light, so creases fall where two sides tie.
            nearest = distance > nearest.Distance ? (distance, 0.62f + 0.36f * normal.Y) : nearest;
        }

        // Points deeper than 0.3 share one light, which gives the piece a flat face in the middle.
        return nearest.Distance < -0.3f ? (nearest.Distance, 0.78f) : nearest;
    }
}
