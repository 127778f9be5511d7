namespace Ashvale.Engine;

public sealed partial class ClipPlayer
{
    private static readonly List<Lens> Lenses = [];

    /// <summary>
    /// Above zero, the metres round the node within which its figure stays in any pose. In a step in which no
    /// camera can see any of that sphere, the player moves its clocks and sends its events but puts off posing the
    /// nodes until one of them is read or written, or the figure can be seen again.
    /// </summary>
    public float FigureRadius { get; set; }

    /// <summary>
    /// Above zero, a figure whose sphere is seen no larger than this fraction of the picture's height, by the
    /// camera that sees it largest, mixes its pose in every other step only; players take turns. In the steps
    /// between, what only shows the body (see <see cref="ShowingReads"/>) reads the pose of the step before, and
    /// anything else that reads it has the fresh pose mixed.
    /// </summary>
    public float HalfRateBelow { get; set; }

    /// <summary>Whether no camera could see the figure in the last step; see <see cref="FigureRadius"/>.</summary>
    public bool IsOutOfSight { get; private set; }

    /// <summary>Whether the latest pose was put off and nothing has asked for it since.</summary>
    public bool IsPosePutOff => mixer is { IsOwing: true };

    /// <summary>Raised in the step in which the figure can be seen again, once the nodes are posed.</summary>
    public event Action? CameInSight;

    /// <summary>Takes the cameras' places once a step, for every player to judge its figure by.</summary>
    private static void LookThroughCameras()
    {
        Lenses.Clear();
        foreach (Camera camera in Camera.All)
        {
            Lenses.Add(new Lens(camera));
        }
    }

    /// <summary>The largest share of a picture's height that the figure fills; none when no camera sees it.</summary>
    private float SeenSize()
    {
        if (FigureRadius <= 0f)
        {
            return float.PositiveInfinity;
        }

        float largest = 0f;
        Vector3 centre = Node.Position;
        int layer = 1 << Node.Layer;
        foreach (Lens lens in Lenses)
        {
            if ((lens.Mask & layer) != 0)
            {
                largest = MathF.Max(largest, lens.SizeOf(centre, FigureRadius));
            }
        }

        return largest;
    }

    /// <summary>What one camera sees, judged by geometry alone, so that a run without a window judges alike.</summary>
    private readonly struct Lens
    {
        public readonly int Mask;
        private readonly Vector3 eye;
        private readonly Quaternion unturn;
        private readonly Vector2 halfExtent;
        private readonly float near;
        private readonly float far;
        private readonly float spread;
        private readonly bool isOrthographic;

        public Lens(Camera camera)
        {
            Mask = camera.CullingMask | camera.FrontMask;
            eye = camera.Node.Position;
            unturn = Quaternion.Conjugate(camera.Node.Rotation);
            isOrthographic = camera.OrthographicSize > 0;
            halfExtent = camera.HalfExtentAt(1f, camera.Aspect);
            (near, far) = (camera.NearClip, camera.FarClip);

            // A stereo picture is seen from half the eyes' separation to either side.
            spread = Screen.Stereo ? MathF.Abs(camera.EyeSeparation) / 2f : 0f;
        }

        /// <summary>The share of the picture's height that a sphere fills; none when it is not seen.</summary>
        public float SizeOf(Vector3 centre, float radius)
        {
            Vector3 local = unturn.Rotate(centre - eye);
            radius += spread;
            if (local.Z < near - radius || local.Z > far + radius)
            {
                return 0f;
            }

            if (isOrthographic)
            {
                bool isSeen = MathF.Abs(local.X) <= halfExtent.X + radius
                    && MathF.Abs(local.Y) <= halfExtent.Y + radius;
                return isSeen ? radius / halfExtent.Y : 0f;
            }

            if (!IsWithin(local.X, local.Z, halfExtent.X, radius) || !IsWithin(local.Y, local.Z, halfExtent.Y, radius))
            {
                return 0f;
            }

            return local.Z > radius ? radius / (local.Z * halfExtent.Y) : float.PositiveInfinity;
        }

        /// <summary>Whether a sphere reaches between the two planes through the eye at a slope of ±tangent.</summary>
        private static bool IsWithin(float across, float along, float tangent, float radius) =>
            MathF.Abs(across) - (along * tangent) <= radius * MathF.Sqrt(1f + (tangent * tangent));
    }
}
