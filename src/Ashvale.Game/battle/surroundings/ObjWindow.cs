/*
 * Breaks a pane by playing the next shower of shards, turned the way the zombie faces, and then
 * hiding the glass.
 */
namespace RProject;

/// <summary>A window pane that a zombie comes through.</summary>
public sealed class ObjWindow : BreakableGlass
{
    /// <summary>
    /// Shared by all panes, so the turn passes from one to the next.
    /// </summary>
    public static int curEffectIndex;

    static ObjWindow() => World.OnReset(() => curEffectIndex = 0);

    public void Broken(Node zombie)
    {
        PlayBrokenEffect(zombie);
        Shatter();
    }

    public void PlayBrokenEffect(Node zombie) => PlayNext(EffectRoot, ref curEffectIndex, zombie.Rotation);
}
