/*
 * Reads a table row into a state whose type text may carry numbers after bars. The constructor
 * first looks inside the text for one of the types with numbers, and only if none fits does
 * PlainType match the text as a whole. Move|1.5 thus becomes a move state with speed 1.5, and
 * Attack|0.4|0.7 an attack with two fractions. A plain state keeps speed 1 and a null
 * attackDonePercent.
 */
using System.Globalization;

namespace RProject;

/// <summary>One animation state, with the numbers that its type text carries.</summary>
public sealed class AnimationStateData
{
    /// <summary>
    /// Searched in this order, so a text that contains both Move and Attack becomes Move.
    /// </summary>
    private static readonly AnimationStateType[] TypesWithNumbers =
        [AnimationStateType.Move, AnimationStateType.Attack, AnimationStateType.Throw, AnimationStateType.PowHit];

    public readonly int id;
    public readonly string name;
    public readonly int animID;
    public readonly AnimationStateType type;

    /// <summary>The movement speed at which the clip of a move state plays at its normal rate.</summary>
    public readonly float speed = 1f;

    /// <summary>The fractions of the clip at which a strike lands or a throw leaves the hand.</summary>
    public readonly float[]? attackDonePercent;

    public AnimationStateData(StateDataRecord row)
    {
        id = row.id;
        name = row.name;
        animID = row.animID;
        // Find returns None, the enum's zero value, when no candidate fits.
        type = Array.Find(TypesWithNumbers, candidate => row.type.Contains(candidate.ToString()));
        if (type == AnimationStateType.None)
        {
            type = PlainType(row.type);
            return;
        }

        // Skip drops the type's name before the first bar. An attack without numbers gets an empty
        // array, not null.
        float[] numbers =
        [
            .. row.type.Split('|', StringSplitOptions.RemoveEmptyEntries).Skip(1)
                .Select(piece => float.Parse(piece, CultureInfo.InvariantCulture)),
        ];
        if (type != AnimationStateType.Move)
        {
            attackDonePercent = numbers;
        }
        else if (numbers is [> 0f, ..])
        {
            speed = numbers[0];
        }
        else
        {
            // Reached when the first number is missing, zero, negative or NaN.
            throw new FormatException($"The move state \"{name}\" needs a speed above 0.");
        }
    }

    /// <summary>
    /// Matches the whole text, so AppearJump does not catch AppearJumpLeft. Unknown text becomes
    /// None without an error.
    /// </summary>
    private static AnimationStateType PlainType(string text) => text switch
    {
        "BeHit" => AnimationStateType.BeHit,
        "Dead" => AnimationStateType.Dead,
        "ChangeState" => AnimationStateType.ChangeState,
        "AppearClimbUp" => AnimationStateType.AppearClimbUp,
        "AppearCreepOut" => AnimationStateType.AppearCreepOut,
        "AppearFallDown" => AnimationStateType.AppearFallDown,
        "AppearJumpLeft" => AnimationStateType.AppearJumpLeft,
        "AppearJumpRight" => AnimationStateType.AppearJumpRight,
        "AppearJumpWindow1" => AnimationStateType.AppearJumpWindow1,
        "AppearJumpWindow2" => AnimationStateType.AppearJumpWindow2,
        "AppearJumpWindow3" => AnimationStateType.AppearJumpWindow3,
        "AppearJumpWindow4" => AnimationStateType.AppearJumpWindow4,
        "AppearJumpTube" => AnimationStateType.AppearJumpTube,
        "AppearJumpContainer" => AnimationStateType.AppearJumpContainer,
        "AppearJumpLancan" => AnimationStateType.AppearJumpLancan,
        "AppearJump" => AnimationStateType.Jump,
        "AppearAngry" => AnimationStateType.Angry,
        _ => AnimationStateType.None,
    };
}
