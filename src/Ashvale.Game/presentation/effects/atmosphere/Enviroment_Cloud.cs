/*
 * Tops up the container to MAX_CLOUD clouds on each update, while the map effect is switched on.
 * Each cloud gets a random height, scale, sprite and flight time, and crosses from beyond the left
 * marker to beyond the right one. Its end destroys it, which makes room for the next. The layer
 * itself is shifted by the camera's movement since the start.
 */
namespace RProject;

/// <summary>Clouds that drift across the city map, and shift against the camera's movement.</summary>
public sealed class Enviroment_Cloud : Component
{
    public const string TemplatePath = "Prefab/UI/BigMap/Cloud";

    private const int DefaultCloudCount = 3;
    private const float StartMargin = 250;
    private const float EndMargin = 750;
    private const float SkyMargin = 100;
    private const float SecondsBetweenClouds = 10;

    public static int MAX_CLOUD = DefaultCloudCount;

    public Node Top = null!;
    public Node Bottom = null!;
    public Node Left = null!;
    public Node Right = null!;
    public Node Container = null!;
    public Node ViewCamera = null!;
    public Node? CloudTemplate;
    public Vector3 CameraPos;

    static Enviroment_Cloud() => World.OnReset(() => MAX_CLOUD = DefaultCloudCount);

    /// <summary>The resource path of one of the cloud sprites, which are numbered from 1 to 6.</summary>
    public static string SpritePath(int number) => $"Prefab/UI/BigMap/Cloud_{number}";

    public void GenerateCloud()
    {
        while (RSystem.useMapEffect_Cloud && Container.Children.Count < MAX_CLOUD)
        {
            // Spreads out the first clouds: with a maximum of 3, the delays are 20, 10 and 0
            // seconds. A single replacement later starts at once.
            Launch(delay: (MAX_CLOUD - Container.Children.Count - 1) * SecondsBetweenClouds);
        }
    }

    public void DestroyAndReborn(Node cloud) => cloud.Destroy();

    protected override void OnStart()
    {
        CloudTemplate = Resources.Load<Node>(TemplatePath);
        CameraPos = ViewCamera.LocalPosition;
    }

    protected override void OnUpdate()
    {
        GenerateCloud();
        // The offset runs against the camera: if it has moved 10 to the right, the layer stands at
        // -10.
        Node.LocalPosition = CameraPos - ViewCamera.LocalPosition;
    }

    private void Launch(float delay)
    {
        float height = Dice.Range(Top.LocalPosition.Y - SkyMargin, Bottom.LocalPosition.Y + SkyMargin);
        Node cloud = CloudTemplate!.Instantiate(Container);
        cloud.LocalPosition = new Vector3(Left.LocalPosition.X - StartMargin, height, 0);
        cloud.LocalScale = new Vector3(Dice.Range(1f, 2f));

        Picture picture = cloud.Require<Picture>();
        // The upper bound of a whole-number range is excluded, so this picks 1 to 6.
        picture.Sprite = Resources.Require<Sprite>(SpritePath(Dice.Range(1, 7)));
        picture.Size = picture.Sprite.Rect.Size;

        PositionTweener flight = cloud.Require<PositionTweener>();
        flight.From = cloud.LocalPosition;
        // Start and end share one height, so the flight is level.
        flight.To = new Vector3(Right.LocalPosition.X + EndMargin, height, 0);
        // Gives 50 to 69 seconds.
        flight.Duration = 50 + Dice.Range(0, 20);
        flight.Delay = delay;
        flight.Finished += () => DestroyAndReborn(cloud);
    }
}
