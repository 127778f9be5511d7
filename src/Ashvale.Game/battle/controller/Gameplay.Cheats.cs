namespace RProject;

public sealed partial class Gameplay
{
    private const float PadDeadZone = 0.2f;

    // A plain tap reads as None, so neither sequence may contain it.
    private static readonly PAD_DIR[] cheatWin = [PAD_DIR.Up, PAD_DIR.Left, PAD_DIR.Down];
    private static readonly PAD_DIR[] cheatInvi = [PAD_DIR.Down, PAD_DIR.Right, PAD_DIR.Up];

    /// <summary>While set, zombies do the player no harm.</summary>
    public bool isCheatInvisble;

    private int cheatWinStep;
    private int cheatInviStep;

    public enum PAD_DIR
    {
        None,
        Up,
        Down,
        Left,
        Right,
    }

    public static PAD_DIR getTouchDir()
    {
        var offset = VRInput.TouchPos - new Vector2(0.5f);
        var size = Vector2.Abs(offset);
        if (size.X > size.Y && size.X >= PadDeadZone)
        {
            return offset.X < 0 ? PAD_DIR.Left : PAD_DIR.Right;
        }

        if (size.Y > size.X && size.Y >= PadDeadZone)
        {
            return offset.Y < 0 ? PAD_DIR.Up : PAD_DIR.Down;
        }

        return PAD_DIR.None;
    }

    /// <summary>Wins at once with exactly the cash target, without the last-hit slow motion.</summary>
    public void setWinCheat()
    {
        clearGift();
        AddCash(RSystem.cashToReach);
        RSystem.skipLastHit = true;
        SetExitBattle(1, QuickExitDelay);
        RSystem.skipLastHit = false;
    }

    private static bool CompletesSequence(PAD_DIR[] sequence, ref int step, PAD_DIR touch)
    {
        step = touch == sequence[step] ? step + 1 : 0;
        if (step < sequence.Length)
        {
            return false;
        }

        step = 0;
        return true;
    }

    private void UpdateHiddenSequences()
    {
        if (!Game.useNewCheat || !VRInput.ClickButtonDown)
        {
            return;
        }

        var touch = getTouchDir();
        if (CompletesSequence(cheatWin, ref cheatWinStep, touch))
        {
            setWinCheat();
        }

        if (CompletesSequence(cheatInvi, ref cheatInviStep, touch))
        {
            isCheatInvisble = true;
        }
    }
}
