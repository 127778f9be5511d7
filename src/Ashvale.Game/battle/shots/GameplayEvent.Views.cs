/*
 * Turns the player between preset yaws when a switch button is used. All-round positions flip
 * front to back or step through config360Angle, and the others choose among a left, middle and
 * right yaw. Each path ends in TurnTo, which sets pitch and roll to zero.
 */
namespace RProject;

public sealed partial class GameplayEvent
{
    private const int PresetTolerance = 15;
    private const float MiddleTolerance = 2.5f;

    /// <summary>The preset yaws of a position with an all-round view.</summary>
    public int[] config360Angle = [0, 106, 180, 235];

    private float Yaw => player.Node.LocalEuler.Y;

    public void SwitchBtnFor360Map() => TurnTo(MathF.Cos(float.DegreesToRadians(Yaw)) > 0 ? 180 : 0);

    public void SwitchBtnFor360MapV2() => TurnTo(config360Angle[GetIndexForLeftRotate(Yaw)]);

    public int GetIndexForLeftRotate(float current)
    {
        // The first preset is straight ahead, written as 0 here and as 360 in the right-hand
        // search, so that each can compare across the wrap.
        config360Angle[0] = 0;
        int limit = (int)current - PresetTolerance;
        // From yaw 0 the limit is -15, wrapped to 345, which picks 235; from 106 it is 91, which
        // picks 0.
        limit += limit > 0 ? 0 : 360;
        return IndexOfPreset(config360Angle.Where(yaw => yaw < limit).DefaultIfEmpty(-1).Max());
    }

    public int GetIndexForRightRotate(float current)
    {
        config360Angle[0] = 360;
        int limit = (int)current < 360 ? (int)current : (int)current - 360;
        return IndexOfPreset(config360Angle.Where(yaw => yaw > limit && yaw <= 360).DefaultIfEmpty(-1).Min());
    }

    /// <summary>Swings the view from side to side, stopping in the middle each time.</summary>
    public void SwitchBtnFor3Dir(SwitchDirectionConfig config)
    {
        float yaw = Yaw;
        float leftEdge = (config.L + config.M) / 2;
        float rightEdge = (config.R + config.M) / 2;
        // With L 30, M 90 and R 150 the edges are 60 and 120. Yaw 40 returns to 90 and clears
        // isRotateLeft, so the next press goes on to 150; yaw 70 goes to 30.
        if (MathF.Abs(yaw - config.M) <= MiddleTolerance)
        {
            TurnTo(player.isRotateLeft ? config.L : config.R);
        }
        else if (yaw > leftEdge && yaw < config.M)
        {
            TurnTo(config.L);
        }
        else if (yaw > config.M && yaw < rightEdge)
        {
            TurnTo(config.R);
        }
        else if (yaw <= leftEdge || yaw >= rightEdge)
        {
            TurnTo(config.M);
            player.isRotateLeft = yaw > leftEdge;
        }
    }

    public void SwitchBtnFor2Dir(SwitchDirectionConfig config) => SwitchSides(config.L, config.M, config.R);

    public void SwitchBtnFor2Dir(ConfigPlayerPositionRecord record) =>
        SwitchSides(record.SwitchL, record.SwitchM, record.SwitchR);

    private int IndexOfPreset(int yaw) => Math.Max(0, Array.IndexOf(config360Angle, yaw));

    private void SwitchSides(float left, float middle, float right)
    {
        if (Yaw != middle)
        {
            TurnTo(Yaw > middle ? left : right);
        }
    }

    private void TurnTo(float yaw) => player.SetPlayerRotation(Quaternion.FromEuler(0, yaw, 0));
}
