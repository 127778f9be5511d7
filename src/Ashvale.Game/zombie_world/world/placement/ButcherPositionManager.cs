namespace RProject;

/// <summary>The points of the Butcher's stage.</summary>
public sealed class ButcherPositionManager : Component
{
    /// <summary>The stage index that stands for the player.</summary>
    public const int PlayerPositionIndex = 5;

    private const float AtPointDistance = 1f;

    private static ButcherPositionManager? stage;

    public Node AppearPos = null!;
    public Node[] GunAttackPos = [];
    public Node[] MovingCheckPoint = [];

    /// <summary>Faces the way that he steps back.</summary>
    public Node DrewBackDir = null!;

    /// <summary>Turned towards the point that he throws from; poison scatters along its axes.</summary>
    public Node Target = null!;

    /// <summary>None in a scene without a stage.</summary>
    public static ButcherPositionManager? instance =>
        stage.Exists() ? stage : stage = World.FindComponent<ButcherPositionManager>();

    public bool IsAtPos(Vector3 pos, int index) =>
        Vector3.Distance(pos, GunAttackPos[index].Position) < AtPointDistance;

    protected override void OnCreate()
    {
        if (!stage.Exists())
        {
            stage = this;
        }
        else if (stage != this)
        {
            Node.Destroy();
        }
    }
}
