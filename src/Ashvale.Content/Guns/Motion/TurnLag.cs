namespace Ashvale.Content.Guns;

/// <summary>Lets the hands trail a little behind a turn of the view, which gives a gun its weight.</summary>
public sealed class TurnLag : Component
{
    private const float DegreesPerRadian = 11;
    private const float MostDegrees = 1.6f;
    private const float CatchUpRate = 12;

    private Vector3 trailing;

    protected override void OnEnable() => trailing = Node.Parent!.Forward;

    protected override void OnLateUpdate()
    {
        Node view = Node.Parent!;
        trailing = Vector3.Lerp(view.Forward, trailing, MathF.Exp(-Time.Delta * CatchUpRate));
        Vector3 behind = view.DirectionToLocal(trailing) * DegreesPerRadian;
        Node.LocalEuler = new Vector3(-Limited(behind.Y), Limited(behind.X), Limited(behind.X));
    }

    private static float Limited(float degrees) => MostDegrees * MathF.Tanh(degrees / MostDegrees);
}
