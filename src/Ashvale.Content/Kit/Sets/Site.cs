namespace Ashvale.Content.Kit.Sets;

/// <summary>A spot in a set, with its own axes, at which things are built. Sizes are whole sizes, in metres.</summary>
public sealed partial class Site
{
    private readonly Matrix4x4 toWorld;
    private readonly Mover? mover;

    internal Site(Set set, Matrix4x4 toWorld, Mover? mover = null)
    {
        Set = set;
        this.toWorld = toWorld;
        this.mover = mover;
    }

    public Set Set { get; }

    public Vector3 Position => toWorld.Translation;

    public Quaternion Rotation => Quaternion.Looking(Direction((0, 0, 1)), Direction((0, 1, 0)));

    private float Scale => Direction((0, 1, 0)).Length();

    /// <summary>A spot relative to this one; angles are degrees.</summary>
    public Site At(double x, double y, double z, double yaw = 0, double pitch = 0, double roll = 0)
    {
        Matrix4x4 step = Matrix4x4.CreateFromQuaternion(Quaternion.FromEuler((float)pitch, (float)yaw, (float)roll));
        step.Translation = new Vector3((float)x, (float)y, (float)z);
        return new Site(Set, step * toWorld, mover);
    }

    public Site Scaled(double factor) => new(Set, Matrix4x4.CreateScale((float)factor) * toWorld, mover);

    public Vector3 Point(Xyz local) => Vector3.Transform(local, toWorld);

    public Vector3 Direction(Xyz local) => Vector3.TransformNormal(local, toWorld);

    /// <summary>A number in the range that is the same in every run.</summary>
    public double Between(double from, double to) => from + (to - from) * Set.Chance.NextDouble();

    public T OneOf<T>(params T[] choices) => choices[Set.Chance.Next(choices.Length)];

    /// <summary>Spots strewn over a level rectangle centred here, each turned its own way.</summary>
    public Site[] Scatter(int count, double width, double length) => [.. Enumerable.Range(0, count).Select(_ =>
        At(Between(-0.5, 0.5) * width, 0, Between(-0.5, 0.5) * length, Between(0, 360)))];

    /// <summary>Evenly spaced spots from one point to another, both included.</summary>
    public Site[] Row(int count, Xyz from, Xyz to, double yaw = 0) => [.. Enumerable.Range(0, count)
        .Select(i => Vector3.Lerp(from, to, count == 1 ? 0.5f : i / (count - 1f)))
        .Select(point => At(point.X, point.Y, point.Z, yaw))];

    /// <summary>
    /// Builds something on a node of its own, such as a door that will swing. It keeps the light of where it stands,
    /// casts no shadow and blocks nothing.
    /// </summary>
    public Node Movable(string name, Action<Site> build)
    {
        var node = new Node(name, mover?.Node ?? Set.Root) { Position = Position, Rotation = Rotation };
        build(new Site(Set, toWorld, new Mover(node, node.WorldToLocal)));
        return node;
    }

    /// <summary>An empty node here, to hang an effect on.</summary>
    public Node Anchor(string name) => Movable(name, _ => { });

    /// <summary>An unseen box that stops bullets, bodies and walkers.</summary>
    public Site Solid(Xyz centre, Xyz size, Impact impact = Impact.Stone)
    {
        if (mover is null)
        {
            Set.Solids.Add(new Solid(Point(centre), size.Vector * Scale, Rotation, impact));
        }

        return Footprint(centre, size);
    }

    /// <summary>An unseen box that walkers go round but bullets pass through.</summary>
    public Site Footprint(Xyz centre, Xyz size)
    {
        if (mover is null)
        {
            // A tipped-over thing blocks the upright box round it.
            float yaw = Rotation.ToEuler().Y;
            Matrix4x4 unturn = Matrix4x4.CreateRotationY(-yaw * Maths.DegToRad);
            Set.Walkways.Block(Point(centre), Bounds.Around(default, size).Transformed(toWorld * unturn).Size, yaw);
        }

        return this;
    }

    /// <summary>Lets walkers use a level rectangle.</summary>
    public Site Walkable(double fromX, double fromZ, double toX, double toZ, double y = 0)
    {
        Set.Walkways.Floor(
            Point((fromX, y, fromZ)), Point((toX, y, fromZ)), Point((toX, y, toZ)), Point((fromX, y, toZ)));
        return this;
    }
}
