/*
 * Raises a small set with a floor, a block and a lamp, then reads the finished lightmap and mesh
 * to check the block's shadow and which of its sides are kept.
 */
using Ashvale.Content.Kit.Sets;

namespace Ashvale.Tests;

public sealed class SetTests : WorldTest
{
    [Fact]
    public void ABlockShadowsTheFloorAndOnlyItsSidesThatFaceTheViewpointAreKept()
    {
        var set = new Set("shadow test") { Ambient = Colour.Black, Grime = 0 };
        set.Origin.Floor(new Coating(Tilings.Plain), -4, 0, 4, 8)
            .Block(new Coating(Tilings.Worn), (2, 0.5, 4), (1, 1, 1))
            .Lamp((0, 1, 4), 0xffffff, 10);
        MeshRenderer[] shown = set.Raise().GetAllInChildren<MeshRenderer>();

        // The floor's light, read from the lightmap between the corners of its one chart.
        float LightAt(float x)
        {
            Vector2[] chart = shown[0].Mesh!.Data.Uv2;
            TextureData lightmap = shown[0].Material.Lightmap!.Data;
            Vector2 uv = Vector2.Lerp(
                chart.Aggregate(Vector2.Min), chart.Aggregate(Vector2.Max), new Vector2((x + 4) / 8, 0.5f));
            return lightmap[(int)(uv.X * lightmap.Width), (int)(uv.Y * lightmap.Height)].R;
        }

        // Both points lie 3 units from the lamp along x, at 0.875 and 0.125 of the chart's width,
        // so distance alone would light them alike.
        Assert.True(LightAt(3) < LightAt(-3) / 4, $"{LightAt(3)} behind the block, {LightAt(-3)} in the open.");
        Assert.Equal([Vector3.Back, Vector3.Left, Vector3.Up], shown[1].Mesh!.Data.Normals.Distinct());
    }
}
