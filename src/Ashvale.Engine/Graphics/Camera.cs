namespace Ashvale.Engine;

/// <summary>A point of view that looks along its node's forward axis.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> Running = [];

    static Camera() => World.OnReset(Running.Clear);

    /// <summary>Raised before it gathers what one eye sees.</summary>
    public event Action<StereoEye>? BeforeView;

    public event Action? AfterView;

    /// <summary>The first running camera whose node is tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (Camera camera in Running)
            {
                if (camera.Node.Tag == MainTag)
                {
                    return camera;
                }
            }

            return null;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearClip { get; set; } = 0.05f;

    public float FarClip { get; set; } = 500;

    /// <summary>Above zero, the camera has no perspective and sees this many metres above and below its axis.</summary>
    public float OrthographicSize { get; set; }

    /// <summary>One bit for each layer that it sees.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>One bit for each layer that it draws over the scenery, as the gun in the player's hands.</summary>
    public int FrontMask { get; set; }

    /// <summary>Cameras draw in rising order.</summary>
    public float Depth { get; set; }

    public Colour Background { get; set; } = Colour.Black;

    /// <summary>Whether it draws over the picture of the cameras before it, with no background or sky.</summary>
    public bool KeepsPicture { get; set; }

    /// <summary>The part of the screen that it fills, in fractions.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>Metres between the eyes while the screen is in stereo.</summary>
    public float EyeSeparation { get; set; } = 0.064f;

    /// <summary>An effect on the finished picture, before the flat interface is drawn.</summary>
    public Material? Post { get; set; }

    public Rect PixelRect => PixelRectOn(Screen.Size);

    public float Aspect => PixelRect.Width / PixelRect.Height;

    internal static List<Camera> All => Running;

    /// <summary>The ray from the near plane through a point of the picture, given in fractions.</summary>
    public Ray ViewportPointToRay(Vector2 point)
    {
        Vector3 origin = ViewportToWorld(new Vector3(point, NearClip));
        return new Ray(origin, Vector3.Normalize(ViewportToWorld(new Vector3(point, NearClip + 100)) - origin));
    }

    public Ray ScreenPointToRay(Vector2 pixel) => ViewportPointToRay(ScreenToViewport(pixel));

    /// <summary>The point seen at x and y, in fractions of the picture, z metres along the view.</summary>
    public Vector3 ViewportToWorld(Vector3 point)
    {
        Vector2 across = (new Vector2(point.X, point.Y) * 2 - Vector2.One) * HalfExtentAt(point.Z, Aspect);
        return Node.Position + Vector3.Transform(new Vector3(across, point.Z), Node.Rotation);
    }

    /// <summary>Fractions of the picture in x and y; in z the metres along the view, negative behind it.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        Vector3 local = Vector3.Transform(point - Node.Position, Quaternion.Conjugate(Node.Rotation));
        Vector2 extent = HalfExtentAt(local.Z == 0 ? 1e-6f : local.Z, Aspect);
        return new Vector3((new Vector2(local.X, local.Y) / extent + Vector2.One) / 2, local.Z);
    }

    /// <summary>
    /// Where a point lies in what one eye sees, in fractions from its bottom left, as that eye draws it: the eye stands
    /// half <see cref="EyeSeparation"/> to the camera's side, and sees half the width. For both, the whole picture.
    /// </summary>
    public Vector2 InEye(Vector3 point, StereoEye eye)
    {
        Vector3 local = Vector3.Transform(
            point - Node.Position - Node.Right * ((int)eye * EyeSeparation / 2), Quaternion.Conjugate(Node.Rotation));
        Vector2 extent = HalfExtentAt(local.Z == 0 ? 1e-6f : local.Z, eye == StereoEye.Both ? Aspect : Aspect / 2);
        return (new Vector2(local.X, local.Y) / extent + Vector2.One) / 2;
    }

    public Vector3 WorldToScreen(Vector3 point)
    {
        Vector3 fraction = WorldToViewport(point);
        Rect area = PixelRect;
        return new Vector3(area.X + fraction.X * area.Width, area.Y + fraction.Y * area.Height, fraction.Z);
    }

    /// <summary>A picture of what this camera alone sees, or null when there is no host to draw it.</summary>
    public TextureData? Capture(int width, int height)
    {
        if (Screen.Photographer is not { } photograph)
        {
            return null;
        }

        var frame = new RenderFrame();
        frame.Collect(this, width, height);
        return photograph(frame);
    }

    internal void Fill(View view, Rect area, float eyeOffset)
    {
        BeforeView?.Invoke((StereoEye)Math.Sign(eyeOffset));
        view.Collect(this, area, eyeOffset);
        AfterView?.Invoke();
    }

    internal Rect PixelRectOn(Vector2 screen) =>
        new(Viewport.X * screen.X, Viewport.Y * screen.Y, Viewport.Width * screen.X, Viewport.Height * screen.Y);

    /// <summary>Half the width and height of what is seen at a distance.</summary>
    internal Vector2 HalfExtentAt(float distance, float aspect)
    {
        float halfHeight = OrthographicSize > 0
            ? OrthographicSize
            : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        return new Vector2(halfHeight * aspect, halfHeight);
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    private Vector2 ScreenToViewport(Vector2 pixel)
    {
        Rect area = PixelRect;
        return new Vector2((pixel.X - area.X) / area.Width, (pixel.Y - area.Y) / area.Height);
    }
}
