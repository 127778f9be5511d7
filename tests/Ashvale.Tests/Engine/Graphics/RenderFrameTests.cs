/*
 * Places quads before a camera at the origin that looks along positive z, collects a RenderFrame
 * and checks what its first view holds and in which order. Show makes a renderer and gives its
 * name to the material, and Drawn collects the frame and reads those names back in drawing order.
 * Other tests cover levels of detail, what copies share, clipping in a DrawList, canvases that
 * cover the world, and allocation.
 */
namespace Ashvale.Tests;

public sealed class RenderFrameTests : WorldTest
{
    private readonly Camera camera;
    private readonly RenderFrame frame = new();

    public RenderFrameTests() => camera = new Node("Eye").Add<Camera>();

    [Fact]
    public void Only_what_is_seen_is_drawn_solids_from_near_to_far_and_the_rest_from_far_to_near()
    {
        // Leaves out layer 3, the layer that the masked quad is put on.
        camera.CullingMask = ~(1 << 3);
        Show("near glass", 2, Blend.Alpha);
        Show("label", 9, Blend.Alpha).SortingOrder = 1;
        Show("far wall", 8);
        Show("far glass", 7, Blend.Alpha);
        Show("near wall", 3);
        Show("gun", 5).InFront = true;
        Show("behind", -5);
        Show("masked", 5).Node.Layer = 3;
        Show("off", 5).Enabled = false;

        // The gun is first because it is in front, not because of its distance. The label is the
        // farthest of the blended ones, yet its sorting order puts it last. What is behind the
        // eye, masked or disabled is missing.
        Assert.Equal(["gun", "near wall", "far wall", "far glass", "near glass", "label"], Drawn());
    }

    [Fact]
    public void Figures_near_the_eye_go_before_the_scenery_that_they_hide_and_far_ones_after_it()
    {
        Show("far figure", 14, shading: Shading.Figure);
        Show("far scenery", 10, shading: Shading.Scenery);
        Show("near figure", 2, shading: Shading.Figure);
        Show("near scenery", 1, shading: Shading.Scenery);
        Show("gun", 5, shading: Shading.Figure).InFront = true;

        // The near figure at 2 goes before the scenery at 1, so here the group counts for more
        // than the distance. Drawn also collects the frame that the counts below are read from.
        Assert.Equal(["gun", "near figure", "near scenery", "far scenery", "far figure"], Drawn());
        View view = frame.Views[0];
        // The counts are running totals: two up to the near figure, four with the scenery, five
        // with the far figure.
        Assert.Equal((2, 4, 5), (view.LeadCount, view.BackdropCount, view.SolidCount));
    }

    [Fact]
    public void A_copied_group_picks_its_own_level_by_size_on_screen()
    {
        var original = new Node("Group");
        MeshRenderer fine = Show("fine", 0);
        MeshRenderer coarse = Show("coarse", 0);
        fine.Node.SetParent(original);
        coarse.Node.SetParent(original);
        original.Add<LodGroup>().Levels = [new(0.3f, fine), new(0.05f, coarse)];
        Node copy = original.Instantiate();
        // With the original hidden, a quad can be drawn only if the copy's levels point to the
        // copy's own renderers. At the greatest distance the copy is smaller than its last level
        // allows, and nothing is drawn.
        original.SetActive(false);

        (float, string[])[] cases = [(3, ["fine"]), (20, ["coarse"]), (90, [])];
        foreach ((float distance, string[] shown) in cases)
        {
            copy.Position = new Vector3(0, 0, distance);
            Assert.Equal(shown, Drawn());
        }
    }

    [Fact]
    public void A_mesh_is_drawn_at_the_coarsest_level_that_its_size_on_screen_allows_and_a_part_at_full_detail()
    {
        MeshRenderer renderer = Show("walker", 0);
        var middle = new Mesh(MeshData.Quad(1, 1)) { Name = "middle" };
        var far = new Mesh(MeshData.Quad(1, 1)) { Name = "far" };
        renderer.Mesh = new Mesh(MeshData.Quad(1, 1))
        {
            Name = "near",
            Middle = middle,
            MiddleDistance = 2.5f,
            Far = far,
            FarDistance = 5,
        };

        // Through a 60 degree lens each level takes over a little beyond its own distance; a narrow lens brings the
        // thing near, and a part of a mesh is drawn from the whole one.
        (float Distance, float Lens, bool IsPart, string Drawn)[] cases =
        [
            (2.3f, 60, false, "near"), (2.6f, 60, false, "middle"), (4.7f, 60, false, "middle"),
            (4.9f, 60, false, "far"), (5, 30, false, "near"), (10, 30, false, "middle"), (11, 30, false, "far"),
            (3, 60, true, "near"),
        ];
        // A 30 degree lens shortens distances by tan 15 / tan 30, about 0.46. So 5, 10 and 11
        // count as about 2.3, 4.6 and 5.1, which gives near, middle and far as it does through the
        // wide lens.
        foreach ((float distance, float lens, bool isPart, string drawn) in cases)
        {
            (renderer.Node.Position, camera.FieldOfView) = (new Vector3(0, 0, distance), lens);
            renderer.Triangles = isPart ? (0, 1) : null;
            Assert.Equal(drawn, DrawnMesh().Name);
        }

        // Keeps three indices, one triangle. The change must reach the coarser levels as well, or
        // the cut-off part would reappear with distance. The renderer still stands at 3 from the
        // last case, where the middle level is due.
        Mesh cut = renderer.Mesh.Derive("cut", data => data.WithSubmeshes(data.Submeshes[0][..3]));
        (renderer.Mesh, renderer.Triangles, camera.FieldOfView) = (cut, null, 60);
        Assert.Same(cut.Middle, DrawnMesh());
        // Only the indices differ, so the derived level shares the positions instead of copying
        // them.
        Assert.Same(middle.Data.Positions, cut.Middle!.Data.Positions);
        Assert.Equal(1, cut.Middle.Data.TriangleCount);
    }

    [Fact]
    public void A_copy_shares_the_material_until_it_takes_its_own_and_never_shares_overrides()
    {
        MeshRenderer original = Show("wall", 3);
        original.Overrides.Set(MaterialNames.Dissolve, 0.2f);
        MeshRenderer copy = original.Node.Instantiate().Require<MeshRenderer>();
        Assert.Same(original.Material, copy.Material);

        // From here the copy has a material of its own, so the red must not reach the original.
        // Without this call both would hold the same object.
        copy.OwnMaterial().Colour = Colour.Red;
        copy.Overrides.Set(MaterialNames.Dissolve, 0.9f);

        Assert.Equal(Colour.White, original.Material.Colour);
        Assert.Equal(0.2f, original.Overrides.GetFloat(MaterialNames.Dissolve));
        Assert.Equal(Colour.Red, copy.OwnMaterial().Colour);
    }

    [Fact]
    public void A_headless_run_bakes_no_mesh_even_when_one_is_derived()
    {
        var asset = new Asset<MeshData>(() => MeshData.Quad(1, 1));
        MeshRenderer renderer = Show("body", 3);
        renderer.Mesh = new Mesh(asset).Derive("half", data => data.WithSubmeshes(data.Submeshes[0][..3]));
        renderer.RequestAssets();

        Assert.Empty(Drawn());
        Assert.False(asset.IsReady);
        // Comes last because counting triangles needs the mesh data, while the check before it
        // wants the asset still unbaked.
        Assert.Equal(1, renderer.Mesh.Data.TriangleCount);
    }

    [Fact]
    public void A_clip_cuts_the_picture_along_with_the_quad()
    {
        var list = new DrawList { Transform = Matrix4x4.CreateTranslation(10, 0, 0), Clip = new Rect(15, -5, 50, 50) };
        list.Quad(new Rect(0, 0, 10, 10), Colour.White);
        list.Quad(new Rect(100, 0, 10, 10), Colour.White);

        ShapeVertex[] vertices = list.Vertices.ToArray();
        // The shift moves the first quad to 10 to 20 and the clip begins at 15, so 15 to 20
        // remains. The texture is cut at the same place, (15 - 10) / 10 = 0.5. The second quad
        // lies at 110, beyond the clip's end at 65, and adds no vertices.
        Assert.Equal((15, 20), (vertices.Min(v => v.Position.X), vertices.Max(v => v.Position.X)));
        Assert.Equal(0.5f, vertices.Min(v => v.Uv.X));
        Assert.Equal(vertices.Length, Assert.Single(list.Runs.ToArray()).Count);
    }

    [Fact]
    public void The_world_is_readied_gradually_only_while_every_cover_up_asks_for_it()
    {
        ((bool CoversWorld, bool Gradually)[] Covers, (bool, bool) Expected)[] cases =
        [
            ([], (false, false)),
            ([(false, true)], (false, false)),
            ([(true, false)], (true, false)),
            ([(true, true)], (true, true)),
            ([(true, true), (true, false)], (true, false)),
            ([(true, true), (false, false)], (true, true)),
        ];
        // Canvases that don't cover the world have no say in either result. One covering canvas
        // that doesn't ask for gradual work is enough to turn it off.
        foreach (((bool CoversWorld, bool Gradually)[] covers, (bool, bool) expected) in cases)
        {
            Node[] screens = [.. covers.Select(cover => new Node("Screen").Add<Canvas>(canvas =>
                (canvas.CoversWorld, canvas.ReadiesWorldGradually) = cover).Node)];
            frame.Collect();
            Assert.Equal(expected, (frame.IsCovered, frame.ReadiesGradually));
            // Destroyed at once, so that no canvas is left over to count in the next case.
            Array.ForEach(screens, screen => screen.DestroyNow());
        }
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        Show("wall", 3);
        Show("glass", 2, Blend.Alpha).Node.Add<TextMesh>().Text = "Ward 7";
        Show("smoke", 4).Node.Add<ParticleSystem>(smoke => (smoke.Looping, smoke.EmissionRate) = (true, 30));
        // Lets the smoke fill up, and the first Collect then makes room for everything. The second
        // sees the same world, so any allocation would be the frame's own.
        StepSeconds(2);
        frame.Collect();

        long before = GC.GetAllocatedBytesForCurrentThread();
        frame.Collect();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// The name is given to the material too, because the view's entries are told apart by that.
    /// The z is the distance from the eye, and a negative one lies behind it.
    /// </summary>
    private static MeshRenderer Show(
        string name, float z, Blend blend = Blend.Opaque, Shading shading = Shading.Unlit) =>
        new Node(name) { Position = new Vector3(0, 0, z) }.Add<MeshRenderer>(renderer =>
        {
            renderer.Mesh = Mesh.Quad;
            renderer.Material = new Material(shading, blend) { Name = name };
        });

    private Mesh DrawnMesh()
    {
        frame.Collect();
        // Callers must have just one thing in sight, or the first entry might not be the mesh they
        // mean.
        Assert.Equal(1, frame.Views[0].Count);
        return frame.Views[0][0].Mesh!;
    }

    private string[] Drawn()
    {
        frame.Collect();
        View view = frame.Views[0];
        return [.. Enumerable.Range(0, view.Count).Select(i => view[i].Material.Name)];
    }
}
