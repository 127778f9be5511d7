/*
 * Tracks the health of one worn piece and takes it through its end. Init must run first, since it
 * sets the health and finds the renderer. BeHit restarts the blink and, once health is used up,
 * raises OnDestroyed, detaches the piece, pushes it through OnBeHit and starts WaitForDestroyed.
 * Until then OnUpdate draws the blink and the pause fade; afterwards isDestroying stops it and the
 * routine alone sets the look.
 */
namespace RProject;

/// <summary>A breakable piece of gear: it blinks when hit, flies off when broken, and dissolves.</summary>
public class Equipment : Component
{
    public const float BLINK_DURATION = 0.08f;

    private const float LingerTime = 2;
    private const float DissolveStep = 0.03f;
    private const float WeakestPush = 100;
    private const float StrongestPush = 1000;
    private const float FlickPush = 400;

    // The texture holds the normal look in its left half and the flash of a hit in its right.
    private static readonly Vector4 NormalLook = new(0.5f, 1, 0, 0);
    private static readonly Vector4 FlashLook = new(0.5f, 1, 0.5f, 0);

    public ushort equipId;
    public int damage;
    public int attackSpeed;
    public int moveSpeed;
    public int curHP;
    public int totalHp;

    /// <summary>Off while the piece is worn, on once it has broken off.</summary>
    public Collider? rigidCollider;

    public float blinkTime;
    public bool isDestroying;
    public float curCutOff;

    private Renderer? _renderer;

    public event Action<Node>? OnDestroyed;

    public void Init(ushort equipId, int mHp)
    {
        this.equipId = equipId;
        damage = 0;
        curHP = totalHp = mHp;
        rigidCollider?.Enabled = false;
        _renderer = Node.GetInChildren<Renderer>();
        // Starting at the full duration means the blink is already over, so a new piece doesn't
        // flash.
        blinkTime = BLINK_DURATION;
        Show(NormalLook, 0, 0);
    }

    public virtual void BeHit(int dame, Vector3 point, Vector3 force)
    {
        if (isDestroying)
        {
            return;
        }

        blinkTime = 0;
        curHP -= dame;
        if (curHP > 0)
        {
            return;
        }

        // Listeners are told while the piece still hangs on its bone; only then is it detached and
        // pushed.
        OnDestroyed?.Invoke(Node);
        Node.SetParent(null);
        OnBeHit(point, force);
        StartRoutine(WaitForDestroyed(LingerTime));
    }

    /// <summary>
    /// Dealing exactly the remaining health brings it to zero, so a removal takes the same path as
    /// a fatal hit, event included.
    /// </summary>
    public void Destroy(Vector3 point, Vector3 force) => BeHit(curHP, point, force);

    public virtual void PlayShieldAnimation(ShieldAnimation anim, float speed)
    {
    }

    /// <summary>Sends the broken piece flying.</summary>
    public virtual void OnBeHit(Vector3 point, Vector3 force)
    {
        rigidCollider?.Enabled = true;
        var strength = force.Length();
        var player = RSystem.instance.player?.Node.Position ?? Vector3.Zero;
        // A force of 400 gains 100 upwards, and the sum is capped at 1000. Below 100 the given
        // direction is dropped and the piece is flicked up and away from the player, or from the
        // world's origin if there is none.
        var push = strength >= WeakestPush
            ? (force + (Vector3.Up * strength / 4)).LimitedTo(StrongestPush)
            : (Node.Position - player + (Vector3.Up * 2)).Normalized() * FlickPush;
        Node.Add<RigidBody>().AddForceAt(push, Node.Position);
    }

    public IEnumerator<Wait> WaitForDestroyed(float time)
    {
        Show(NormalLook, 0, 0);
        isDestroying = true;
        yield return Wait.RealSeconds(time);

        Node.Layer = (int)RLayer.Fence;
        // From 1 down in steps of 0.03 this makes 34 passes, about one second. The cutoff climbs
        // from 0 to 0.99, with blood 0.1 ahead of it. Real seconds keep it running when game time
        // is slowed or stopped.
        for (var left = 1f; left > 0; left -= DissolveStep)
        {
            Show(NormalLook, 1 - left, 1.1f - left);
            yield return Wait.RealSeconds(DissolveStep);
        }

        Node.Destroy();
    }

    /// <summary>Follows the fade with which a pause hides the zombies.</summary>
    public void UpdateFade()
    {
        // Hiding moves at rate 4 and reappearing at 8, twice as quick. Unscaled time lets the fade
        // go on during a pause.
        var rate = curCutOff < RSystem.zombieFade ? 4 : 8;
        setFadeAlpha(Maths.Lerp(curCutOff, RSystem.zombieFade, rate * Time.UnscaledDelta));
    }

    public void setFadeAlpha(float a) => curCutOff = a;

    protected override void OnUpdate()
    {
        if (isDestroying)
        {
            return;
        }

        UpdateFade();
        // BeHit sets the time to 0, so the flash lasts 0.08 seconds from the latest hit; the cap
        // stops the count there.
        blinkTime = MathF.Min(blinkTime + Time.UnscaledDelta, BLINK_DURATION);
        Show(blinkTime < BLINK_DURATION ? FlashLook : NormalLook, curCutOff, curCutOff);
    }

    private void Show(Vector4 look, float cutoff, float blood)
    {
        _renderer?.Overrides.Set("_MainTex_ST", look);
        _renderer?.Overrides.Set("_Cutoff", cutoff);
        _renderer?.Overrides.Set("_Blood", blood);
    }
}
