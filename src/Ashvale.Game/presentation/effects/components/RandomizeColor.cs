namespace RProject;

/// <summary>Gives the picture on its node a new random colour ten times a second.</summary>
public sealed class RandomizeColor : Component
{
    private const float Interval = 0.1f;

    public Picture? me;
    public float count;

    protected override void OnStart() => me = Node.Get<Picture>();

    protected override void OnUpdate()
    {
        if (!me.Exists())
        {
            return;
        }

        count += Time.Delta;
        if (count > Interval)
        {
            count = 0;
            me.Colour = new Colour(Channel(), Channel(), Channel());
        }
    }

    private static float Channel() => Dice.Range(0.1f, 0.9f);
}
