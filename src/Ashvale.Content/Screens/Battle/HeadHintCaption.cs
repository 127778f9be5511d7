using RProject;

namespace Ashvale.Content.Screens;

/// <summary>Shows its node while a zombie has a ring round its head, so that the ring is explained once.</summary>
internal sealed class HeadHintCaption : Component
{
    private const float FadeSeconds = 0.3f;

    protected override void OnUpdate()
    {
        CanvasGroup shown = Node.Require<CanvasGroup>();
        shown.Alpha = Maths.Clamp01(shown.Alpha + (IsHinting() ? 1 : -1) * Time.UnscaledDelta / FadeSeconds);
    }

    private static bool IsHinting()
    {
        if (RSystem.instance.pauseMenuOpened || RSystem.instance.isGameEnded || !Gameplay.instance.Exists())
        {
            return false;
        }

        foreach (ZombieBase zombie in Gameplay.instance.zombies)
        {
            if (zombie.headhint.Exists())
            {
                return true;
            }
        }

        return false;
    }
}
