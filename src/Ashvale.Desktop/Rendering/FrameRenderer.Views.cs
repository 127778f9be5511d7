/*
 * Draws one view of a frame: its items in the order the view lists them, with the sky put in after
 * the solid ones and before the rest. DrawItems sets the depth span and the drawing state for an
 * item, then passes it to DrawShapes if it has no mesh and to DrawMesh if it has one. DrawMesh
 * chooses shader, features and textures, asks the gradual readying whether to go on, and leaves
 * the clusters to DrawMeshWith. The uniforms are set anew for each item, after Use has made its
 * program current. The glints are gathered once per view and shared by its meshes, while the bone
 * rows are overwritten by every mesh.
 */
using Raylib_cs;
using Material = Ashvale.Engine.Material;

namespace Ashvale.Desktop.Rendering;

public sealed partial class FrameRenderer
{
    private const int CullFront = 0;
    private const int CullBack = 1;

    /// <summary>The share of the depth buffer, at its near end, that only things drawn in front reach.</summary>
    private const float FrontDepthShare = 0.05f;

    /// <summary>
    /// Three rows for each bone, so a mesh with more than MaxBones bones would run past the end in
    /// SetBones.
    /// </summary>
    private readonly Vector4[] boneRows = new Vector4[3 * MeshData.MaxBones];
    private readonly Vector4[] glints = new Vector4[2 * Lighting.MaxGlints];
    /// <summary>
    /// The span last given to OpenGL; null is the whole buffer, which is also OpenGL's own starting
    /// state.
    /// </summary>
    private bool? depthSpanInFront;

    /// <summary>
    /// Squaring is a cheap gamma of 2: 0.5 becomes 0.25. Alpha is squared along with the colours.
    /// </summary>
    private static Vector4 Linear(Vector4 colour) => colour * colour;

    /// <summary>
    /// The span of the depth buffer, from 0 to 1, into which a thing's depth is laid. Laid after clipping, the world's
    /// span keeps even what touches the near clip behind the hands and the gun, which a squeeze of their own depth
    /// alone would not. Theirs stops a little short of it, so that no depth is shared even at the far clip.
    /// </summary>
    internal static (float Near, float Far) DepthSpanOf(bool inFront) =>
        inFront ? (0, FrontDepthShare * 0.9f) : (FrontDepthShare, 1);

    /// <summary>
    /// A material may give its dissolve under either name; the larger one counts.
    /// </summary>
    private static float DissolveOf(in DrawItem item) =>
        Math.Max(item.Number(MaterialNames.Dissolve).X, item.Number(MaterialNames.DissolveAmount).X);

    private static void SetView(ShaderProgram program, View view, bool fogged)
    {
        Atmosphere air = view.Frame.Atmosphere;
        // Clip space is 2 wide, so in an area 1280 pixels wide one pixel is 2 / 1280 = 0.0015625
        // of it.
        Vector2 perPixel = new Vector2(2) / view.Area.Size;
        // Fog is turned off by a density of 0, not by another shader, so the same program serves
        // both cases.
        float density = fogged && air.FogEnabled ? air.FogDensity : 0;
        program.Set(Uniform.WorldToClip, view.WorldToClip);
        program.Set(Uniform.Eye, view.Eye.AsVector4());
        program.Set(Uniform.Viewport, new Vector4(view.Area.Centre, perPixel.X, perPixel.Y));
        program.Set(Uniform.Tone, new Vector4(air.Exposure, air.Vignette, 0, 0));
        program.Set(Uniform.Fog, new Vector4(density, air.FogFloor, air.FogThinning, 0));
        program.Set(Uniform.FogColour, Linear(air.FogColour.Rgba));
    }

    private static void SetItem(ShaderProgram program, View view, in DrawItem item, bool fadesAsItDissolves)
    {
        // Energy is neutral at 0.5, since it is doubled here: without Energy or Highlight the
        // brightness is 2 * 0.5 * 1 = 1.
        Vector3 brightness = 2 * item.Number(MaterialNames.Energy, new Vector4(0.5f)).AsVector3()
            * item.Number(MaterialNames.Highlight, Vector4.One).AsVector3();
        // A dissolve of 0.25 leaves an opacity of 0.75. Lit meshes pass false, because their
        // dissolve goes to the shader through SetFigureLight instead.
        float opacity = fadesAsItDissolves ? Maths.Clamp01(1 - DissolveOf(item)) : 1;
        SetView(program, view, item.Material.Fogged);
        program.Set(Uniform.LocalToWorld, item.LocalToWorld);
        program.Set(Uniform.Tint, item.Number(MaterialNames.Colour, Vector4.One) * new Vector4(brightness, opacity));
        program.Set(Uniform.Emission, Linear(item.Number(MaterialNames.Emission)));
        program.Set(Uniform.TextureTransform, item.Number(MaterialNames.TextureTransform, NoTextureTransform));
        program.Set(Uniform.Blend, BlendFactors(item.Material.Blend));
        program.Set(Uniform.Surface, new Vector4(
            item.Number(MaterialNames.Gloss).X,
            item.Number(MaterialNames.Frozen).X,
            item.Number(MaterialNames.Sheen).X,
            item.Number(MaterialNames.Glow, Vector4.One).X));
        program.Set(Uniform.Dye, item.Number(MaterialNames.Dye));
        program.Set(Uniform.SecondDye, item.Number(MaterialNames.SecondDye));
        program.Set(Uniform.SkinTone, item.Number(MaterialNames.SkinTone));
    }

    /// <summary>
    /// For a mesh, Count is its number of bones, so anything above 0 means skinned. A second
    /// texture is a normal map to the Lit shader and a lightmap to Scenery; Unlit has none. Each
    /// combination returned here is a program of its own in the cache.
    /// </summary>
    private static ShaderFeatures FeaturesOf(in DrawItem item, ShaderFile file, bool hasSecondTexture)
    {
        static ShaderFeatures If(bool condition, ShaderFeatures feature) => condition ? feature : ShaderFeatures.None;

        return If(item.Count > 0, ShaderFeatures.Skinned)
            | If(item.Material.Blend == Blend.Cutout, ShaderFeatures.Cutout)
            | If(hasSecondTexture, file == ShaderFile.Lit ? ShaderFeatures.Mapped : ShaderFeatures.Lightmap)
            | If(file == ShaderFile.Lit && DissolveOf(item) > 0, ShaderFeatures.Dissolve)
            | If(file == ShaderFile.Scenery && item.Number(MaterialNames.Sheen).X > 0, ShaderFeatures.Sheen);
    }

    private void DrawView(View view)
    {
        SetViewport(view.Area);
        // A camera that keeps the picture draws over what earlier views left, so only depth is
        // cleared, and the sky, which would cover that picture, is skipped below.
        Clear(view.Camera.Background, depthOnly: view.Camera.KeepsPicture);
        Lighting.Glints(view, glints);
        DrawItems(view, 0, view.LeadCount);
        FlushIfSoftware();
        DrawItems(view, view.LeadCount, view.BackdropCount);
        FlushIfSoftware();
        DrawItems(view, view.BackdropCount, view.SolidCount);
        if (view.Frame.Atmosphere.HasSky && !view.Camera.KeepsPicture)
        {
            SetDepthSpan(inFront: false);
            DrawSky(view);
        }

        DrawItems(view, view.SolidCount, view.Count);
        // What follows the view must not be squeezed into the span of its last item.
        SetDepthSpan(inFront: null);
    }

    /// <summary>Lays depth in the span of things drawn in front, of the world, or with null the whole buffer.</summary>
    private void SetDepthSpan(bool? inFront)
    {
        // Skips the driver call when nothing changes. That holds only as long as nothing else
        // calls Gl.DepthRange.
        if (inFront != depthSpanInFront)
        {
            (float near, float far) = inFront is bool front ? DepthSpanOf(front) : (0, 1);
            Gl.DepthRange(near, far);
            depthSpanInFront = inFront;
        }
    }

    /// <summary>
    /// Has the driver's other threads fill the pixels of what has been drawn so far, while this one goes on to the
    /// vertices of what follows.
    /// </summary>
    private void FlushIfSoftware()
    {
        if (softwareRendered)
        {
            Gl.Flush();
        }
    }

    /// <summary>
    /// Draws the items from the first index up to, but not including, the second, so the ranges in
    /// DrawView meet without overlap.
    /// </summary>
    private void DrawItems(View view, int from, int to)
    {
        for (int i = from; i < to; i++)
        {
            ref readonly DrawItem item = ref view[i];
            Material material = item.Material;
            SetDepthSpan(item.InFront);
            // Shapes have no mesh and are never culled, so they show from both sides.
            SetState(material.IsSeeThrough, !material.AlwaysVisible, item.Mesh is not null && !material.TwoSided);
            if (item.Mesh is null)
            {
                DrawShapes(view, item);
            }
            else
            {
                DrawMesh(view, item);
            }
        }
    }

    private void DrawShapes(View view, in DrawItem item)
    {
        // Without a mesh, First and Count point into the frame's shape runs; with one, they point
        // into its bones.
        foreach (ref readonly ShapeRun run in view.Frame.Shapes.Runs.Slice(item.First, item.Count))
        {
            ShaderProgram program = Use(ShaderFile.Unlit, run.IsText ? ShaderFeatures.Text : ShaderFeatures.None);
            SetItem(program, view, item, fadesAsItDissolves: true);
            DrawRun(program, worldShapes, run);
        }
    }

    private void DrawMesh(View view, in DrawItem item)
    {
        (ShaderFile file, Texture? second) = item.Material.Shading switch
        {
            Shading.Figure or Shading.Lit => (ShaderFile.Lit, item.Map(MaterialNames.NormalMap)),
            Shading.Scenery => (ShaderFile.Scenery, item.Map(MaterialNames.Lightmap)),
            _ => (ShaderFile.Unlit, null),
        };
        Texture? first = item.Map(MaterialNames.Texture);
        ShaderFeatures features = FeaturesOf(item, file, second is not null);
        bool inRuns = item.Triangles is not null;
        // This must come before the store is asked for anything, since asking is what gets a
        // texture sent to the card. Later therefore costs nothing in this frame, while Keep asks
        // for textures and clusters but draws nothing.
        GradualReadying.Turn turn =
            readying.TurnOf(item.Mesh!, item.Submesh, item.Material, first, second, features, inRuns);
        if (turn == GradualReadying.Turn.Later)
        {
            return;
        }

        uint firstId = store.IdOf(first);
        uint secondId = store.IdOf(second);
        // An id of 0 is no texture to draw with, so the whole mesh is left out of this frame.
        if (firstId == 0 || secondId == 0)
        {
            return;
        }

        if (turn == GradualReadying.Turn.Keep)
        {
            store.ClustersOf(item.Mesh!, inRuns);
            return;
        }

        Gl.Bind(1, secondId);
        Gl.Bind(0, firstId);

        // Our front faces are clockwise, which OpenGL calls the back.
        Rlgl.SetCullFace(item.LocalToWorld.GetDeterminant() < 0 ? CullBack : CullFront);
        // Use adds the program while drawing, so this branch is taken only once for each set of
        // features.
        if (file == ShaderFile.Lit && !programs.ContainsKey((file, features | ShaderFeatures.Dissolve)))
        {
            // Drawn wholly dissolved with the first figure, so that the first death need not wait for the compiler.
            DrawMeshWith(view, item, file, features | ShaderFeatures.Dissolve, dissolve: 2);
        }

        DrawMeshWith(view, item, file, features, DissolveOf(item));
    }

    private void DrawMeshWith(View view, in DrawItem item, ShaderFile file, ShaderFeatures features, float dissolve)
    {
        GpuCluster[] clusters = store.ClustersOf(item.Mesh!, inRuns: item.Triangles is not null);
        ShaderProgram program = Use(file, features);
        SetItem(program, view, item, fadesAsItDissolves: file != ShaderFile.Lit);
        SetBones(program, view.Frame.Bones.Slice(item.First, item.Count));
        program.Set(Uniform.Glints, glints);
        if (file == ShaderFile.Lit)
        {
            SetFigureLight(program, view, item, dissolve);
        }

        // Allocated outside the loop, because stack memory is freed only when the method returns.
        Span<Vector4> flashes = stackalloc Vector4[2 * Lighting.MaxFlashes];
        foreach (GpuCluster cluster in clusters)
        {
            Bounds bounds = cluster.Bounds.Transformed(item.LocalToWorld);
            bool wanted = item.Submesh == DrawItem.WholeMesh || item.Submesh == cluster.Submesh;
            // Skinned clusters are not tested against the frustum: their bones can carry vertices
            // outside the bounds, which are moved by LocalToWorld alone.
            if (!wanted || (item.Count == 0 && !view.Frustum.Touches(bounds)))
            {
                continue;
            }

            // Flashes are chosen for each cluster by its bounds, so a large piece of scenery is
            // not held to one choice for all of it. Each flash takes two vectors, and only those
            // filled in are sent.
            if (file == ShaderFile.Scenery)
            {
                int count = Lighting.Flashes(view.Frame.Lamps, bounds, flashes);
                program.Set(Uniform.FlashCount, count);
                program.Set(Uniform.Flashes, flashes[..(2 * count)]);
            }

            TriangleCount += cluster.Draw(item.Triangles);
        }
    }

    private static void SetFigureLight(ShaderProgram program, View view, in DrawItem item, float dissolve)
    {
        const float DefaultEdgeWidth = 0.1f;
        Span<Vector4> lighting = stackalloc Vector4[Lighting.FigureValues];
        Lighting.ForFigure(view, item, lighting);
        // Without an edge of its own, a figure at a dissolve of 0.3 gets 0.3 + 0.1 = 0.4. An edge
        // from the material is used as it is, not added to the dissolve.
        float edge = item.Number(MaterialNames.DissolveEdge, new Vector4(dissolve + DefaultEdgeWidth)).X;
        program.Set(Uniform.Lighting, lighting);
        program.Set(Uniform.Dissolve, new Vector4(dissolve, edge, 0, 0));
        program.Set(Uniform.EdgeColour, Linear(item.Number(MaterialNames.DissolveColour, Colour.Red.Rgba)));
    }

    private void SetBones(ShaderProgram program, ReadOnlySpan<Matrix4x4> bones)
    {
        for (int i = 0; i < bones.Length; i++)
        {
            // System.Numerics keeps a translation in the fourth row. Transposed, it lies in the W
            // of the first three rows, and the last row, 0 0 0 1 for an affine bone, need not be
            // sent. Bone 2 fills entries 6 to 8.
            Matrix4x4 rows = Matrix4x4.Transpose(bones[i]);
            (boneRows[3 * i], boneRows[3 * i + 1], boneRows[3 * i + 2]) = (rows[0], rows[1], rows[2]);
        }

        program.Set(Uniform.Bones, boneRows.AsSpan(0, 3 * bones.Length));
    }

    private void DrawSky(View view)
    {
        Atmosphere air = view.Frame.Atmosphere;
        if (store.IdOf(air.SkyTexture) is not (> 0 and var texture))
        {
            return;
        }

        GpuCluster dome = store.ClustersOf(SkyDome.Mesh)[0];
        // Depth is tested so that the sky fills only what the solid things left open. The dome is
        // not culled, as it is seen from within.
        SetState(blends: false, testsDepth: true, culls: false);
        ShaderProgram program = Use(ShaderFile.Sky);
        SetView(program, view, fogged: true);
        // Without a texture the sky takes its horizon and zenith colours; with one, both are
        // white. The haze is held to at least 0.001, so the shader never gets 0.
        program.Set(Uniform.Sky,
        [
            air.SkyTexture is null ? air.SkyHorizon.Rgba : Vector4.One,
            air.SkyTexture is null ? air.SkyZenith.Rgba : Vector4.One,
            new Vector4(Math.Max(air.SkyHaze, 1e-3f), air.FogEnabled ? 1 : 0, 0, 0),
        ]);
        Gl.Bind(0, texture);
        dome.Draw();
    }
}
