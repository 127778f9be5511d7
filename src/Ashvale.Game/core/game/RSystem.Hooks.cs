namespace RProject;

// Entry points that buttons and callers are bound to, for features that this game does not have.
public partial class RSystem
{
    /// <summary>There is no free spin, so none is ever due.</summary>
    public bool IsNeedCheckFreeSpin() => false;

    /// <summary>No advertisement is shown: a development run only notes the check.</summary>
    public void CheckForShowingAd() => CDebug.Log("<color=yellow>Check for showing ad !!!</color>");

    /// <summary>Registered for the end of every load, at which the game has nothing more to do.</summary>
    public void EndSceneLoading()
    {
    }

    /// <summary>Buttons may be bound to it; the map's quit panel asks for itself.</summary>
    public void AskToExitGame()
    {
    }

    /// <summary>Called as the logo ends; there is no language button.</summary>
    public void LangClick()
    {
    }

    /// <summary>There is no cloud save.</summary>
    public void LoadFromCloud()
    {
    }

    /// <summary>There is no cloud save.</summary>
    public void SaveToCloud()
    {
    }

    /// <summary>There is no language menu.</summary>
    public void ChooseLangClick()
    {
    }

    /// <summary>There is no language menu.</summary>
    public void RefreshSuperMenuLang()
    {
    }

    /// <summary>Called on a change of language, which the labels follow by themselves within the frame.</summary>
    public void RefreshAllLabelInGuiManager()
    {
    }

    /// <summary>There is no leaderboard.</summary>
    public void OpenLeaderBoard()
    {
    }

    /// <summary>There is no achievements screen.</summary>
    public void OpenAchievement()
    {
    }

    /// <summary>There are no friends to invite.</summary>
    public void FBAddFriendBtnClick()
    {
    }

    /// <summary>There are no friends to invite.</summary>
    public void FBAddFriendClick()
    {
    }

    /// <summary>There is no free spin.</summary>
    public void SetFreeSpinInNewDay(bool firstPlay)
    {
    }

    /// <summary>There is no free spin.</summary>
    public void ResetFreeSpin()
    {
    }

    /// <summary>The server's pop-up is never shown, so there is none to close.</summary>
    public void ClosePopupClick()
    {
    }

    /// <summary>Only the developer panel changes the player's type.</summary>
    public void CalculatorUserType()
    {
    }

    /// <summary>No advertisement is shown.</summary>
    public void CheckForHidingAd()
    {
    }

    /// <summary>Called after a network check; there is nothing to check.</summary>
    public void CheckBackupDataBoostProblem()
    {
    }

    /// <summary>Called after a network check; the boosts' log is sent nowhere.</summary>
    public void HandlePushLogToServer_BoostItemMonitor()
    {
    }
}
