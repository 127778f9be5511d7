namespace Ashvale.Content.Kit;

/// <summary>
/// How a skeleton stands at one moment. Angles are degrees about the model's axes, whichever way a bone lies:
/// pitch tips the top forward (so a hanging limb swings back), yaw turns to the right, roll tips the top to the left.
/// Each method returns a new pose with one thing set.
/// </summary>
public sealed class Pose
{
    private readonly Dictionary<Channel, Vector4> values;

    internal Pose(Dictionary<Channel, Vector4> values)
    {
        this.values = values;
    }

    public static Pose Rest { get; } = new([]);

    internal IEnumerable<Channel> Channels => values.Keys;

    internal Vector4 this[Channel channel] => values.GetValueOrDefault(channel);

    /// <summary>Lays one pose over another: their angles and offsets add up.</summary>
    public static Pose operator +(Pose first, Pose second)
    {
        Dictionary<Channel, Vector4> sum = new(first.values);
        foreach ((Channel channel, Vector4 value) in second.values)
        {
            sum[channel] = first[channel] + value;
        }

        return new Pose(sum);
    }

    public static Pose operator *(Pose pose, float amount) =>
        new(pose.values.ToDictionary(entry => entry.Key, entry => entry.Value * amount));

    /// <param name="twist">A turn about the vertical that is made first: the twist of a hanging limb.</param>
    public Pose Turn(string bone, float pitch, float yaw = 0, float roll = 0, float twist = 0) =>
        With(ChannelKind.Turn, bone, new Vector4(pitch, yaw, roll, twist));

    public Pose Shift(string bone, float x, float y, float z) => With(ChannelKind.Shift, bone, new Vector4(x, y, z, 0));

    /// <summary>Grows a bone and all that hangs under it; 0.5 is half as large again.</summary>
    public Pose Swell(string bone, float growth) => With(ChannelKind.Swell, bone, new Vector4(growth));

    /// <summary>Holds a limb's tip at a place, however the body moves. The angles say how the tip lies there.</summary>
    public Pose Plant(string tip, Vector3 at, float pitch = 0, float yaw = 0, float roll = 0, float twist = 0) =>
        With(ChannelKind.Goal, tip, new Vector4(at, 1))
            .With(ChannelKind.Aim, tip, new Vector4(pitch, yaw, roll, twist));

    /// <summary>Lets a planted limb follow its angles again.</summary>
    public Pose Release(string tip) =>
        new(values.Where(entry => entry.Key.Bone != tip || entry.Key.Kind is not (ChannelKind.Goal or ChannelKind.Aim))
            .ToDictionary());

    /// <summary>Carries the whole creature off its root, with its goals and its floor.</summary>
    public Pose Travel(float x, float y, float z) => With(ChannelKind.Travel, "", new Vector4(x, y, z, 0));

    /// <summary>Left for right.</summary>
    public Pose Mirrored(Skeleton skeleton) => new(values.ToDictionary(
        entry => entry.Key with { Bone = entry.Key.Bone == "" ? "" : skeleton[entry.Key.Bone].Twin },
        entry => entry.Value * entry.Key.Kind switch
        {
            ChannelKind.Turn or ChannelKind.Aim => new Vector4(1, -1, -1, -1),
            ChannelKind.Swell => Vector4.One,
            _ => new Vector4(-1, 1, 1, 1),
        }));

    internal bool Has(Channel channel) => values.ContainsKey(channel);

    private Pose With(ChannelKind kind, string bone, Vector4 value) =>
        new(new Dictionary<Channel, Vector4>(values) { [new Channel(kind, bone)] = value });
}
