namespace RProject;

public sealed partial class Gameplay
{
    private const float PadDeadZone = 0.2f;

    // Access codes are a deployment's own, so they come from its settings and never from the program.
    private readonly PAD_DIR[] cheatWin = ReadSequence(GameSettings.WinSequence);
    private readonly PAD_DIR[] cheatInvi = ReadSequence(GameSettings.NoHarmSequence);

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

    /// <summary>Compares one new touch with both sequences, and acts on one that it completes.</summary>
    internal void EnterTouch(PAD_DIR touch)
    {
        if (CompletesSequence(cheatWin, ref cheatWinStep, touch))
        {
            setWinCheat();
        }

        if (CompletesSequence(cheatInvi, ref cheatInviStep, touch))
        {
            isCheatInvisble = true;
        }
    }

    /// <summary>The directions of a setting; none when it names anything else, as a plain tap reads as None.</summary>
    private static PAD_DIR[] ReadSequence(string setting)
    {
        var words = setting.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        var directions = new PAD_DIR[words.Length];
        for (int i = 0; i < words.Length; i++)
        {
            if (!Enum.TryParse(words[i], true, out directions[i])
                || !Enum.IsDefined(directions[i])
                || directions[i] == PAD_DIR.None)
            {
                return [];
            }
        }

        return directions;
    }

    private static bool CompletesSequence(PAD_DIR[] sequence, ref int step, PAD_DIR touch)
    {
        if (sequence.Length == 0)
        {
            return false;
        }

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

        EnterTouch(getTouchDir());
    }
}
