namespace RProject;

/// <summary>Scenery that a zombie smashes by running into it. Its trigger volume sways to and fro.</summary>
public abstract class BreakableGlass : Component
{
    public const string Tag = "window";

    private const float DefaultSpeed = 0.25f;

    /// <summary>What is seen while the glass is whole.</summary>
    public Node Obj = null!;

    /// <summary>Its children are the showers of shards, used in turn.</summary>
    public Node EffectRoot = null!;

    public Vector3 moveDirection;
    public float speed;
    public float distance;
    public float movedistance;

    protected override void OnStart() => speed = speed == 0 ? DefaultSpeed : speed;

    protected override void OnUpdate()
    {
        var step = speed * Time.Delta;
        Node.Position += Node.DirectionToWorld(moveDirection) * step;
        movedistance += step;
        if (MathF.Abs(movedistance) > distance)
        {
            movedistance = 0;
            speed = -speed;
        }
    }

    protected void Shatter()
    {
        SoundManager.instance.WindowBroken();
        Obj.SetActive(false);
        Node.SetActive(false);
    }

    /// <summary>
    /// Plays the next of some effects here. The index may come from a scene with more of them.
    /// </summary>
    protected void PlayNext(Node effects, ref int index, Quaternion? rotation = null)
    {
        if (effects.Children.Count == 0)
        {
            return;
        }

        var effect = effects.Children[index % effects.Children.Count];
        index = (index + 1) % effects.Children.Count;
        effect.SetActive(true);
        effect.Position = Node.Position;
        effect.Rotation = rotation ?? effect.Rotation;
        effect.Get<ParticleSystem>()?.Stop();
        effect.Get<ParticleSystem>()?.Play();
    }
}
