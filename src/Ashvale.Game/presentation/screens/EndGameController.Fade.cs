/*
 * Fades the result screen in by stages. setState starts a stage and rewinds its clock; Fade
 * advances the clock, applies the alpha and steps to the next stage until Full. A win starts at
 * FadeAll, the other views at FadeTitle. The skulls take their brightness from starAlpha, which
 * updateStarsColor has to fill before a win is drawn.
 */
namespace RProject;

public sealed partial class EndGameController
{
    public const float TIME_FADE_TITLE = 2f;
    public const float TIME_ALPHA = 0.15f;

    private const string TitleName = "Title";
    private const float OldSkullBrightness = 0.5f;
    private const float MissingSkullBrightness = 0.15f;
    private const float DarkestBone = 0.2f;

    private static readonly Vector3 SkullScale = new(1.3f, 1.2f, 1.2f);

    public float[] starAlpha = new float[3];
    public float transitionTime = 1f;
    public TextMesh[] textMeshes = [];
    public VRSprite[] sprites = [];
    public RotateFollow? controller;
    public State _state;
    public Colour colorLevelName;

    /// <summary>
    /// The order matters, since Fade reaches the next stage by adding one.
    /// </summary>
    public enum State
    {
        Idle,
        FadeTitle,
        FadeAll,
        Full,
    }

    public void setState(State state)
    {
        _state = state;
        if (state is State.FadeTitle or State.FadeAll)
        {
            transitionTime = 0f;
        }
    }

    public void updateStarsColor()
    {
        for (int i = 0; i < stars.Length; i++)
        {
            // Bit i stands for skull i: a flag of 5, binary 101, lights the first and the third.
            bool isNew = (Game.flagAchievement & (1 << i)) != 0;
            bool isOld = (Game.flagAchievementOld & (1 << i)) != 0;
            // A skull that is set in both flags counts as new and gets full brightness.
            starAlpha[i] = isNew ? 1f : isOld ? OldSkullBrightness : MissingSkullBrightness;
            stars[i].SortingOrder = 1;
        }
    }

    public void UpdateTitle(float alpha)
    {
        levelName.Colour = colorLevelName = colorLevelName.WithAlpha(alpha);
        FadeTexts(alpha, titles: true);
    }

    public void UpdateColor(float alpha, bool skipTitle)
    {
        foreach (VRSprite sprite in sprites)
        {
            // The background stops at half strength, so at an alpha of 1 it has 0.5.
            sprite.color = sprite.color.WithAlpha(sprite.Node.Name == "BG" ? alpha / 2f : alpha);
            if (alpha == 0f)
            {
                sprite.applyImmediately();
            }
            else
            {
                sprite.apply();
            }
        }

        controller?.Node.Children[0].LocalScale = new Vector3(alpha);
        // Outside a win, the title has already come in during FadeTitle; fading it again here
        // would make it vanish and return.
        if (!skipTitle)
        {
            UpdateTitle(alpha);
        }

        FadeTexts(alpha, titles: false);
        for (int i = 0; i < stars.Length; i++)
        {
            FadeSkull(i, alpha);
        }
    }

    private void Fade(bool isWin)
    {
        if (_state == State.Idle)
        {
            return;
        }

        float duration = _state == State.FadeTitle ? TIME_FADE_TITLE : TIME_ALPHA;
        transitionTime += Time.Delta;
        bool isDone = transitionTime >= duration;
        // The last frame uses exactly 1, so a long frame cannot overshoot the curve.
        float alpha = isDone ? 1f : Ease.easeInOutSine(transitionTime, 0f, 1f, duration);
        if (_state == State.FadeTitle)
        {
            UpdateTitle(alpha);
        }
        else
        {
            UpdateColor(alpha, skipTitle: !isWin);
        }

        if (isDone)
        {
            setState(_state + 1);
        }

        // Reached once per fade, as OnUpdate stops calling Fade when the state is Full.
        if (_state == State.Full && !isWin)
        {
            Game.hideZombies();
        }
    }

    private void FadeTexts(float alpha, bool titles)
    {
        foreach (TextMesh text in textMeshes)
        {
            // Selects the title texts when titles is true and all the others when it is false, so
            // the two calls never touch the same text.
            if ((text.Node.Name == TitleName) == titles)
            {
                text.Colour = text.Colour.WithAlpha(alpha);
            }
        }
    }

    private void FadeSkull(int index, float alpha)
    {
        float brightness = starAlpha[index];
        // Keeps the bone visible on a missing skull: its brightness of 0.15 is raised to 0.2 here,
        // while the third material and the label keep 0.15.
        float boneBrightness = MathF.Max(brightness, DarkestBone);
        Material bone = stars[index].OwnMaterial(0);
        bone.Colour = RSystem.cAlbedo[0] * boneBrightness;
        bone.Emission = RSystem.cEmis[0] * boneBrightness;
        stars[index].OwnMaterial(2).Colour = RSystem.cAlbedo[2] * brightness;
        stars[index].Node.LocalScale = SkullScale * alpha;

        TextMesh label = texts[index].textMesh;
        label.Colour = label.Colour.WithAlpha(alpha * brightness);
    }
}
