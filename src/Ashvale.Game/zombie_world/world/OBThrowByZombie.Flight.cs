/*
 * Flies a thrown object with tweens that run side by side: one carries the node straight to the
 * landing point, two lift and drop the visible child, and one spins it. ZombieThrow settles any
 * earlier flight, plans the phases and starts the tweens, and OnUpdate passes the current time
 * scale to them. On arrival ReachPlayer strikes the player and ends the object through OBDead.
 */
namespace RProject;

public sealed partial class OBThrowByZombie
{
    private const float ScatterStep = 0.5f;

    /// <summary>How high the visible part rises above the point it is thrown from.</summary>
    public float amountY;

    /// <summary>How far below the target it comes down.</summary>
    public float amouttYDown;

    public float speed = 1f;
    public float tempYRecord;
    public float saveY;
    public Vector3 desP;
    public float timeThrow;
    public float time1;
    public float timeUp;
    public float timeStill;
    public float timeDown;
    public float speedTweener = 1f;

    private Tween? tweener1;
    private Tween? tweener2;
    private Tween? tweener3;
    private Tween? tweener4;
    private float? fallStart;

    public void ZombieThrow(Vector3 fromPoint, Vector3 toPoint)
    {
        // An earlier flight of this object arrives now, without ending the one that begins.
        cankill = false;
        ForEachTween(static tween => tween.Complete());
        // Cleared only after the old tweens are completed, because their ReachPlayer sets it;
        // cankill was false meanwhile, so that OBDead did nothing.
        reach = false;
        cankill = true;

        SetShootable(true);
        Vector3 landing = type == ObjectThrowType.Poison ? RandomPos(toPoint) : toPoint;
        desP = landing - Vector3.Up * amouttYDown;
        Node.SetParent(RSystem.instance.zombilePool.Node);
        Node.Position = fromPoint;
        saveY = fromPoint.Y;
        // Ten units at a speed of 2 take 5 seconds, so speed must be above zero.
        PlanPhases(Vector3.Distance(fromPoint, landing) / speed);

        fallStart = null;
        obThrow.LocalRotation = Quaternion.Identity;
        tweener1 = Tween.Move(Node, landing, timeThrow).OnComplete(ReachPlayer);
        tweener2 = Tween.Value(0f, amountY, timeUp, Rise).Eased(Easing.OutCubic).OwnedBy(Node);
        tweener3 = Tween.Value(0f, 1f, timeDown, Fall).Eased(Easing.InCubic).After(timeUp + timeStill).OwnedBy(Node);
        tweener4 = Tween.Value(0f, 360f, timeThrow, yaw => obThrow.LocalEuler = Vector3.Up * yaw).OwnedBy(Node);
        RSystem.instance.zombilePool.CacheActiveColliders();
    }

    /// <summary>
    /// Only stores the factor; running tweens take it up at the next OnUpdate.
    /// </summary>
    public void SlowMotion(float speed) => speedTweener = speed;

    /// <summary>Poison scatters along the axes of the Butcher's stage; elsewhere it flies true.</summary>
    public Vector3 RandomPos(Vector3 target)
    {
        if (ButcherPositionManager.instance?.Target is not { } axes)
        {
            return target;
        }

        // A draw of 2 forward and -1 right shifts the target by 1 unit forward and half a unit to
        // the left.
        return target + (axes.Forward * Dice.Range(0, 3) + axes.Right * Dice.Range(-2, 3)) * ScatterStep;
    }

    protected override void OnUpdate()
    {
        foreach (Tween? tween in (ReadOnlySpan<Tween?>)[tweener1, tweener2, tweener3, tweener4])
        {
            tween?.TimeScale = speedTweener;
        }
    }

    private void PlanPhases(float flightTime)
    {
        timeThrow = time1 = flightTime;
        // A stone's flight of 4 seconds is 1 up, 1 still and 2 down; poison's flight of 5 is 1 up
        // and 4 down. The fall takes the remainder, so the phases add up to the whole flight.
        timeUp = flightTime / (type == ObjectThrowType.Stone ? 4f : 5f);
        timeStill = type == ObjectThrowType.Stone ? flightTime / 4f : 0f;
        timeDown = flightTime - timeUp - timeStill;
    }

    private void Rise(float height)
    {
        tempYRecord = height;
        // Sets the height alone, in world space; the forward motion comes from the parent node.
        obThrow.Position = obThrow.Position with { Y = saveY + height };
    }

    private void Fall(float share)
    {
        // Read at the first step of the fall, since the parent's own movement may have changed the
        // child's height after the rise ended.
        fallStart ??= obThrow.Position.Y;
        tempYRecord = float.Lerp(fallStart.Value, desP.Y, share);
        obThrow.Position = obThrow.Position with { Y = tempYRecord };
    }

    private void ReachPlayer()
    {
        // Set first: a blow that ends the battle also ends this object, which must count as having arrived.
        reach = true;
        if (RSystem.instance.player.Exists())
        {
            RSystem.instance.player.BeHit(damage, model, attacker, this);
        }

        OBDead();
    }

    private void ForEachTween(Action<Tween> action)
    {
        // Tweens not yet created are skipped, so an object can be ended before its first throw.
        foreach (Tween tween in new[] { tweener1, tweener2, tweener3, tweener4 }.OfType<Tween>())
        {
            action(tween);
        }
    }
}
