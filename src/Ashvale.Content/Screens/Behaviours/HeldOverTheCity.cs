namespace Ashvale.Content.Screens;

/// <summary>
/// Carries some of the map's fixed screens with the head while the gaze goes over the table, so that they stay whole
/// in each eye's view wherever on the city the player looks; once the gaze leaves the table, towards one of them, they
/// stand still in the room where they were, and the gaze reaches them. Back over the table, they glide before it.
/// </summary>
/// <remarks>
/// The screens hang as they would from the eye with the gaze where they were held, so they move as one and never
/// cross each other. The eye stands above the head's pivot and swings forward with a look down: screens left where
/// they hung at rest came that much nearer to it, and larger, than their docks had laid them out.
/// </remarks>
public sealed class HeldOverTheCity : Component
{
    // Degrees a second by which the screens close on a gaze that came back over the table elsewhere.
    private const float Glide = 240;

    private Vector2? held;
    private Vector2 lastGaze;

    /// <summary>The middle of the table's top, which turns with the city.</summary>
    public Node? Table { get; set; }

    /// <summary>How far from the middle the table reaches.</summary>
    public float Reach { get; set; }

    /// <summary>
    /// How many degrees the screens rise in the view as the gaze goes down over the table, before they go with it:
    /// screens at the bottom of the view must stay within reach of a head that looks down no farther than it can.
    /// </summary>
    public float RisesBy { get; set; }

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera || camera.Node.Parent is not { } head || Table is null)
        {
            return;
        }

        // Where the gaze meets the table is judged from the eye at rest, for the eye itself swings with the head.
        Node eye = camera.Node;
        Quaternion frame = head.Parent?.Rotation ?? Quaternion.Identity;
        Vector3 restEye = head.Position + frame.Rotate(eye.LocalPosition);
        Vector3 centre = Table.Position;
        float height = restEye.Y - centre.Y;
        var toCentre = new Vector2(centre.X - restEye.X, centre.Z - restEye.Z);
        float distance = toCentre.Length();
        Vector3 gaze = eye.Forward;
        float pitch = Pitch(gaze), restPitch = Pitch((frame * eye.LocalRotation).Rotate(Vector3.Forward));
        float ahead = MathF.Atan2(toCentre.X, toCentre.Y) * Maths.RadToDeg;
        float turn = Maths.DeltaAngle(ahead, MathF.Atan2(gaze.X, gaze.Z) * Maths.RadToDeg);
        var gazed = new Vector2(pitch, turn);
        bool overTheTable = height <= 0 || distance <= Reach;
        if (!overTheTable)
        {
            // The gaze meets the table's top between its near and its far edge, and across it between them.
            float nearest = MathF.Atan2(height, distance - Reach) * Maths.RadToDeg;
            float farthest = MathF.Atan2(height, distance + Reach) * Maths.RadToDeg;
            float across = AcrossTheTable(height / MathF.Tan(pitch * Maths.DegToRad), distance);
            overTheTable = pitch >= farthest && pitch <= nearest && Math.Abs(turn) <= across;
        }

        // In step with the gaze they keep to it exactly; a gaze that leaves the table leaves them where they were.
        Vector2 step = held ?? gazed;
        if (overTheTable)
        {
            float reach = Glide * Time.UnscaledDelta + Vector2.Distance(gazed, lastGaze);
            Vector2 gap = gazed - step;
            step = gap.Length() <= reach ? gazed : step + gap * (reach / gap.Length());
        }

        (held, lastGaze) = (step, gazed);
        float heldPitch = step.X - Maths.Clamp(step.X - restPitch, 0, RisesBy), heldTurn = step.Y;
        if (heldPitch == pitch && heldTurn == turn)
        {
            (Node.Position, Node.Rotation) = (eye.Position, eye.Rotation);
            return;
        }

        Quaternion heldEye = Quaternion.FromEuler(heldPitch, ahead + heldTurn, 0);
        Quaternion heldHead = heldEye * Quaternion.Conjugate(eye.LocalRotation);
        Node.Position = head.Position + heldHead.Rotate(eye.LocalPosition);
        Node.Rotation = heldEye;
    }

    private static float Pitch(Vector3 direction) => MathF.Asin(Maths.Clamp(-direction.Y, -1, 1)) * Maths.RadToDeg;

    /// <summary>How far to either side of the table's middle the gaze meets it, this far ahead of the eye.</summary>
    private float AcrossTheTable(float ahead, float distance)
    {
        float cos = (ahead * ahead + distance * distance - Reach * Reach) / (2 * ahead * distance);
        return MathF.Acos(Maths.Clamp(cos, -1, 1)) * Maths.RadToDeg;
    }
}
