namespace RProject;

/// <summary>Replays the tweeners of a HUD effect.</summary>
internal static class HudFlourish
{
    public static void Play(Node? effect, bool hideAfterwards)
    {
        if (!effect.Exists())
        {
            return;
        }

        effect.SetActive(true);
        foreach (var tweener in effect.GetAllInChildren<Tweener>(true))
        {
            tweener.Node.SetActive(true);
            tweener.ResetToBeginning();
            tweener.PlayForward();
            if (hideAfterwards)
            {
                HideWhenFinished(tweener);
            }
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
