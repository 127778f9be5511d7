/*
 * Shows splash pages and story pages on two pictures, a background and a page in front, with the
 * shared fading layer over each change. UpdatePages is a state machine run once a frame: fade in,
 * wait, fade out, turn the page. The flags presentingSS and showingStory tell which list ssIndex
 * walks. When the list runs out, LeavePages goes on to the story or loads NextScene.
 */
namespace RProject;

public partial class TransitionManager
{
    /// <summary>
    /// Pages are swapped under a half-opaque layer. FadeStep covers 0.5 in SplashScreenFadingTime
    /// seconds, so a change takes that time twice: 1.5 out and 1.5 in by default.
    /// </summary>
    private const float BetweenPagesAlpha = 0.5f;
    private const int BackgroundOrder = -10;
    private const int PageOrder = 0;
    private const int PauseOrder = 11;

    private Picture? ssBackground;
    private Picture? ssLogo;
    private int ssIndex;
    private bool presentingSS;
    private bool showingStory;
    private bool fadingIn;
    private bool fadingOut;
    private bool waiting;
    private float waitCounter;

    public void DoSplashScreens()
    {
        if (SplashScreenContents.Count == 0)
        {
            return;
        }

        ssIndex = 0;
        SetCurrentSplashScreenTextures();
        presentingSS = fadingIn = true;
    }

    public void ShowStory(string? ThenLoadThisScene)
    {
        if (ClickThroughStory is not { Count: > 0 })
        {
            return;
        }

        ssIndex = 0;
        NextScene = ThenLoadThisScene;
        showingStory = fadingIn = true;
        SetCurrentStoryTextures();
    }

    /// <summary>
    /// The background list may be shorter than the page list; a page without an entry gets null and
    /// so the plain background colour.
    /// </summary>
    public void SetCurrentSplashScreenTextures() =>
        ShowPage(SplashScreenContents[ssIndex], CustomSplashScreenBackgrounds.ElementAtOrDefault(ssIndex));

    public void SetCurrentStoryTextures() => ShowPage(ClickThroughStory![ssIndex], null);

    private static Picture CreatePicture(string name, int order)
    {
        var node = new Node(name);
        node.Add<Canvas>(canvas => (canvas.Size, canvas.SortingOrder) = (Screen.Size, order));
        return node.Add<Picture>(picture => picture.BlocksPointer = false);
    }

    private void ShowPage(Sprite page, Sprite? background)
    {
        ssBackground = ssBackground.Exists() ? ssBackground : CreatePicture("Background texture", BackgroundOrder);
        ssBackground.Sprite = background ?? WhiteTexture;
        // The plain background is the white texture tinted; a custom one is multiplied by white,
        // which leaves its own colours as they are.
        ssBackground.Colour = background is null ? BackgroundColour : Colour.White;
        ssBackground.Stretch = Vector2.One;
        ssLogo = ssLogo.Exists() ? ssLogo : CreatePicture("Logo texture", PageOrder);
        ShowCentred(ssLogo, page);
    }

    private void ShowCentred(Picture picture, Sprite? sprite)
    {
        picture.Sprite = sprite;
        picture.Size = (sprite?.Rect.Size ?? Vector2.Zero) * (ScaleContentTextures ? scale : 1);
    }

    private void UpdatePages()
    {
        if (fadingIn)
        {
            waiting = FadeAway();
            fadingIn = !waiting;
            waitCounter = 0;
        }
        else if (fadingOut)
        {
            if (FadeUpTo(BetweenPagesAlpha))
            {
                TurnPage();
            }
        }
        else if (!waiting)
        {
            // Neither fading nor waiting means that TurnPage found no further page on the frame
            // before.
            LeavePages();
        }
        else if (IsPageOver())
        {
            // Clearing the touch here keeps UpdatePause, which runs later in the same frame, from
            // reacting to it too.
            touched = waiting = false;
            fadingOut = true;
        }
    }

    private bool IsPageOver()
    {
        bool skipped = Input.AnyWentDown || touched;
        // An untimed story page stays until there is input. Splash pages run on the timer whatever
        // TimedStory says.
        if (!presentingSS && !TimedStory)
        {
            return skipped;
        }

        waitCounter += Time.Delta;
        return (CanSkipSplashWaiting && skipped) || waitCounter >= SplashScreenWaitingTime;
    }

    private void TurnPage()
    {
        fadingOut = false;
        ssIndex++;
        // A null story list makes the comparison false, which ends the pages.
        fadingIn = ssIndex < (presentingSS ? SplashScreenContents : ClickThroughStory)?.Count;
        if (fadingIn && presentingSS)
        {
            SetCurrentSplashScreenTextures();
        }
        else if (fadingIn)
        {
            SetCurrentStoryTextures();
        }
    }

    private void LeavePages()
    {
        bool storyFollows = presentingSS && StoryAfterSplash && ClickThroughStory is { Count: > 0 };
        presentingSS = showingStory = false;
        if (storyFollows)
        {
            // Returns before the splash lists are cleared; that happens when the story's own last
            // page comes through here.
            ShowStory(NextScene);
            return;
        }

        if (ClearSlpashOnEnd)
        {
            SplashScreenContents.Clear();
            CustomSplashScreenBackgrounds.Clear();
        }

        LoadScene(NextScene, false);
    }
}
