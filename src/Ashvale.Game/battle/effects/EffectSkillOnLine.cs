/*
 * Borrows a lightning effect from the pool and holds it midway between two nodes, redrawing its
 * bolt as they move. PlayEffect records the nodes and schedules the removal, OnUpdate keeps the
 * effect in place, and StopEffect gives it back to the pool.
 */
namespace RProject;

/// <summary>Keeps the lightning ability's link between two zombies for a while, then removes its own node.</summary>
public sealed class EffectSkillOnLine : Component
{
    private const float SecondsWithoutEffect = 1;

    public List<Node> listEff = [];
    public Node? goNode1;
    public Node? goNode2;

    public void PlayEffect(Node? goStart, Node? goEnd, float timeAlive)
    {
        // With one end already gone there is nothing to link, but the node must still remove
        // itself, so the short wait is started without an effect.
        if (!goStart.Exists() || !goEnd.Exists())
        {
            StartRoutine(RemoveAfter(SecondsWithoutEffect));
            return;
        }

        (goNode1, goNode2) = (goStart, goEnd);
        string path = ConfigManager.instance.configSkillSpAbEff.GetSkillSpAbEff(Skill_Type.Lightning, StepSkill.Step5);
        if (path.Length == 0)
        {
            return;
        }

        Node? effect = EffectPoolManager.instance.SpawnEff(path);
        if (effect is not null)
        {
            listEff.Add(effect);
        }

        StartRoutine(RemoveAfter(effect is null ? SecondsWithoutEffect : timeAlive));
    }

    public void StopEffect()
    {
        foreach (Node effect in listEff)
        {
            // An inactive effect is skipped, as it is no longer on show and must not be handed to
            // the pool a second time.
            if (effect.Exists() && effect.IsActive)
            {
                EffectPoolManager.instance.DeSpawnEff(effect);
            }
        }

        listEff.Clear();
    }

    protected override void OnUpdate()
    {
        // Once either node is gone, the effect stays at its last position until the timer removes
        // it.
        if (!goNode1.Exists() || !goNode2.Exists())
        {
            return;
        }

        foreach (Node effect in listEff)
        {
            effect.Position = (goNode1.Position + goNode2.Position) / 2;
            // The bolt is redrawn when less than 0.14 of its 0.2 seconds of fade is left, so about
            // every 0.06 seconds, before it grows faint.
            if (goNode1.IsActive && goNode2.IsActive
                && effect.Get<LighttingEffect>() is { alphaMesh: < LighttingEffect.FadeSeconds * 0.7f } bolt)
            {
                bolt.StartAction(goNode1.Position, goNode2.Position);
            }
        }
    }

    // The pool outlives the battle, so an effect that was left out would hang in the next one.
    protected override void OnDestroy() => StopEffect();

    private IEnumerator<Wait> RemoveAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        // The effects go back before the node is destroyed. StopEffect empties the list, so its
        // second call from OnDestroy finds nothing to do.
        StopEffect();
        Node.DestroyNow();
    }
}
