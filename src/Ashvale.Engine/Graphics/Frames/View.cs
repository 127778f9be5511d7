using System.Runtime.InteropServices;

namespace Ashvale.Engine;

/// <summary>What one camera, or one of its eyes, sees in a frame.</summary>
public sealed class View
{
    /// <summary>The share of the picture's height that a metre fills at a figure counted as near.</summary>
    private const float NearFigureShare = 1 / 6f;

    private static readonly Material Plain = new(Shading.Unlit, Blend.Alpha) { Fogged = false };

    private readonly List<DrawItem> items = new(512);
    private readonly List<Place> order = new(512);
    private int openShapes = -1;

    internal View(RenderFrame frame) => Frame = frame;

    public RenderFrame Frame { get; }

    public Camera Camera { get; private set; } = null!;

    /// <summary>In pixels from the bottom left.</summary>
    public Rect Area { get; private set; }

    public Vector3 Eye { get; private set; }

    public Vector3 Right { get; private set; }

    public Vector3 Up { get; private set; }

    public Vector3 Forward { get; private set; }

    /// <summary>To clip space, with depth from -1 at the near plane to 1 at the far.</summary>
    public Matrix4x4 WorldToClip { get; private set; }

    public Frustum Frustum { get; private set; }

    public int Count => items.Count;

    /// <summary>How many of the items are solid. They come first, and the sky goes between them and the rest.</summary>
    public int SolidCount { get; private set; }

    /// <summary>
    /// How many of the solid items, at their start, hide the most: those drawn in front and the other figures near
    /// the eye, ahead of the scenery.
    /// </summary>
    public int LeadCount { get; private set; }

    /// <summary>How many of the solid items, at their start, are the lead or scenery. The far figures follow.</summary>
    public int BackdropCount { get; private set; }

    /// <summary>The items in the order in which they are to be drawn.</summary>
    public ref readonly DrawItem this[int index] => ref CollectionsMarshal.AsSpan(items)[order[index].Index];

    /// <summary>The share of the picture's height that a thing of this size fills at a point.</summary>
    public float HeightOnScreen(Vector3 point, float size) =>
        size / Math.Max(1e-6f, 2 * Camera.HalfExtentAt(Vector3.Distance(point, Eye), 1).Y);

    public void Add(Drawable owner, DrawItem item)
    {
        CloseShapes();
        item.InFront = owner.InFront || (Camera.FrontMask & 1 << owner.Node.Layer) != 0;
        order.Add(PlaceOf(owner, item));
        items.Add(item);
    }

    /// <summary>
    /// Starts an item made of whatever is next added to the returned list, in world space. It is sorted by its
    /// centre; without a material it is see-through, unlit and clear of the fog.
    /// </summary>
    public DrawList BeginShapes(
        Drawable owner, Vector3 centre, Material? material = null, MaterialValues? overrides = null)
    {
        DrawList shapes = Frame.Shapes;
        Add(owner, new DrawItem
        {
            Material = material ?? Plain,
            Overrides = overrides,
            LocalToWorld = Matrix4x4.Identity,
            First = shapes.Runs.Length,
            Centre = centre,
        });
        openShapes = items.Count - 1;
        shapes.Restart();
        shapes.Blend = (material ?? Plain).Blend;
        return shapes;
    }

    internal void Collect(Camera camera, Rect area, float eyeOffset)
    {
        Aim(camera, area, eyeOffset);
        items.Clear();
        order.Clear();
        SolidCount = LeadCount = BackdropCount = 0;
        foreach (Drawable drawable in Drawable.All)
        {
            if ((camera.CullingMask & 1 << drawable.Node.Layer) == 0)
            {
                continue;
            }

            try
            {
                drawable.Draw(this);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        CloseShapes();
        order.Sort();
    }

    private void Aim(Camera camera, Rect area, float eyeOffset)
    {
        Camera = camera;
        Area = area;
        Right = camera.Node.Right;
        Up = camera.Node.Up;
        Forward = camera.Node.Forward;
        Eye = camera.Node.Position + Right * eyeOffset;
        WorldToClip = Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up) * Projection(camera, area.Width / area.Height);
        Frustum = new Frustum(WorldToClip);
    }

    private static Matrix4x4 Projection(Camera camera, float aspect)
    {
        Vector2 extent = camera.HalfExtentAt(1, aspect);
        float near = camera.NearClip;
        float far = camera.FarClip;
        var projection = new Matrix4x4 { M11 = 1 / extent.X, M22 = 1 / extent.Y };
        return camera.OrthographicSize > 0
            ? projection with { M33 = 2 / (far - near), M43 = -(far + near) / (far - near), M44 = 1 }
            : projection with { M33 = (far + near) / (far - near), M43 = -2 * far * near / (far - near), M34 = 1 };
    }

    private Place PlaceOf(Drawable owner, in DrawItem item)
    {
        float distance = Vector3.DistanceSquared(item.Centre, Eye);
        Material material = item.Material;
        if (!material.IsSeeThrough && !material.AlwaysVisible)
        {
            // Near things first, so that the depth test spares most of the hidden pixels. A figure close to the eye
            // hides more of the scenery than the scenery hides of it; a far one, the other way round.
            int rank = item.InFront ? 0
                : material.Shading == Shading.Scenery ? 2
                : HeightOnScreen(item.Centre, 1) >= NearFigureShare ? 1
                : 3;
            SolidCount++;
            LeadCount += rank <= 1 ? 1 : 0;
            BackdropCount += rank <= 2 ? 1 : 0;
            return new Place(0, 0, rank, distance, Count);
        }

        int stage = material.AlwaysVisible ? 5 : item.InFront ? 4 : owner.SortingLayer.Length > 0 ? 3 : 2;
        return new Place(stage, owner.SortingOrder, material.RenderQueue, -distance, Count);
    }

    private void CloseShapes()
    {
        if (openShapes >= 0)
        {
            ref DrawItem item = ref CollectionsMarshal.AsSpan(items)[openShapes];
            item.Count = Frame.Shapes.Runs.Length - item.First;
            openShapes = -1;
        }
    }

    private readonly record struct Place(int Stage, int Order, int Queue, float Distance, int Index)
        : IComparable<Place>
    {
        public int CompareTo(Place other) => (Stage, Order, Queue, Distance, Index)
            .CompareTo((other.Stage, other.Order, other.Queue, other.Distance, other.Index));
    }
}
