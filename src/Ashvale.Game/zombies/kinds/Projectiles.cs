namespace RProject;

/// <summary>The few stones or flasks that one zombie owns and throws in turn.</summary>
public sealed class Projectiles(string templatePath, int count)
{
    private readonly List<Node> pieces = [];

    /// <summary>Which piece is held, or will be taken next.</summary>
    public int Index { get; private set; }

    /// <summary>Whether the next piece sits in the zombie's hand.</summary>
    public bool IsHeld { get; set; }

    public Node Next => pieces[Index];

    public void RequestAssets() => Resources.RequestAssets(templatePath);

    /// <summary>Makes the pieces that are missing, and takes away one left in the hand by an earlier life.</summary>
    public void Stock()
    {
        DropHeld();
        pieces.RemoveAll(piece => !piece.Exists());
        while (pieces.Count < count)
        {
            pieces.Add(Resources.Require<Node>(templatePath).Instantiate(null, piece => piece.SetActive(false)));
        }
    }

    public void TakeInHand(ZombieBase thrower, Node hand, Vector3 offset)
    {
        Next.SetParent(hand);
        Next.SetLocal(offset, Quaternion.Identity, Vector3.One);
        Next.Get<OBThrowByZombie>()?.Create(thrower, Gameplay.instance.GetHealthStone());
        IsHeld = true;
    }

    /// <summary>Lets go of the next piece and moves on to the one after; answers the piece if it can fly.</summary>
    public OBThrowByZombie? Release()
    {
        var piece = Next;
        piece.SetParent(null);
        Index = (Index + 1) % count;
        IsHeld = false;
        return piece.Get<OBThrowByZombie>();
    }

    public void DropHeld()
    {
        if (IsHeld && Next.Exists())
        {
            Next.Get<OBThrowByZombie>()?.DeadImmediate();
        }

        IsHeld = false;
    }

    public void SetSpeed(float speed)
    {
        foreach (var piece in pieces)
        {
            if (piece.Exists())
            {
                piece.Get<OBThrowByZombie>()?.SlowMotion(speed);
                piece.Get<ClipPlayer>()?.SetSpeed(speed);
            }
        }
    }

    /// <summary>Thrown pieces hang under the pool, which outlives the battle; they go with their owner.</summary>
    public void Destroy()
    {
        foreach (var piece in pieces)
        {
            piece.Destroy();
        }

        pieces.Clear();
        IsHeld = false;
    }
}
