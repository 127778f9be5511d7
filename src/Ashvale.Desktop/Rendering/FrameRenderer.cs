/*
 * Draw runs a frame in a fixed order: sheets sent ahead, the views, the post pass if there is one,
 * and the overlay on top. With a post effect or anti-aliasing, the views go to an off-screen
 * picture that is kept from frame to frame, and DrawPost carries it to the destination; otherwise
 * they are drawn there directly. DrawToWindow puts the gradual readying and the store's
 * end-of-frame work around this, while Photograph does neither. Shader programs are made at first
 * use and kept. OpenGL's state outlasts each call, so every kind of drawing sets what it needs
 * beforehand.
 */
using Raylib_cs;
using Material = Ashvale.Engine.Material;
using Mesh = Ashvale.Engine.Mesh;

namespace Ashvale.Desktop.Rendering;

/// <summary>Draws a <see cref="RenderFrame"/>. It needs an open window.</summary>
/// <param name="softwareRendered">Whether there is no graphics card, so that costly filtering is left off.</param>
public sealed unsafe partial class FrameRenderer(bool softwareRendered)
{
    private const uint WindowFramebuffer = 0;

    private static readonly Vector4 NoTextureTransform = new(1, 1, 0, 0);

    private readonly GpuStore store = new(finestFiltering: !softwareRendered);
    private readonly Dictionary<(ShaderFile, ShaderFeatures), ShaderProgram> programs = [];
    private readonly ShapeBuffer worldShapes = new();
    private readonly ShapeBuffer overlayShapes = new();
    private readonly GradualReadying readying = new();
    private RenderTarget? unfinished;
    private Action<uint>? rehearse;

    /// <summary>Whether the post pass smooths edges.</summary>
    public bool AntiAliasing { get; set; } = !softwareRendered;

    /// <summary>How many triangles of meshes the last frame drew.</summary>
    public int TriangleCount { get; private set; }

    /// <summary>How many meshes and textures have been sent to the card so far.</summary>
    public int SendCount => store.SendCount;

    /// <summary>
    /// The readying is ended even if drawing throws, but the store's and the collector's steps are
    /// then skipped. The delegate for Rehearse is kept, so that no new one is allocated every
    /// frame.
    /// </summary>
    public void DrawToWindow(RenderFrame frame)
    {
        readying.BeginFrame(frame.ReadiesGradually);
        try
        {
            Draw(frame, WindowFramebuffer);
        }
        finally
        {
            readying.EndFrame();
        }

        store.EndFrame(rehearse ??= Rehearse, frame.IsCovered, sendsAll: frame.IsCovered && !frame.ReadiesGradually);
        CollectorMode.Follow(frame.IsCovered);
    }

    /// <summary>
    /// The target is disposed on return, so its pixels are read back first. TriangleCount
    /// afterwards tells of the photograph, not of the window.
    /// </summary>
    public TextureData Photograph(RenderFrame frame)
    {
        using var target = new RenderTarget(frame.Width, frame.Height);
        Draw(frame, target.Framebuffer);
        return target.Read();
    }

    private static void SetViewport(Rect area)
    {
        (int x, int y, int width, int height) = ((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        Rlgl.Viewport(x, y, width, height);
        // The scissor follows the viewport because clearing heeds only the scissor; without it,
        // one view's clear would wipe the others.
        Rlgl.Scissor(x, y, width, height);
    }

    private static void Clear(Colour colour, bool depthOnly)
    {
        uint packed = ColourPacking.Pack(colour);
        // Clearing obeys the write masks, and the last see-through thing may have left depth
        // writes off. The colour mask goes back on at the end, or later draws would leave no
        // colour.
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), byte.MaxValue);
        Rlgl.ColorMask(!depthOnly, !depthOnly, !depthOnly, !depthOnly);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    private static void SetState(bool blends, bool testsDepth, bool culls)
    {
        Gl.Switch(blends, &Rlgl.EnableColorBlend, &Rlgl.DisableColorBlend);
        // What blends is still tested against depth but does not write it, so it cannot hide
        // see-through things drawn after it.
        Gl.Switch(!blends, &Rlgl.EnableDepthMask, &Rlgl.DisableDepthMask);
        Gl.Switch(testsDepth, &Rlgl.EnableDepthTest, &Rlgl.DisableDepthTest);
        Gl.Switch(culls, &Rlgl.EnableBackfaceCulling, &Rlgl.DisableBackfaceCulling);
    }

    /// <summary>
    /// Alpha gives (1, 1), Additive (1, 0) and the rest (0, 1). OpenGL's blend mode stays at
    /// premultiplied alpha for the whole frame, so these factors tell the kinds apart.
    /// </summary>
    private static Vector4 BlendFactors(Blend blend) =>
        new(blend is Blend.Alpha or Blend.Additive ? 1 : 0, blend == Blend.Additive ? 0 : 1, 0, 0);

    private void Draw(RenderFrame frame, uint destination)
    {
        TriangleCount = 0;

        // A page of glyphs grows whenever new text appears. Sent again before anything is drawn, it need not wait in
        // the middle of the frame for the driver's other threads to finish with the old page.
        SendSheets(frame.Shapes.Runs);
        SendSheets(frame.Overlay.Runs);
        var whole = new Rect(0, 0, frame.Width, frame.Height);
        RenderTarget? picture = frame.Post is not null || AntiAliasing ? UnfinishedPicture(frame) : null;
        Rlgl.EnableFramebuffer(picture?.Framebuffer ?? destination);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableScissorTest();
        // The first view clears the whole target itself if it covers it and does not keep the
        // picture. Otherwise, or with no views at all, old pixels would remain around or beneath
        // the views, so all is cleared to black here.
        if (frame.Views is not [{ Camera.KeepsPicture: false } first, ..] || first.Area != whole)
        {
            SetViewport(whole);
            Clear(Colour.Black, depthOnly: false);
        }

        // Filled once, since all views draw from the same shapes.
        worldShapes.Fill(frame.Shapes.Vertices);
        foreach (View view in frame.Views)
        {
            DrawView(view);
        }

        // The last view may have covered only a part, such as one eye's half.
        SetViewport(whole);
        if (picture is not null)
        {
            Rlgl.EnableFramebuffer(destination);
            DrawPost(frame.Post, picture);
        }

        DrawOverlay(frame);
        Rlgl.DisableScissorTest();
    }

    private void SendSheets(ReadOnlySpan<ShapeRun> runs)
    {
        foreach (ref readonly ShapeRun run in runs)
        {
            // Called only for its effect of bringing the sheet on the card up to date; the id is
            // looked up again when the run is drawn.
            store.IdOf(run.Texture);
        }
    }

    /// <summary>Draws nothing with a sheet, so that the driver compiles for it now and not at the first shot.</summary>
    private void Rehearse(uint sheet)
    {
        const int Corners = 3;
        // This overwrites the frame's world shapes, so it may only run once Draw is done with
        // them, as it does from the store's EndFrame.
        worldShapes.Fill(stackalloc ShapeVertex[Corners]);
        SetState(blends: true, testsDepth: true, culls: false);
        Use(ShaderFile.Unlit);
        Gl.Bind(0, sheet);
        worldShapes.Draw(new ShapeRun(null, Blend.Alpha, IsText: false, 0, Corners));
    }

    private RenderTarget UnfinishedPicture(RenderFrame frame)
    {
        // Comparing with true also covers null, so the first frame and a change of size both end
        // in a new target.
        if (unfinished?.HasSize(frame.Width, frame.Height) != true)
        {
            unfinished?.Dispose();
            unfinished = new RenderTarget(frame.Width, frame.Height);
        }

        return unfinished;
    }

    private ShaderProgram Use(ShaderFile file, ShaderFeatures features = ShaderFeatures.None)
    {
        // Making a program is slow, so a pair of file and features first met in play can stall
        // that frame.
        if (!programs.TryGetValue((file, features), out ShaderProgram? program))
        {
            programs[(file, features)] = program = new ShaderProgram(file, features);
        }

        program.Use();
        return program;
    }

    private void DrawPost(Material? effect, RenderTarget picture)
    {
        GpuCluster quad = store.ClustersOf(Mesh.Quad)[0];
        SetState(blends: false, testsDepth: false, culls: false);
        // Without an effect the pass still runs, to bring the picture to the destination.
        ShaderProgram program = Use(ShaderFile.Post, effect is null ? ShaderFeatures.None : ShaderFeatures.Blur);
        if (effect is not null)
        {
            float distance = effect.GetFloat(MaterialNames.BlurDistance);
            float strength = effect.GetFloat(MaterialNames.BlurStrength);
            program.Set(Uniform.Blur, new Vector4(distance, strength, Screen.Stereo ? 2 : 1, 0));
        }

        Gl.Bind(0, picture.Picture);
        quad.Draw();
    }

    private void DrawOverlay(RenderFrame frame)
    {
        overlayShapes.Fill(frame.Overlay.Vertices);
        SetState(blends: true, testsDepth: false, culls: false);
        // Takes overlay units to clip space, scaling before moving: at a width of 1280, x = 640
        // becomes 640 * 2 / 1280 - 1 = 0.
        Matrix4x4 toClip = Matrix4x4.CreateScale(2 / Screen.OverlaySize.X, 2 / Screen.OverlaySize.Y, 0)
            * Matrix4x4.CreateTranslation(-1, -1, 0);
        for (int eye = 0; eye < (Screen.Stereo ? 2 : 1); eye++)
        {
            SetViewport(Screen.OverlayArea(eye));
            foreach (ref readonly ShapeRun run in frame.Overlay.Runs)
            {
                ShaderProgram program = Use(ShaderFile.Unlit, run.IsText ? ShaderFeatures.Text : ShaderFeatures.None);
                program.Set(Uniform.WorldToClip, toClip);
                program.Set(Uniform.LocalToWorld, Matrix4x4.Identity);
                // The world's shapes use these same programs, and uniforms keep their values, so
                // fog, tint and texture transform must be reset or the overlay would take on those
                // of the last item.
                program.Set(Uniform.Fog, Vector4.Zero);
                program.Set(Uniform.Tint, Vector4.One);
                program.Set(Uniform.TextureTransform, NoTextureTransform);
                DrawRun(program, overlayShapes, run);
            }
        }
    }

    private void DrawRun(ShaderProgram program, ShapeBuffer shapes, in ShapeRun run)
    {
        if (run.Count > 0 && store.IdOf(run.Texture) is > 0 and var texture)
        {
            // Set after SetItem, so that a run's own blend replaces its material's.
            program.Set(Uniform.Blend, BlendFactors(run.Blend));
            Gl.Bind(0, texture);
            shapes.Draw(run);
        }
    }
}
