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

    private bool CanAnyCameraSee()
    {
        if (FigureRadius <= 0f)
        {
            return true;
        }

        Vector3 centre = Node.Position;
        int layer = 1 << Node.Layer;
        foreach (Lens lens in Lenses)
        {
            if ((lens.Mask & layer) != 0 && lens.CanSee(centre, FigureRadius))
            {
                return true;
            }
        }

        return false;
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

        public bool CanSee(Vector3 centre, float radius)
        {
            Vector3 local = unturn.Rotate(centre - eye);
            radius += spread;
            if (local.Z < near - radius || local.Z > far + radius)
            {
                return false;
            }

            if (isOrthographic)
            {
                return MathF.Abs(local.X) <= halfExtent.X + radius && MathF.Abs(local.Y) <= halfExtent.Y + radius;
            }

            return IsWithin(local.X, local.Z, halfExtent.X, radius) && IsWithin(local.Y, local.Z, halfExtent.Y, radius);
        }

        /// <summary>Whether a sphere reaches between the two planes through the eye at a slope of ±tangent.</summary>
        private static bool IsWithin(float across, float along, float tangent, float radius) =>
            MathF.Abs(across) - (along * tangent) <= radius * MathF.Sqrt(1f + (tangent * tangent));
    }
}
