namespace RProject;

/// <summary>Replays the tweeners of a HUD effect.</summary>
internal static class HudFlourish
{
    public static void Play(Node? effect)
    {
        if (effect.Exists())
        {
            Replay(effect, effect.GetAllInChildren<Tweener>(true));
        }
    }

    /// <summary>Each tweener hides its node at its end. They are searched for once, and kept by the caller.</summary>
    public static void PlayAndHide(Node? effect, ref Tweener[]? tweeners)
    {
        if (effect.Exists())
        {
            tweeners ??= effect.GetAllInChildren<Tweener>(true);
            Replay(effect, tweeners);
            Array.ForEach(tweeners, HideWhenFinished);
        }
    }

    private static void Replay(Node effect, Tweener[] tweeners)
    {
        effect.SetActive(true);
        foreach (var tweener in tweeners)
        {
            tweener.Node.SetActive(true);
            tweener.ResetToBeginning();
            tweener.PlayForward();
        }
    }

    private static void HideWhenFinished(Tweener tweener)
    {
        tweener.Finished += Hide;

        void Hide()
        {
            tweener.Finished -= Hide;
            tweener.Node.SetActive(false);
        }
    }
}
