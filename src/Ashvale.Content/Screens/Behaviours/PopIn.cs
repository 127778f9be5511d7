namespace Ashvale.Content.Screens;

/// <summary>Swells its node into place whenever it is shown, also while the game is paused.</summary>
public sealed class PopIn : Component
{
    private const float Seconds = 0.16f;
    private const float StartScale = 0.9f;

    private float age;

    protected override void OnEnable()
    {
        age = 0;
        Node.LocalScale = new Vector3(StartScale);
    }

    protected override void OnUpdate()
    {
        if (age < Seconds)
        {
            age += Time.UnscaledDelta;
            Node.LocalScale = new Vector3(float.Lerp(StartScale, 1, MathF.Sqrt(Maths.Clamp01(age / Seconds))));
        }
    }
}
