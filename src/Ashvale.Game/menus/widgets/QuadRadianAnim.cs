namespace RProject;

/// <summary>A quad that is wiped away like a clock hand, clockwise from its top left corner.</summary>
public class QuadRadianAnim : Component
{
    private const int FullTurn = 360;
    private const int QuarterTurn = 90;

    private static readonly Vector2[] Points = [new(-1, 1), new(1, 1), new(0, 0), new(1, -1), new(-1, -1), new(-1, 1)];
    private static readonly int[] Fan = [2, 0, 1, 2, 1, 3, 2, 3, 4, 2, 4, 5];
    private static readonly int[] CornerOfQuarter = [0, 1, 3, 4, 5];

    /// <summary>Half the width.</summary>
    public float length = 1;

    /// <summary>Half the height.</summary>
    public float height = 1;

    private readonly Mesh newQuadMesh = new() { Name = "New Quad" };
    private MeshData[] cacheCircle = [];

    public void initNewMesh()
    {
        Node.Require<MeshRenderer>().Mesh = newQuadMesh;
        cacheCircle = [.. Enumerable.Range(0, FullTurn + 1).Select(drawCircle)];
        setCircleAngle(0);
    }

    /// <param name="value">The share that is shown, from 0 to 1; anything else is ignored.</param>
    public void setCircleAngle(float value)
    {
        int degrees = (int)((1 - value) * FullTurn);
        if (degrees >= 0 && degrees < cacheCircle.Length)
        {
            newQuadMesh.Data = cacheCircle[degrees];
        }
    }

    /// <summary>The quad with so many degrees wiped away.</summary>
    public MeshData drawCircle(int circleLength)
    {
        int quarter = Math.Min(circleLength / QuarterTurn, 3);
        float along = MathF.Tan((circleLength - quarter * QuarterTurn - QuarterTurn / 2) * Maths.DegToRad);
        (int moving, int next) = (CornerOfQuarter[quarter], CornerOfQuarter[quarter + 1]);
        Vector2[] points = [.. Points];
        points[moving] = Vector2.Lerp(Points[moving], Points[next], (along + 1) / 2);
        return new MeshData
        {
            Positions = [.. points.Select(point => new Vector3(point.X * length, point.Y * height, 0))],
            Normals = [.. points.Select(_ => Vector3.Back)],
            Uv = [.. points.Select(point => (point + Vector2.One) / 2)],
            Submeshes = [Fan[(quarter * 3)..]],
        };
    }

    protected override void OnStart() => initNewMesh();
}
