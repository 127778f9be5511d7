/*
 * Plain data for one tutorial step, which ConfigTutorial indexes by step and by idControl.
 */
namespace RProject;

/// <summary>One step of the tutorial.</summary>
public sealed class TutorialConfig
{
    public byte step;
    public byte idControl;
    public byte useCount;
    public byte delay;
    public byte isPause;
    public byte isShowNext;
    public string sideText = "";
    public string sideFinger = "";
    public string sideBtnNext = "";
    public byte showNextScene;
    public byte isWaitSignalNPC;
    public string stringTip = "";
    public string image = "";
    /// <summary>
    /// The text EndPhaseONE in here marks the step that GetEndTutoPhaseONE returns.
    /// </summary>
    public string des = "";
}
