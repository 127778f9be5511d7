namespace Ashvale.Content.Guns;

/// <summary>A finger or the thumb of the right hand as sculpted: three bones between four points.</summary>
internal sealed record Digit(string Name, Vector3[] Points, float[] Radii)
{
    public const int Bones = 3;

    public bool IsThumb { get; init; }

    /// <summary>The degrees by which it is fanned upwards in the sculpt, to keep it clear of its neighbours.</summary>
    public float Fan { get; init; }

    public static Digit Finger(string name, Vector3 knuckle, float length, float radius, float fan)
    {
        Vector3 reach = Quaternion.FromEuler(new Vector3(-fan, 0, 0)).Rotate(Vector3.UnitZ) * length;
        return new Digit(
            name,
            [knuckle, knuckle + reach * 0.48f, knuckle + reach * 0.78f, knuckle + reach],
            [radius * 1.1f, radius, radius * 0.93f, radius * 0.85f])
        { Fan = fan };
    }

    /// <summary>A bone's turn against its parent. Fingers curl towards the palm, and the thumb towards them.</summary>
    public Quaternion Bend(int bone, float curl, float lift = 0)
    {
        Quaternion curled = Quaternion.FromEuler(new Vector3(0, IsThumb ? curl : -curl, 0));
        Quaternion straightened = Quaternion.FromEuler(new Vector3(Fan, 0, 0));
        return bone == 0
            ? Quaternion.FromEuler(new Vector3(-lift, 0, 0)) * curled * straightened
            : Quaternion.Conjugate(straightened) * curled * straightened;
    }

    public Vector3 Along(int bone) => Points[bone + 1] - Points[bone];
}
