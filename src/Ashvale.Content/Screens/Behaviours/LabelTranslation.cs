/*
 * Installs one text lookup for labels at creation, then has them translated again whenever the
 * language or the play-click flag changes.
 */
using RProject;

namespace Ashvale.Content.Screens;

/// <summary>Has every label shown in the player's language.</summary>
public sealed class LabelTranslation : Component
{
    private (bool Started, Country_Use_Lang Language) translatedFor;

    /// <summary>
    /// Text passes through unchanged while the localisation table is null or gives null for it.
    /// </summary>
    protected override void OnCreate() =>
        Label.Translate = text => ConfigManager.instance.configLocalizeStatic?.GetCurLocalizeText(text) ?? text;

    protected override void OnLateUpdate()
    {
        RSystem game = RSystem.instance;
        if (translatedFor != (game.isClickPlay, game.langUseByCountry))
        {
            translatedFor = (game.isClickPlay, game.langUseByCountry);
            Label.TranslateAgain();
        }
    }
}
