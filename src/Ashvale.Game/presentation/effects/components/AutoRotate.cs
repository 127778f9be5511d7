namespace RProject;

/// <summary>Spins its node about its own axes, in degrees per second.</summary>
public sealed class AutoRotate : Component
{
    public float xSpeed;
    public float ySpeed;
    public float zSpeed;

    protected override void OnUpdate() => Node.Turn(new Vector3(xSpeed, ySpeed, zSpeed) * Time.Delta);
}
