/*
 * Swings the node on a sine about the position it had at start, overwriting its whole position on
 * each update.
 */
namespace RProject;

/// <summary>Bobs its node up and down.</summary>
public sealed class YAnimator : Component
{
    public float passedTime;
    public float yOffset;
    public float speed;
    public Vector3 normalPosition;

    protected override void OnStart() => normalPosition = Node.Position;

    protected override void OnUpdate()
    {
        // This is the sine's phase: at speed 2 a full bob takes about 3.14 seconds.
        passedTime += Time.Delta * speed;
        Node.Position = normalPosition + Vector3.Up * yOffset * MathF.Sin(passedTime);
    }
}
