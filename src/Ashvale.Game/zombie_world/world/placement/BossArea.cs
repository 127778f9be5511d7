/*
 * Moves the one target node to a random point on a level circle, so a later call also moves the
 * node that an earlier caller holds.
 */
namespace RProject;

/// <summary>Picks random points on a circle round its node.</summary>
public sealed class BossArea : Component
{
    public float radius;
    public Node target = null!;
    public Node? _tf;

    public Node getTarget()
    {
        if (!_tf.Exists())
        {
            CDebug.Log("_tf null");
        }

        float angle = 360f * (float)RSystem.instance.random.NextDouble();
        // With radius 5, angle 0 lies 5 units along x.
        target.Position = Node.Position + new Vector3(SinCosTable.Cos(angle), 0f, SinCosTable.Sin(angle)) * radius;
        return target;
    }

    protected override void OnCreate() => _tf = Node;
}
