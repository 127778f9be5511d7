namespace RProject;

/// <summary>A gift that flies along a route, and bursts when it has been shot often enough.</summary>
public sealed class LuckyGiftController : Component
{
    public RRoute route = null!;
    public float routeFactor;
    public float speed;
    public eState currentState;

    /// <summary>The hits that it takes.</summary>
    public int heath = 1;

    public int currentHeath;
    public eLuckyGift luckyGift;
    public string strDestroyEffect = "";
    public BoxCollider? boxCollider;
    public int index;

    /// <summary>Two lengths count as equal within one part in this many.</summary>
    public int k = 1000;

    public enum eState
    {
        None,
        Idle,
        MoveUp,
        AutoDestroy,
        Stop,
        Destroy,
    }

    /// <summary>The Euler angles that turn one face of a box, such as "-z", towards another.</summary>
    public static Vector3 GetTran(string dirFrom, string dirTo) => BoxFaces.Turn(dirFrom, dirTo);

    public void Init(int index, float speed, RRoute route)
    {
        (this.index, this.speed, this.route) = (index, speed, route);
        routeFactor = 0f;
        currentState = eState.Idle;
        currentHeath = heath;

        // It is spawned at the world's origin, where the player stands.
        FollowRoute();
        if (strDestroyEffect.Length > 0)
        {
            EffectPoolManager.instance.InitEff(strDestroyEffect);
        }
    }

    public void BeHit(Vector3 point, GunType gunType)
    {
        if (boxCollider.Exists() && --currentHeath <= 0)
        {
            currentState = eState.Destroy;
        }
    }

    public void Stop() => SwitchUnlessShot(eState.Stop);

    public void Move() => SwitchUnlessShot(eState.Idle);

    public bool CompareFloat(float a, float b) => BoxFaces.AreEqual(a, b, k);

    /// <summary>Turns an effect, whose own direction is given, to the face of a box that it lies on.</summary>
    public void DirectionEff(Node effect, Vector3 localPos, float xSize, float ySize, float zSize, string dirEff) =>
        effect.LocalEuler = GetTran(dirEff, BoxFaces.At(localPos, new Vector3(xSize, ySize, zSize), k));

    protected override void OnCreate() => boxCollider = Node.Get<BoxCollider>();

    protected override void OnUpdate()
    {
        switch (currentState)
        {
            case eState.Idle:
                currentState = eState.MoveUp;
                break;
            case eState.MoveUp:
                currentState = routeFactor >= 1f ? eState.AutoDestroy : eState.MoveUp;
                routeFactor = Maths.Clamp01(routeFactor + Time.Delta * speed / route.GetLength());
                FollowRoute();
                break;
            case eState.AutoDestroy:
                GiftRouteManager.instance.Despawn(Node);
                break;
            case eState.Destroy:
                Burst();
                break;
        }
    }

    private void SwitchUnlessShot(eState state)
    {
        if (currentState != eState.Destroy)
        {
            currentState = state;
        }
    }

    private void FollowRoute()
    {
        Node.Position = route.GetPositionOnRoute(routeFactor);
        Node.Rotation = route.GetOrientationOnRoute(routeFactor);
    }

    private void Burst()
    {
        if (strDestroyEffect.Length > 0)
        {
            EffectPoolManager.instance.SpawnEff(strDestroyEffect)?.Position = Node.Position;
        }

        GiftRouteManager.instance.DestroyEnvironment(index, Node, luckyGift);
    }
}
