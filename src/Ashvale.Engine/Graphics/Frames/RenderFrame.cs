using System.Runtime.InteropServices;

namespace Ashvale.Engine;

/// <summary>Everything that the host draws in one frame. One instance is filled again and again.</summary>
public sealed class RenderFrame
{
    private readonly List<View> views = [];
    private readonly List<Lamp> lamps = [];
    private readonly List<Matrix4x4> bones = new(2048);
    private readonly List<(float Key, int Index)> order = [];
    private int viewCount;

    /// <summary>Raised after the overlays of the components, for whatever lies on top of them all.</summary>
    public static event Action<DrawList>? DrawingOverlay;

    public int Width { get; private set; }

    public int Height { get; private set; }

    public Atmosphere Atmosphere { get; private set; } = Atmosphere.Current;

    public ReadOnlySpan<View> Views => CollectionsMarshal.AsSpan(views)[..viewCount];

    public ReadOnlySpan<Lamp> Lamps => CollectionsMarshal.AsSpan(lamps);

    /// <summary>From the space of each skinned mesh to the world, for each of its bones.</summary>
    public ReadOnlySpan<Matrix4x4> Bones => CollectionsMarshal.AsSpan(bones);

    /// <summary>The particles, lines and texts of every view, in world space.</summary>
    public DrawList Shapes { get; } = new();

    /// <summary>The flat interface, in pixels from the bottom left.</summary>
    public DrawList Overlay { get; } = new();

    /// <summary>The effect of the last camera that has one.</summary>
    public Material? Post { get; private set; }

    /// <summary>Whether an overlay such as the loading view hides the world.</summary>
    public bool IsCovered { get; private set; }

    /// <summary>Whether every cover up readies the world behind it a little in each frame.</summary>
    public bool ReadiesGradually { get; private set; }

    /// <summary>Gathers what every running camera sees, and the flat interface.</summary>
    public void Collect()
    {
        Begin(Screen.Width, Screen.Height);
        IsCovered = Drawable.All.Exists(static drawable => drawable.CoversWorld);
        ReadiesGradually = IsCovered
            && !Drawable.All.Exists(static drawable => drawable.CoversWorld && !drawable.ReadiesWorldGradually);

        // Drawn in software, an unseen world would take the processor from the bakes that the player is waiting for.
        if (!IsCovered || !Bakery.IsBusy)
        {
            using var showing = ShowingReads.Open();
            CollectViews();
        }

        CollectOverlay();
    }

    /// <summary>Gathers what one camera sees, filling a picture of the given size.</summary>
    public void Collect(Camera camera, int width, int height)
    {
        Begin(width, height);
        using var showing = ShowingReads.Open();
        AddView(camera, new Rect(0, 0, width, height), 0);
    }

    internal void AddBone(in Matrix4x4 meshToWorld) => bones.Add(meshToWorld);

    private void Begin(int width, int height)
    {
        (Width, Height) = (width, height);
        Atmosphere = Atmosphere.Current;
        Post = null;
        viewCount = 0;
        bones.Clear();
        Shapes.Clear();
        Overlay.Clear();
        CollectLamps();
    }

    private void CollectLamps()
    {
        lamps.Clear();
        foreach (Light light in Light.All)
        {
            if (light.Intensity > 0 && light.Range > 0)
            {
                Vector3 power = light.Colour.Rgb * light.Intensity;
                Vector3 position = light.Directional ? -light.Node.Forward : light.Node.Position;
                lamps.Add(new Lamp(position, power, light.Range, light.Baked, light.Directional));
            }
        }
    }

    private void CollectViews()
    {
        order.Clear();
        for (int i = 0; i < Camera.All.Count; i++)
        {
            order.Add((Camera.All[i].Depth, i));
        }

        order.Sort();
        foreach ((_, int index) in order)
        {
            AddViews(Camera.All[index]);
        }
    }

    private void AddViews(Camera camera)
    {
        Rect area = camera.PixelRect;
        if (!Screen.Stereo)
        {
            AddView(camera, area, 0);
            return;
        }

        AddView(camera, new Rect(area.X / 2, area.Y, area.Width / 2, area.Height), -camera.EyeSeparation / 2);
        AddView(camera, new Rect((Width + area.X) / 2, area.Y, area.Width / 2, area.Height), camera.EyeSeparation / 2);
    }

    private void AddView(Camera camera, Rect area, float eyeOffset)
    {
        if (viewCount == views.Count)
        {
            views.Add(new View(this));
        }

        camera.Fill(views[viewCount++], area, eyeOffset);
        Post = camera.Post ?? Post;
    }

    private void CollectOverlay()
    {
        order.Clear();
        for (int i = 0; i < Drawable.All.Count; i++)
        {
            if (Drawable.All[i] is not Renderer)
            {
                order.Add((Drawable.All[i].SortingOrder, i));
            }
        }

        order.Sort();
        foreach ((_, int index) in order)
        {
            Overlay.Restart();
            try
            {
                Drawable.All[index].DrawOverlay(Overlay);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        Overlay.Restart();
        DrawingOverlay?.Invoke(Overlay);
        Overlay.Restart();
    }
}
