namespace RProject;

// Entry points that buttons and callers are bound to, for features that this game does not have.
public partial class RSystem
{
    public bool IsNeedCheckFreeSpin() => false;

    public void CheckForShowingAd() => CDebug.Log("<color=yellow>Check for showing ad !!!</color>");

    public void EndSceneLoading()
    {
    }

    public void AskToExitGame()
    {
    }

    public void LangClick()
    {
    }

    public void LoadFromCloud()
    {
    }

    public void SaveToCloud()
    {
    }

    public void ChooseLangClick()
    {
    }

    public void RefreshSuperMenuLang()
    {
    }

    public void RefreshAllLabelInGuiManager()
    {
    }

    public void OpenLeaderBoard()
    {
    }

    public void OpenAchievement()
    {
    }

    public void FBAddFriendBtnClick()
    {
    }

    public void FBAddFriendClick()
    {
    }

    public void SetFreeSpinInNewDay(bool firstPlay)
    {
    }

    public void ResetFreeSpin()
    {
    }

    public void ClosePopupClick()
    {
    }

    public void CalculatorUserType()
    {
    }

    public void CheckForHidingAd()
    {
    }

    public void CheckBackupDataBoostProblem()
    {
    }

    public void HandlePushLogToServer_BoostItemMonitor()
    {
    }
}
