/*
 * Arranges a flat list of stand points into a grid at start, then puts the player on the default
 * cell. Positions can be looked up only after that, as the grid is empty before.
 */
namespace RProject;

/// <summary>The grid of points that the player can stand on.</summary>
public sealed class PointStandOnScene : Component
{
    /// <summary>Row by row.</summary>
    public Node[] arrPointStand = [];

    public Node? pointStandDefault;
    public int maxLine = 3;
    public int maxColum = 3;
    public int defaultLine = 1;
    public int defaultColum = 1;

    public Node[,] gridPointStand { get; private set; } = new Node[0, 0];

    /// <summary>
    /// An index past the end falls back to the last line or column: with 3 columns, 7 reads column
    /// 2. Negative ones are not clamped.
    /// </summary>
    public Vector3 GetPosStandByIndex(int line, int colum) =>
        gridPointStand[Math.Min(line, maxLine - 1), Math.Min(colum, maxColum - 1)].Position;

    public void Replay()
    {
        if (RSystem.instance.player.Exists())
        {
            RSystem.instance.player.lineStand = defaultLine;
            RSystem.instance.player.columStand = defaultColum;
        }
    }

    protected override void OnStart()
    {
        gridPointStand = new Node[maxLine, maxColum];
        for (int i = 0; i < gridPointStand.Length; i++)
        {
            gridPointStand[i / maxColum, i % maxColum] = arrPointStand[i];
        }

        Replay();
    }
}
