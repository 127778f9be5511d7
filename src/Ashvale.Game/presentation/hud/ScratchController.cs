/*
 * Turns player events into marks and a blood veil. A hit refreshes the veil and has AddMark spawn
 * a node from the pool, which joins the list of live marks. Each update fades those marks by age,
 * gives the expired ones back to the pool, and recomputes the veil for as long as its node is
 * active.
 */
namespace RProject;

/// <summary>The marks that blows leave before the eyes, and the blood that closes in as health falls.</summary>
public sealed class ScratchController : Component
{
    /// <summary>
    /// These are indices into pref, so its order has to match them.
    /// </summary>
    private const int ClawMark = 0;
    private const int FirstSplashMark = 1;
    private const int BiteMark = 3;
    private const int NoMark = -1;
    private const float LowAttackHeight = 1.5f;
    private const float LowMarkHeight = 1f;

    /// <summary>A claw mark, two splashes and a bite.</summary>
    public Node[] pref = [];

    public Pool pool = null!;
    public MeshRenderer bloodFade = null!;
    public float dist;
    public float fadeTime;
    public float angleMin;
    public float angleMax;
    public List<ScratchItem> scratches = [];
    public Colour saveBloodColor;
    public float maxAlpha = 0.25f;

    public void OnPlayerEvent(Event e)
    {
        var playerEvent = (PlayerEvent)e;
        switch (playerEvent.reason)
        {
            case PlayerEvent.Reason.Dead:
                updateBloodFade();
                break;
            case PlayerEvent.Reason.PlayerDestroy:
                bloodFade.Node.SetActive(false);
                break;
            // A hit whose attacker no longer exists falls through to the warning below and leaves
            // no mark, since the mark is placed from the attacker.
            case PlayerEvent.Reason.BeHit when playerEvent.attacker.Exists():
                updateBloodFade();
                AddMark(playerEvent.attacker, playerEvent.val as OBThrowByZombie);
                break;
            case PlayerEvent.Reason.BeHit:
                Log.Warning("WARNING: Not found the zombie for hit target");
                break;
        }
    }

    public void updateBloodFade()
    {
        // Without a player nothing counts as lost, so the veil becomes invisible.
        float lost = RSystem.instance.player.Exists() ? 1f - RSystem.instance.player.GetHpPercent() : 0f;
        float alpha = maxAlpha * RUtil.SineEaseOut(Maths.Clamp01(lost));
        // The node stays active even at zero alpha, because OnUpdate refreshes the veil only while
        // it is; just the renderer is switched off.
        bloodFade.Node.SetActive(true);
        bloodFade.Enabled = alpha > 0f;
        bloodFade.Overrides.Set(MaterialNames.Colour, saveBloodColor.WithAlpha(alpha));
    }

    protected override void OnCreate()
    {
        RSystem.instance.EventBus.register(typeof(PlayerEvent), OnPlayerEvent);
        bloodFade.Node.SetActive(false);
        // The material's own colour is the base of the veil; later only its alpha is replaced.
        saveBloodColor = bloodFade.Material.Colour;
    }

    protected override void OnUpdate()
    {
        // Health comes back without an event.
        if (bloodFade.Node.ActiveSelf)
        {
            updateBloodFade();
        }

        // Runs backwards so that removing a mark does not skip the next one.
        for (int i = scratches.Count - 1; i >= 0; i--)
        {
            ScratchItem mark = scratches[i];
            float alpha = 1f - RUtil.SineEaseIn(mark.time / fadeTime);
            mark.r.Overrides.Set(MaterialNames.Colour, Colour.White.WithAlpha(alpha));
            mark.time += Time.Delta;
            if (mark.time >= fadeTime)
            {
                pool.Despawn(mark.t);
                // A mark leaves the list together with its return to the pool; otherwise it would
                // go on fading a node that the pool may hand out again.
                scratches.RemoveAt(i);
            }
        }
    }

    /// <summary>A mark that matches the blow: a thrown flask splashes, a thrown stone leaves only the blood.</summary>
    private void AddMark(ZombieBase attacker, OBThrowByZombie? thrown)
    {
        // The thrown object is matched before the attacker, so a stone leaves no mark whoever
        // threw it. With no thrown object, the attacker's model decides.
        var (kind, source) = (thrown?.type, attacker.ZOMBIE_TYPE) switch
        {
            (OBThrowByZombie.ObjectThrowType.Stone, _) => (NoMark, thrown.obThrow.Position),
            (OBThrowByZombie.ObjectThrowType.Poison, _) => (AnySplash, thrown.obThrow.Position),
            (_, ZombieModel.Dog) => (BiteMark, attacker.getFixedTopPostion()),
            (_, ZombieModel.Desmodus) => (BiteMark, attacker.Node.Position),
            (_, ZombieModel.Venom or ZombieModel.Boomer or ZombieModel.Toad) => (AnySplash, attacker.getTopPosition()),
            _ => (ClawMark, attacker.getTopPosition()),
        };
        // A low source is set to one fixed height: both 0.3 and 1.4 become 1.
        if (source.Y < LowAttackHeight)
        {
            source.Y = LowMarkHeight;
        }

        // Played before the return below, so a blow without a mark is still heard.
        VRSoundManager.instance.playPlayerHurt(source);
        if (kind == NoMark)
        {
            return;
        }

        Node mark = pool.Spawn(pref[kind]);
        // Lies on the line towards the source, at dist from this node however far away the source
        // is.
        mark.Position = Node.Position + (source - Node.Position).Normalized() * dist;
        mark.LookAt(Node.Position);
        // The roll has to follow LookAt, which sets the orientation that it turns.
        mark.Turn(Vector3.Forward * Dice.Range(angleMin, angleMax));
        scratches.Add(new ScratchItem(mark, mark.GetInChildren<MeshRenderer>()!));
    }

    /// <summary>
    /// Rolled anew at each read.
    /// </summary>
    private static int AnySplash => FirstSplashMark + Dice.Range(0, 2);

    /// <summary>A mark that is fading.</summary>
    public sealed class ScratchItem(Node t, MeshRenderer r)
    {
        public readonly Node t = t;
        public readonly MeshRenderer r = r;
        public float time;
    }
}
