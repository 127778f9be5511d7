/*
 * Adds up frame time and, once more than 0.1 seconds have gathered, sets the box's height to 0.1,
 * keeps its X and Z, and counts again from zero.
 */
namespace RProject;

/// <summary>A developer's test: keeps putting a box back just above the floor.</summary>
public sealed class ThuCaiviTri : Component
{
    private const float Interval = 0.1f;
    private const float Height = 0.1f;

    public Node cucBox = null!;
    public bool isOneTime;
    public bool oneTime = true;
    public float limitTime;

    protected override void OnUpdate()
    {
        if (!oneTime)
        {
            return;
        }

        limitTime += Time.Delta;
        if (limitTime > Interval)
        {
            cucBox.Position = cucBox.Position with { Y = Height };
            limitTime = 0;
        }

        oneTime = !isOneTime;
    }
}
