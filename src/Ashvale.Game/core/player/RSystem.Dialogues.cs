namespace RProject;

public partial class RSystem
{
    public int talkingDialog;
    public int lastedShowDialog = -1;

    /// <summary>Battles since the last story dialogue.</summary>
    public int silentCount;

    private readonly DialogEvent dialogEvent = new();

    /// <summary>The story dialogues; each value is a bit of the saved mask of those seen.</summary>
    public enum DialogueID
    {
        None,
        FirstTime,
        FirstWin,
        FirstLose,
        Zone1,
        PistolM1911,
        Bridge1,
        MP5,
        Zone2_1,
        Zone2_2,
        Zone2_3,
        Zone2_4,
        Zone2_5,
        DogEncounted,
        M3,
        MachinistEncounted,
        FrogEncounted,
        Loose2,
        Loose3,
        Biolab,
        P90,
        VenomEncounted,
        BatEncounted,
        HeavyEncounted,
        Magnum,
        M4,
        BomberEncounted,
        SpiderEncounted,
        Harbor,
        AK,
        EndLevel,
        FlameT,
        ClearMP5,
        GunOfGirl,
        Chat01,
        Chat02,
        Chat03,
        Chat04,
        Chat05,
        Chat06,
        Chat07,
        Chat08,
        Chat09,
        Chat10,
        Chat11,
        Chat12,
    }

    /// <summary>The dialogue now talking, 0 for none. A change is posted on the bus.</summary>
    public int CurrentTalking
    {
        get => talkingDialog;
        set
        {
            if (value != talkingDialog)
            {
                dialogEvent.prev = talkingDialog;
                dialogEvent.talk = talkingDialog = value;
                eventBus.post(dialogEvent);
            }
        }
    }

    public bool IsOpenDialogue(int i) => (userData.dialogues & DialogueBit(i)) > 0;

    /// <summary>Opens a dialogue unless another is talking; false only when it has been seen before.</summary>
    public bool CheckDialog(int id, bool forceShow = false)
    {
        if (talkingDialog >= 1 && !forceShow)
        {
            return true;
        }

        if (IsOpenDialogue(id))
        {
            return false;
        }

        OpenDialog(id);
        return true;
    }

    public void OpenDialog(int i)
    {
        if (i >= 0)
        {
            userData.dialogues |= DialogueBit(i);
            CurrentTalking = i;
            SaveGameLocal();
        }
    }

    public void SaveLastedShowDialog() => StoreNow(SaveKeys.LastDialogue, lastedShowDialog);

    private static long DialogueBit(int id) => 1L << id;
}
