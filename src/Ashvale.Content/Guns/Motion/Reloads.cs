using static Ashvale.Content.Guns.GunPart;

namespace Ashvale.Content.Guns;

/// <summary>The ways in which guns are reloaded and cycled.</summary>
internal static partial class Reloads
{
    /// <summary>Out of sight, at the belt.</summary>
    private static readonly Shift Pouch = new(-20, -420, -150, Pitch: 20, Roll: -25);

    /// <summary>The gun lifted and rolled, so that its underside faces the left hand.</summary>
    public static Shift Presented => new(28, 30, 60, Pitch: -6, Yaw: -10, Roll: -32);

    /// <summary>The left hand changes a magazine, then works the slide if it is given a hold on it.</summary>
    /// <param name="clear">The move that takes the magazine just out of its well.</param>
    public static Act SwapMagazine(
        float seconds, Shift lift, Hold magazine, Shift clear, Hold? slide = null, float travel = 0)
    {
        magazine = magazine.On(Magazine);
        float seated = slide is null ? 0.72f : 0.6f;
        Act act = Lifted(seconds, lift)
            .Move(Magazine, (0.15f, default), (0.22f, clear), (0.34f, Pouch), (seated - 0.23f, Pouch),
                (seated - 0.08f, clear),
                (seated - 0.03f, clear * 0.3f), (seated, default))
            .Knock(0.17f, new Shift(Y: -6, Pitch: 1.5f))
            .Knock(seated - 0.01f, new Shift(Y: 12, Pitch: -3.5f, Roll: -2));
        if (slide is null)
        {
            return act.Left((0, null), (0.14f, magazine), (seated + 0.04f, magazine), (0.92f, null));
        }

        slide = slide.On(Slide);
        return act
            .Left((0, null), (0.14f, magazine), (0.62f, magazine), (0.73f, slide), (0.8f, slide),
                (0.84f, slide.On(Body).Off(-35, 0, -travel)), (0.95f, null))
            .Move(Slide, (0.73f, default), (0.79f, new Shift(Z: -travel)), (0.81f, new Shift(Z: -travel)),
                (0.83f, default))
            .Gun((0.6f, default), (0.72f, new Shift(Y: -lift.Y * 0.4f, Roll: -lift.Roll * 0.9f)),
                (0.82f, new Shift(Y: -lift.Y * 0.4f, Roll: -lift.Roll * 0.9f)), (0.97f, default))
            .Knock(0.82f, new Shift(Z: 10, Pitch: 2));
    }

    private static Act Lifted(float seconds, Shift lift) =>
        new Act(seconds).Gun((0, default), (0.16f, lift), (0.5f, lift * 1.08f), (0.82f, lift), (0.97f, default));
}
