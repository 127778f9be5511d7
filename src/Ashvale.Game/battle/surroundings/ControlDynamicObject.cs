/*
 * Runs a destructible object through its life as a state machine stepped by OnUpdate. Init starts
 * it in New, where it grows until it is Created. From there hits lead through BeDestroy, and a
 * run-out timer through Destroying; both paths meet in Destroy, where End shows the closing
 * effects and lets go of the object. Gifts scale smoothly and may vanish quietly, while
 * environment objects appear at once and are handed back to REnvironment.
 */
namespace RProject;

/// <summary>A tank, canister or gift that appears, takes a few hits and bursts.</summary>
public sealed class ControlDynamicObject : Component
{
    private const float FirstInstant = 0.001f;
    private const float SeedScale = 0.01f;
    private const float GoneScale = 0.0001f;

    public eTypeDynamicObject typeDynamicObject;
    public EffectType effectType = EffectType.Wall;
    public string strCreateEffect = "";
    public string strDestroyEffect = "";

    /// <summary>The hits that destroy it.</summary>
    public int heath = 1;
    public int currentHeath;
    public eState currentState;

    /// <summary>Seconds of growing and of shrinking.</summary>
    public float timeScale = 0.2f;
    public Curve? appearCurve;

    /// <summary>Seconds until it ends by itself; 0 for never.</summary>
    public float timeAutoDestroy;
    public bool autoDes;
    public eDynamicObject type;

    /// <summary>Coordinates are equal within one over this.</summary>
    public int k = 1000;

    /// <summary>
    /// The timer of the current state: it counts up in New, and down in Created and Destroying.
    /// </summary>
    private float t;
    private Vector3 lastLocalScale;
    private Node? goEffCreate;

    public enum eDynamicObject
    {
        Gift,
        Environment,
    }

    public enum eTypeDynamicObject
    {
        Gift,
        FuelTank,
        LiquidNitrogen,
    }

    public enum eState
    {
        New,
        Created,
        BeDestroy,
        Destroying,
        Destroy,
        Destroyed,
    }

    private bool IsGift => type == eDynamicObject.Gift;

    /// <summary>Turns an effect out of the face of a box on which a point lies.</summary>
    public void DirectionEff(Node transform, Vector3 myPos, float xSize, float ySize, float zSize, string dirEff) =>
        transform.LocalEuler = GetTran(dirEff, BoxFaces.At(myPos, new Vector3(xSize, ySize, zSize), k));

    public static Vector3 GetTran(string dirFrom, string dirTo) => BoxFaces.Turn(dirFrom, dirTo);

    public bool CompareFloat(float a, float b) => BoxFaces.AreEqual(a, b, k);

    /// <summary>A place to trace comparisons from; it writes nothing.</summary>
    public void LogNe(float a, float b, float c)
    {
    }

    public void Init(eDynamicObject typeObject)
    {
        // Full size is 1 after Init, whatever scale OnCreate had noted.
        lastLocalScale = Vector3.One;
        currentHeath = heath;
        Enter(eState.New, FirstInstant);
        Node.LocalScale = new Vector3(SeedScale);
        autoDes = false;
        type = typeObject;
        goEffCreate = BattleCues.Show(strCreateEffect, Node.Position);
        // Fills the pool now, so the effect is ready when the object bursts.
        if (strDestroyEffect != "")
        {
            EffectPoolManager.instance.InitEff(strDestroyEffect);
        }
    }

    public void BeHit(Vector3 pointHit, GunType typeGun)
    {
        var id = typeGun == GunType.ShotGun ? EffectID.ShotGunHitWall : EffectID.GunHitWall;
        if (BattleCues.Show(RUtil.GetPathEffByID(id), pointHit) is { } effect)
        {
            var home = effect.Parent;
            // The effect is attached only while it is turned, since the face is found from its
            // position within this object. It then goes back to its old parent, or it would shrink
            // along with this one.
            effect.SetParent(Node, true);
            DirectionEff(effect, effect.LocalPosition, 0, 0, 0, "z");
            effect.SetParent(home, true);
        }

        currentHeath--;
        // Several hits can land before the next update. With a heath of 1, the first brings it to
        // 0 and starts the end; a second brings it to -1 and changes nothing more.
        if (Destroyed() && currentState is not (eState.BeDestroy or eState.Destroying))
        {
            Enter(eState.BeDestroy, timeScale);
        }
    }

    public bool Destroyed() => currentHeath <= 0;

    protected override void OnCreate()
    {
        lastLocalScale = Node.LocalScale;
        // Updates do nothing in this state, so the object rests until Init is called.
        currentState = eState.Destroyed;
        autoDes = true;
    }

    protected override void OnUpdate()
    {
        switch (currentState)
        {
            case eState.New:
                Grow();
                break;
            // With a time of 0 no case matches, and the object stays until it is hit.
            case eState.Created when timeAutoDestroy != 0:
                Expire();
                break;
            case eState.BeDestroy:
                // It is all but invisible for one frame, and End follows on the next update.
                Node.LocalScale = new Vector3(GoneScale);
                currentState = eState.Destroy;
                BattleCues.Play(IsGift ? EffectID.GetGift : EffectID.Grenades_Explose);
                break;
            case eState.Destroying:
                Shrink();
                break;
            case eState.Destroy:
                End();
                break;
        }
    }

    private void Enter(eState state, float time)
    {
        currentState = state;
        t = time;
    }

    private void Grow()
    {
        t += Time.Delta;
        // Without a curve a gift grows in step with time: at 0.1 of 0.2 seconds it has half its
        // size.
        Node.LocalScale = IsGift ? lastLocalScale * ((appearCurve?.Evaluate(t) ?? t) / timeScale) : lastLocalScale;
        if (t >= timeScale)
        {
            Enter(eState.Created, timeAutoDestroy);
        }
    }

    private void Expire()
    {
        t -= Time.Delta;
        if (t <= 0)
        {
            Enter(eState.Destroying, timeScale);
            // Tells End that time ran out and nobody destroyed it.
            autoDes = true;
        }
    }

    private void Shrink()
    {
        if (!IsGift)
        {
            currentState = eState.Destroy;
            return;
        }

        t -= Time.Delta;
        if (t <= 0)
        {
            // The timer is lifted to a tiny positive value, so the scale below can't turn
            // negative: with a timeScale of 0.2, the last factor is 0.001 / 0.2 = 0.005.
            Enter(eState.Destroy, FirstInstant);
        }

        Node.LocalScale = lastLocalScale * (t / timeScale);
    }

    private void End()
    {
        currentState = eState.Destroyed;
        if (IsGift && goEffCreate.Exists())
        {
            EffectPoolManager.instance.DeSpawnEff(goEffCreate);
        }

        // A gift that timed out goes without a burst; one that was shot, and any environment
        // object, shows it.
        if (!IsGift || !autoDes)
        {
            BattleCues.Show(strDestroyEffect, Node.Position);
        }

        if (!IsGift)
        {
            REnvironment.instance.DestroyEnvironment(Node, typeDynamicObject);
        }
    }
}
