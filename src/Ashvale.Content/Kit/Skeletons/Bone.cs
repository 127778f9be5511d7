namespace Ashvale.Content.Kit;

/// <summary>
/// A bone as it lies in the sculpted pose, in the model's space. Its local -X runs from start to end.
/// </summary>
/// <param name="Radius">The girth of the flesh round it; a bone of radius 0 moves no skin.</param>
public sealed record Bone(string Name, string? Parent, Vector3 Start, Vector3 End, float Radius = 0)
{
    /// <summary>The turn from the sculpted pose to the one that poses start from, such as arms let down.</summary>
    public Quaternion Neutral { get; init; } = Quaternion.Identity;

    /// <summary>How many seconds its turns trail behind the keys, to swing past them afterwards.</summary>
    public float Slack { get; init; }

    /// <summary>The same bone on the other side of the body.</summary>
    public string Twin { get; init; } = Name;

    /// <summary>
    /// A bone without length keeps the model's axes; any other has its local Z towards the model's right.
    /// </summary>
    public Quaternion Rotation
    {
        get
        {
            if (Start == End)
            {
                return Quaternion.Identity;
            }

            Vector3 x = Vector3.Normalize(Start - End);
            Vector3 z = Vector3.ProjectOnPlane(MathF.Abs(x.X) < 0.99f ? Vector3.Right : Vector3.Up, x).Normalized();
            return Quaternion.Looking(z, Vector3.Cross(z, x));
        }
    }

    /// <summary>The distance from a point to the flesh round the bone.</summary>
    public float Distance(Vector3 point)
    {
        Vector3 axis = End - Start;
        float t = Maths.Clamp01(Vector3.Dot(point - Start, axis) / (axis.LengthSquared() + 1e-12f));
        return Vector3.Distance(point, Start + axis * t) - Radius;
    }

    /// <summary>This bone of the right side and its twin on the left, which hangs under the given parent.</summary>
    public Bone[] Paired(string leftName, string leftParent) =>
    [
        this with { Twin = leftName },
        this with
        {
            Name = leftName,
            Twin = Name,
            Parent = leftParent,
            Start = Start with { X = -Start.X },
            End = End with { X = -End.X },
            Neutral = Neutral with { Y = -Neutral.Y, Z = -Neutral.Z },
        },
    ];
}
