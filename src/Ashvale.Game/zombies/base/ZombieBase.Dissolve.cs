/*
 * Dissolves the body by writing material overrides on its meshes and eyes, and dims the shadow to
 * match through shadowAlphaMul. UpdateDissolve moves it on from one of two sources: the removal
 * begun by DisposeMe, which takes precedence, or the fade in RSystem.zombieFade, shared by all
 * zombies.
 */
namespace RProject;

public abstract partial class ZombieBase
{
    private const float PauseFadeOutRate = 2;
    private const float PauseFadeInRate = 8;
    private const float PauseFadeDepth = 20;
    private static readonly Colour BloodEdge = new(1, 0.1f, 0.1f, 1);
    private static readonly Colour PauseEdge = new(1, 0.922f, 0.016f, 1);

    /// <summary>How far the body has dissolved, from 0 (whole) to 1 (gone).</summary>
    public float curCutOff;

    public float disposeTimer;
    public bool isDisposing;
    public Vector3 disposePostion;
    public Vector3 disposeVel = new(0, -0.3f, 0);
    public Node? bip;
    public Material? fadeOutShader;
    public Material? originalShader;

    public void setBlockValue(float cutoff)
    {
        curCutOff = cutoff;
        setBlockValue(cutoff, BloodEdge, false);
    }

    public void setBlockValue(float cutoff, Colour c, bool inOut)
    {
        var eased = inOut ? Ease.easeInOutCubic(cutoff, 0, 1, 1) : RUtil.SineEaseIn(cutoff);
        foreach (var mesh in skinnedMesh)
        {
            ShowDissolved(mesh, eased, c);
        }

        foreach (var eye in eyes)
        {
            ShowDissolved(eye, eased, c);
        }

        shadowAlphaMul = 1 - eased;
    }

    public void DisposeMe()
    {
        if (isDisposing)
        {
            return;
        }

        disposeTimer = 0;
        isDisposing = true;
        bip = Node.Find(this is ZombieDesmodus ? "Bone001" : "Bip001");
        disposePostion = (bip ?? Node).Position;
    }

    /// <summary>
    /// The cutoff rises from 0 to 1 here, so the body goes from whole to dissolved; FadeOut runs
    /// the other way.
    /// </summary>
    public void FadeIn() => StartRoutine(Fade(0, 1, 0.25f));

    public void FadeOut() => StartRoutine(Fade(1, 0, 0.5f));

    public IEnumerator<Wait> Fade(float from, float to, float time)
    {
        var timer = time;
        while (timer > 0)
        {
            timer -= Time.FixedDelta;
            setBlockValue(Maths.Lerp(from, to, 1 - (timer / time)));
            yield return Wait.Seconds(Time.FixedDelta);
        }
    }

    private static void ShowDissolved(Node node, float amount, Colour edge)
    {
        if (node.Get<Renderer>() is not { } renderer)
        {
            return;
        }

        // This wipes every override, _Frozen included, which is why UpdateDissolve calls ShowFrost
        // after a pause.
        renderer.Overrides.Clear();
        renderer.Overrides.Set("_Cutoff", amount);
        // Under 0.01 the edge is off, so a whole body shows none; an amount of 0.5 gives 0.6.
        renderer.Overrides.Set("_Blood", amount < 0.01f ? 0 : amount + 0.1f);
        renderer.Overrides.Set("_BColor", edge);
    }

    private void ShowWhole()
    {
        setBlockValue(0);
        isDisposing = false;
        disposeTimer = disposeDuration;
    }

    private void ShowFrost()
    {
        foreach (var mesh in skinnedMesh)
        {
            mesh.Get<Renderer>()?.Overrides.Set("_Frozen", beingFrozen ? 1 : 0);
        }
    }

    private void UpdateDissolve()
    {
        if (isDisposing)
        {
            disposeTimer = MathF.Min(disposeTimer + Time.UnscaledDelta, disposeDuration);
            // The elapsed seconds serve directly as the cutoff.
            setBlockValue(disposeTimer);
        }
        else if (RSystem.zombieFade > 0)
        {
            // A pause hides the zombies in a wave that runs away from the camera.
            var camera = Camera.Main?.Node.Position ?? Vector3.Zero;
            // At 10 m the lag is 0.5, so at a rate of 2 per second that zombie starts to dissolve
            // after 0.25 seconds, later than nearer ones.
            var lag = Vector3.Distance(Node.Position, camera) / PauseFadeDepth;
            curCutOff = MathF.Min(curCutOff + (PauseFadeOutRate * Time.UnscaledDelta), lag + RSystem.zombieFade);
            setBlockValue(MathF.Max(curCutOff - lag, 0), PauseEdge, true);
        }
        else if (curCutOff > RSystem.zombieFade)
        {
            // Capping at 1 first drops the surplus built up by the lag, so far zombies return as
            // quickly as near ones, within an eighth of a second.
            curCutOff = MathF.Max(MathF.Min(curCutOff, 1) - (PauseFadeInRate * Time.UnscaledDelta), 0);
            setBlockValue(curCutOff, PauseEdge, true);
            ShowFrost();
        }
    }
}
