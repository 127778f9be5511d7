namespace RProject;

/// <summary>Spins its node one way or the other, so that neighbouring pieces of debris differ.</summary>
public sealed class MyRotation : Component
{
    public Vector3 rot;

    protected override void OnStart()
    {
        if (Dice.Range(0, 2) == 0)
        {
            rot = -rot;
        }
    }

    protected override void OnUpdate() => Node.Turn(rot * Time.Delta);
}
