/*
 * Chooses graphics quality, frame rate, screen shape, language, sound and sensitivity, and counts
 * launches and tutorial steps. Small values with a key of their own are kept in Preferences:
 * reading takes the stored value and falls back on the one in memory, while a change updates
 * memory and is stored at once. The screen methods share screenScale and isCalScale, so that the
 * scale is measured once and then kept.
 */
namespace RProject;

// Start-up choices and the small values that have a preferences key of their own.
public partial class RSystem
{
    private const float ReferenceAspect = 1.6f;
    private const int MinimumFrameRate = 30;
    private const int UpgradeTutorialStep = 12;

    public readonly List<string> lowAPIList = ["API-23", "API-22", "API-21"];
    /// <summary>
    /// The index in this list is the step number kept in Preferences, so moving an entry changes
    /// what saved progress means, and the upgrade entry must stay at UpgradeTutorialStep, index 12.
    /// </summary>
    public readonly List<string> stepTutorialList =
    [
        "1_Orvane_LOGO", "2_GAME_LOADING_START", "3_TXT_INTRO", "4_CONTINUE", "5_SELECT_M1", "6_PLAY_M1",
        "7_LOADING_MISSION_1", "8_START_M1", "9_END_M1", "10_LOADING_HOME", "11_TXT_UPGRADE", "12_CONTINUE",
        "13_UPGRADE_", "14_CONTINUE", "15_SELECT_M2", "16_PLAY_M2",
    ];

    /// <summary>
    /// Once true, MeasureScale leaves screenScale alone.
    /// </summary>
    public bool isCalScale;
    public int ratingValue = -1;
    public string productIdIAPCurr = "";
    public int stepTutorialDNA;
    public int countStartGame;
    public string countryAutoDetect = "";
    public bool isAutoCountry;

    /// <summary>Set by the scene: a detected country may choose the language.</summary>
    public bool isLoadedCountry;
    public float minSensitivity = 0.1f;
    public float maxSensitivity = 3;

    private float screenScale = 1;

    /// <summary>How much a layout made for 16:10 must shrink to fit the screen's width.</summary>
    public float scaleGO
    {
        get
        {
            // A screen of 1024 by 768 gives 1024 / 1.6 / 768, about 0.83; one of 16:10 or wider
            // keeps the present value, 1 at first. The first read settles it, so a later change of
            // size is not measured.
            MeasureScale(Screen.Width, Screen.Height);
            isCalScale = true;
            return screenScale;
        }
        set => screenScale = value;
    }

    public string linkRateInStore => "market://details?id=" + GameSettings.ApplicationId;

    public Country_Use_Lang langUseByCountry
    {
        get => (Country_Use_Lang)userData.langUse;
        set => userData.langUse = (int)value;
    }

    public static string[]? LoadVersion(string fileName) =>
        Resources.LoadText("Utils/" + fileName)?.Split(["\r\n", "\n"], StringSplitOptions.None);

    public void CheckQuality()
    {
        userData.qualityGraphic = Preferences.GetInt(SaveKeys.Quality, userData.qualityGraphic);
        // The device decides only while no level has been chosen: level 0 takes 2048 MB, 720
        // pixels on both sides and a match in CheckLowAPI, and anything else gives 1.
        if (userData.qualityGraphic == UserData.QualityNotChosen)
        {
            bool isLarge = Device.MemoryMb >= 2048 && Screen.Width >= 720 && Screen.Height >= 720;
            userData.qualityGraphic = isLarge && CheckLowAPI() ? 0 : 1;
            SaveQualityGraphic();
        }

        // At level 1 a 60 Hz screen gives 60; at another level the 0 loses to the minimum, which
        // gives 30. A refresh rate below 30 is raised to it as well.
        Quality.TargetFrameRate = Math.Max(MinimumFrameRate, userData.qualityGraphic == 1 ? Device.RefreshRate : 0);
    }

    public bool CheckLowAPI() => lowAPIList.Exists(Device.OperatingSystem.Contains);

    public void SaveQualityGraphic() => StoreNow(SaveKeys.Quality, userData.qualityGraphic);

    public void TrackDeltaDNALogin()
    {
        countStartGame = Preferences.GetInt(SaveKeys.StartCount, countStartGame) + 1;
        StoreNow(SaveKeys.StartCount, countStartGame);
    }

    public string GetProductIdIAPCurr() => Preferences.GetString(SaveKeys.ProductInPurchase, productIdIAPCurr);

    public void SetProductIdIAPCurr(string value)
    {
        productIdIAPCurr = value;
        Preferences.SetString(SaveKeys.ProductInPurchase, value);
        Preferences.Flush();
    }

    public void RatingGame(int value)
    {
        // -1 stands for no rating, so it does not overwrite a stored one.
        if (value != -1)
        {
            ratingValue = value;
            StoreNow(SaveKeys.Rating, value);
        }
    }

    public int GetRatingValue() => Preferences.GetInt(SaveKeys.Rating, ratingValue);

    public void ShowRatingGame() => Application.OpenUrl(linkRateInStore);

    /// <summary>Reports the step after the last one reported; the number only holds back steps passed.</summary>
    public void TrackStepTutorial(int step, int starOfWeapon = 0)
    {
        stepTutorialDNA = Math.Max(0, Preferences.GetInt(SaveKeys.TutorialStep, stepTutorialDNA));
        // With 4 stored, step 5 moves on to index 5 and reports "6_PLAY_M1"; after that, step 5
        // counts as passed. A stored 12 is exempt, so that further upgrades can still be reported.
        bool isPassed = stepTutorialDNA >= step && stepTutorialDNA != UpgradeTutorialStep;
        if (isPassed || stepTutorialDNA >= stepTutorialList.Count - 1)
        {
            return;
        }

        bool isUpgrade = step == UpgradeTutorialStep;
        // An upgrade beyond one star does not move on: with 12 stored, two stars report
        // "13_UPGRADE_2" and 12 stays stored.
        if (!isUpgrade || starOfWeapon <= 1)
        {
            stepTutorialDNA++;
        }

        StoreNow(SaveKeys.TutorialStep, stepTutorialDNA);
        deltaDNATrackingManager.Tutorial(stepTutorialList[stepTutorialDNA] + (isUpgrade ? $"{starOfWeapon}" : ""));
    }

    public void OKChangeRes() => ForceReferenceAspect(Screen.Width, Screen.Height, fullScreen: true);

    public IEnumerator<Wait> WaitForScreenChange(bool _fullScreen)
    {
        (int width, int height) = (Screen.Width, Screen.Height);
        Screen.SetMode(width, height, _fullScreen);
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        ForceReferenceAspect(width, height, Screen.IsFullScreen);
    }

    public void ChangeLang(Country_Use_Lang lang)
    {
        langUseByCountry = lang;
        userData.countryCode = lang.ToString();
    }

    /// <summary>Takes the detected country and its language, unless the player already has a country.</summary>
    public void ResetLang(long timeGet)
    {
        if (!isLoadedCountry || !isAutoCountry || userData.countryCode.Length > 0)
        {
            return;
        }

        userData.countryCode = countryAutoDetect;
        // An empty detection leaves the country unset, so a later call can still fill it, and the
        // language is kept.
        if (countryAutoDetect.Length > 0)
        {
            langUseByCountry = RUtil.GetLangCountryByCode(countryAutoDetect);
        }
    }

    /// <summary>The settings panel's music switch, kept at once under a key of its own.</summary>
    public void SetMusicEnabled(bool on)
    {
        userData.isEnableSoundBG = on;
        StoreNow(SaveKeys.MusicOn, on ? 1 : 0);
        SoundManager.instance.SetEnableSoundBG();
    }

    /// <summary>The settings panel's sound effects switch, kept at once under a key of its own.</summary>
    public void SetEffectsEnabled(bool on)
    {
        userData.isEnableSoundEffect = on;
        StoreNow(SaveKeys.SoundEffectsOn, on ? 1 : 0);
    }

    /// <summary>The settings panel's look sensitivity, 10 being neutral; false when it is the one kept.</summary>
    public bool SetLookSensitivity(float value)
    {
        if (value == userData.adjustmentAcceleration)
        {
            return false;
        }

        VRController.instance.raycast.CalculateVertHorzRotation(value);
        isGameResourceChanged = true;
        return true;
    }

    /// <summary>
    /// Maps a slider from 0 to 1 linearly onto the range: with the default limits 0 gives 0.1, 0.5
    /// gives 1.55 and 1 gives 3. Nothing is clamped here; GetValueSliderSen is the inverse.
    /// </summary>
    public void SetSensitivity(float slider) =>
        userData.sensitivity = minSensitivity + (maxSensitivity - minSensitivity) * slider;

    public float GetSensitivity() => userData.sensitivity;

    public float GetValueSliderSen() => (userData.sensitivity - minSensitivity) / (maxSensitivity - minSensitivity);

    /// <summary>The sound switches are kept beside the local save, which has no key for them.</summary>
    private void LoadSoundSwitches(SaveReader save)
    {
        save.Read<int>(SaveKeys.MusicOn, on => userData.isEnableSoundBG = on != 0);
        save.Read<int>(SaveKeys.SoundEffectsOn, on => userData.isEnableSoundEffect = on != 0);
    }

    /// <summary>
    /// Without the cast, 1024 / 768 would be the whole number 1.
    /// </summary>
    private static bool IsNarrow(int width, int height) => (float)width / height < ReferenceAspect;

    private void MeasureScale(int width, int height)
    {
        if (!isCalScale && IsNarrow(width, height))
        {
            screenScale = width / ReferenceAspect / height;
            isCalScale = true;
        }
    }

    private void ForceReferenceAspect(int width, int height, bool fullScreen)
    {
        if (IsNarrow(width, height))
        {
            // Measured from the old size before the switch, because the new one, 1024 by 640 in
            // place of 1024 by 768, is no longer narrow.
            MeasureScale(width, height);
            Screen.SetMode(width, (int)(width / ReferenceAspect), fullScreen);
        }
    }
}
