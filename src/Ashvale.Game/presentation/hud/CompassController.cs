namespace RProject;

/// <summary>A radar: a ring that shows the player's heading and health, and a marker for each zombie.</summary>
public sealed class CompassController : Component
{
    private static readonly Quaternion TurnedAbout = Quaternion.FromEuler(0f, 180f, 0f);

    public List<SkullRef> skulls = [];
    public Node ob = null!;
    public Node ring = null!;
    public Pool pool = null!;

    /// <summary>A marker's radius at <see cref="nearToCalc"/>; the farthest lie one further.</summary>
    public float size = -2f;

    public float skullHeight = 1f;
    public float farToCalc = 20f;
    public float nearToCalc = 3f;

    private static EventBus? eventBus => RSystem.instance?.EventBus;

    public void onZombieEvent(Event e)
    {
        if (e is not ZombieEvent { reason: ZombieEvent.Reason.Spawn } arrival)
        {
            return;
        }

        // A pooled zombie may come back before the marker of its last life has faded.
        if (skulls.FindIndex(marker => marker.zombie == arrival.zombie) is int stale and >= 0)
        {
            RemoveMarker(stale);
        }

        Node skull = pool.Spawn(ob);
        skull.SetParent(Node);
        skull.SetLocal(new Vector3(0f, 0f, size), Quaternion.Identity, Vector3.One);
        skulls.Add(new SkullRef(arrival.zombie, skull));
    }

    /// <summary>How far from the compass's centre the marker lies of a zombie this far from the player.</summary>
    public float RadiusAt(float distance) => size + MathF.Min(farToCalc, distance - nearToCalc) / farToCalc;

    protected override void OnCreate() => eventBus?.register(typeof(ZombieEvent), onZombieEvent);

    protected override void OnDestroy() => eventBus?.unregister(typeof(ZombieEvent), onZombieEvent);

    protected override void OnLateUpdate()
    {
        Node.Rotation = TurnedAbout;
        PlayerController? player = RSystem.instance.player;
        if (!player.Exists())
        {
            return;
        }

        float lost = Maths.Clamp01(1f - player.GetHpPercent());
        ring.Require<Renderer>().Material.TextureOffset = new Vector2(lost / 2f, 0f);
        ring.Forward = player.Node.Forward.Flat();

        // Nothing moves the compass while its markers are placed, so they all turn from the same rotation.
        Quaternion unturned = Quaternion.Conjugate(Node.Rotation);
        for (int i = skulls.Count - 1; i >= 0; i--)
        {
            SkullRef marker = skulls[i];
            if (!marker.zombie.Exists() || (IsDown(marker.zombie) && marker.alpha <= 0f))
            {
                RemoveMarker(i);
            }
            else
            {
                Place(marker, player.Node.Position, unturned);
                Fade(marker);
            }
        }
    }

    // A boomer that blows itself up dies in full health.
    private static bool IsDown(ZombieBase zombie) => zombie.isDead() || zombie.isDeadAlready;

    private static void Fade(SkullRef marker)
    {
        marker.alpha = Maths.MoveTowards(marker.alpha, IsDown(marker.zombie) ? 0f : 1f, Time.Delta);
        if (marker.alpha >= 1f)
        {
            marker.plain.ClearOverrides(marker.renderer);
        }
        else
        {
            marker.renderer.Overrides.Set(MaterialNames.Colour, Colour.White.WithAlpha(marker.alpha));
        }
    }

    /// <param name="unturned">The inverse of the compass's rotation in the world.</param>
    private void Place(SkullRef marker, Vector3 player, Quaternion unturned)
    {
        Vector3 toPlayer = (player - marker.zombie.Node.Position).Flat();
        marker.skull.LocalPosition = toPlayer.Normalized() * RadiusAt(toPlayer.Length()) + Vector3.Up * skullHeight;
        if (marker.skull.Parent == Node)
        {
            marker.skull.LocalRotation = unturned * Quaternion.Looking(toPlayer);
        }
        else
        {
            marker.skull.Forward = toPlayer;
        }
    }

    private void RemoveMarker(int index)
    {
        pool.Despawn(skulls[index].skull);
        skulls.RemoveAt(index);
    }
}
