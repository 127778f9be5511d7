namespace RProject;

/// <summary>Makes one copy of an effect under its node, after a delay.</summary>
public sealed class playEF : Component
{
    public Node Effect = null!;
    public float DelayPlay;
    public bool RandomPlay;
    public float RandomFrom;
    public float RandlomTo;

    public IEnumerator<Wait> playEffect()
    {
        yield return Wait.Seconds(DelayPlay);
        Effect.Instantiate(Node.Position, Node.Rotation, Node);
    }

    protected override void OnStart()
    {
        if (RandomPlay)
        {
            DelayPlay = Dice.Range(RandomFrom, RandlomTo);
        }

        StartRoutine(playEffect());
    }
}
