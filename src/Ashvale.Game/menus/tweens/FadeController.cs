/*
 * Keeps a list of running fades and advances them in OnUpdate. A fade's callback runs after its
 * timer and dead flag are set, so it can see its last call, and finished fades are removed after
 * the loop.
 */
namespace RProject;

/// <summary>Runs timed fades, calling each back in every frame up to its end.</summary>
public sealed class FadeController : Component
{
    public static FadeController? instance;

    public List<FadeObject> fadeObjests = [];

    static FadeController() => World.OnReset(() => instance = null);

    public static bool IsDeadObject(FadeObject fade) => fade.dead;

    public void Fade(float duration, Action<FadeObject> callback) =>
        fadeObjests.Add(new FadeObject(duration, callback));

    /// <summary>
    /// The last call sets end exactly. A duration of 0 is dead in its first frame, so the division
    /// is never reached with 0.
    /// </summary>
    public void FadeCanvasGroup(CanvasGroup group, float start, float end, float duration) =>
        Fade(duration, fade => group.Alpha = fade.dead ? end : Maths.Lerp(start, end, fade.timer / duration));

    protected override void OnCreate() => instance = this;

    protected override void OnUpdate()
    {
        // Counting down lets a callback add a fade: it lands behind the index and first runs in
        // the next frame.
        for (int i = fadeObjests.Count - 1; i >= 0; i--)
        {
            FadeObject fade = fadeObjests[i];
            fade.timer = MathF.Min(fade.timer + Time.Delta, fade.duration);
            fade.dead = fade.timer >= fade.duration;
            fade.callback(fade);
        }

        fadeObjests.RemoveAll(IsDeadObject);
    }

    /// <summary>One running fade.</summary>
    public sealed class FadeObject(float duration, Action<FadeObject> callback)
    {
        public readonly Action<FadeObject> callback = callback;
        public readonly float duration = duration;
        public float timer;
        public bool dead;
    }
}
