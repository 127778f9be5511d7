namespace Ashvale.Content.Guns;

/// <summary>What a gun, its parts and the hands do together. Keys are at fractions of its length.</summary>
internal sealed class Act(float seconds)
{
    private readonly Dictionary<string, Func<float, Shift>> parts = [];

    public float Seconds => seconds;

    /// <summary>The whole gun, against the place where it is carried.</summary>
    public Func<float, Shift> Sway { get; private set; } = _ => default;

    /// <summary>A null hold is the hand's usual one.</summary>
    public (float At, Hold? Hold)[] LeftHolds { get; private set; } = [(0, null)];

    public (float At, Hold? Hold)[] RightHolds { get; private set; } = [(0, null)];

    public IEnumerable<string> MovedParts => parts.Keys;

    /// <summary>The keys on either side of a moment, and the eased way from the one to the other.</summary>
    public static (T From, T To, float Blend) Between<T>((float At, T Value)[] keys, float moment)
    {
        int next = Array.FindIndex(keys, key => key.At > moment);
        if (next <= 0)
        {
            T held = keys[next == 0 ? 0 : ^1].Value;
            return (held, held, 0);
        }

        var (from, to) = (keys[next - 1], keys[next]);
        return (from.Value, to.Value, Easing.InOut.At((moment - from.At) / (to.At - from.At)));
    }

    /// <summary>Adds to the gun's motion so far.</summary>
    public Act Gun(Func<float, Shift> motion)
    {
        Func<float, Shift> before = Sway;
        Sway = moment => before(moment) + motion(moment);
        return this;
    }

    public Act Gun(params (float At, Shift Shift)[] keys) => Gun(Through(keys));

    /// <summary>A knock to the gun that dies away: a magazine slapped home, a bolt let go.</summary>
    public Act Knock(float at, Shift shift)
    {
        const float PeakSeconds = 0.045f;
        return Gun(moment =>
        {
            float since = MathF.Max(0, moment - at) * seconds / PeakSeconds;
            return shift * (since * MathF.Exp(1 - since));
        });
    }

    public Act Move(string part, Func<float, Shift> motion)
    {
        parts[part] = motion;
        return this;
    }

    public Act Move(string part, params (float At, Shift Shift)[] keys) => Move(part, Through(keys));

    public Act Left(params (float At, Hold? Hold)[] keys)
    {
        LeftHolds = keys;
        return this;
    }

    public Act Right(params (float At, Hold? Hold)[] keys)
    {
        RightHolds = keys;
        return this;
    }

    public Shift ShiftOf(string part, float moment) => parts.GetValueOrDefault(part)?.Invoke(moment) ?? default;

    private static Func<float, Shift> Through((float At, Shift Shift)[] keys) => moment =>
    {
        (Shift from, Shift to, float blend) = Between(keys, moment);
        return from * (1 - blend) + to * blend;
    };
}
