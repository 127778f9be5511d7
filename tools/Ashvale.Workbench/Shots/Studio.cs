using Ashvale.Desktop;
using Ashvale.Desktop.Rendering;

namespace Ashvale.Workbench.Shots;

/// <summary>Steps the world and photographs it, into one picture that may be tiled with several views.</summary>
public sealed class Studio(FrameRenderer renderer, WindowSize size)
{
    private const float FrameTime = 1f / 60;

    private readonly RenderFrame frame = new();
    private TextureData? picture;
    private Camera? camera;
    private (int Columns, int Rows) grid = (1, 1);
    private int snapped;

    /// <summary>The studio's own camera, made on first use.</summary>
    public Camera Camera =>
        camera.Exists() ? camera : camera = new Node("Studio camera") { Tag = Camera.MainTag }.Add<Camera>();

    /// <summary>Divides the picture into tiles, which the snaps fill row by row from the top left.</summary>
    public void Tiles(int columns, int rows = 1)
    {
        grid = (columns, rows);
        Screen.Resize(size.Width / columns, size.Height / rows);
    }

    public void Look(Vector3 from, Vector3 at, float fieldOfView = 56)
    {
        Camera.Node.Position = from;
        Camera.Node.LookAt(at);
        Camera.FieldOfView = fieldOfView;
    }

    /// <summary>Adds a dim floor of one-metre squares in a thin fog, and a warm lamp, to show things against.</summary>
    public void Backdrop()
    {
        const float Side = 200;
        var squares = new Texture(TextureData.Paint(128, 128, at =>
            at.X < 0.5f == at.Y < 0.5f ? new Colour(0.42f, 0.46f, 0.47f) : new Colour(0.36f, 0.4f, 0.41f)));
        var floor = new Node("Studio floor") { LocalEuler = new Vector3(90, 0, 0) };
        floor.Add<MeshRenderer>(shown =>
        {
            shown.Mesh = new Mesh(MeshData.Quad(Side, Side));
            shown.Material = new Material(Shading.Scenery)
            {
                Texture = squares,
                TextureScale = new Vector2(Side / 2),
                Colour = new Colour(0.2f, 0.2f, 0.2f),
            };
        });
        floor.Add<Atmosphere>(air =>
        {
            air.FogEnabled = air.HasSky = true;
            air.FogColour = air.SkyHorizon = new Colour(0.17f, 0.24f, 0.26f);
            air.FogDensity = 0.035f;
            air.Key = new Colour(1.4f, 1.25f, 1.05f);
        });
    }

    /// <summary>Runs frames for some seconds, at least one frame. Baking takes no game time.</summary>
    public void Step(float seconds = 0)
    {
        for (int frames = Math.Max(1, (int)MathF.Round(seconds / FrameTime)); frames > 0; frames--)
        {
            World.Step(FrameTime);
            Bakery.Finish();
        }
    }

    /// <exception cref="TimeoutException">The condition does not come true in time.</exception>
    public void StepUntil(Func<bool> condition, float maxSeconds = 60)
    {
        for (float waited = 0; !condition(); waited += FrameTime)
        {
            if (waited > maxSeconds)
            {
                throw new TimeoutException($"What the picture waits for did not happen in {maxSeconds} s.");
            }

            Step();
        }
    }

    /// <summary>Draws the world as it stands into the next tile.</summary>
    public void Snap(string caption = "")
    {
        if (snapped == grid.Columns * grid.Rows)
        {
            throw new InvalidOperationException($"The picture has only {snapped} tiles; ask for more with Tiles.");
        }

        TextureData tile = Photograph(caption);
        picture ??= new TextureData(tile.Width * grid.Columns, tile.Height * grid.Rows);
        (int row, int column) = Math.DivRem(snapped++, grid.Columns);
        picture.Paste(tile, column * tile.Width, (grid.Rows - 1 - row) * tile.Height);
    }

    /// <summary>Snaps the world now and again after each interval. It tiles the picture unless that is done.</summary>
    public void Filmstrip(int frames, float interval)
    {
        int rows = frames > 5 ? 2 : 1;
        TileUnlessTiled((frames + rows - 1) / rows, rows);
        for (int i = 0; i < frames; i++)
        {
            Snap();
            Step(interval);
        }
    }

    internal TextureData Finish()
    {
        if (snapped == 0)
        {
            Step();
            Snap();
        }

        return picture!;
    }

    private void TileUnlessTiled(int columns, int rows)
    {
        if (grid == (1, 1))
        {
            Tiles(columns, rows);
        }
    }

    private TextureData Photograph(string caption)
    {
        World.Roots.ForEach(root => root.RequestAssets());
        Bakery.Finish();
        frame.Collect();
        foreach (ShapeRun run in (ShapeRun[])[.. frame.Shapes.Runs, .. frame.Overlay.Runs])
        {
            run.Texture?.Request();
        }

        Bakery.Finish();
        TextLayout label = new TextLayout().Set(Font.Regular, caption, 14);
        frame.Overlay.Text(label, new Vector2(6, frame.Height - label.Size.Y - 3), Colour.White);
        return renderer.Photograph(frame);
    }
}
